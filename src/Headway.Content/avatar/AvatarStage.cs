/*
 * Assembles the node that holds the avatar's figure, camera and lamps, along with the components
 * that change the figure. The character and head nodes are siblings of the stage and not its
 * children, so hiding the stage leaves them active. They act on the figure through the nodes
 * AvatarFigure exposes and on the shared containers in Avatar, while CameraAvatarController is
 * given both the depot's camera and this stage.
 */
using ForgeDev.BaseData.Id;
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;

namespace Headway.Content;

/// <summary>
/// The avatar's place in the depot hall. Its rules are always live, for the profile picture's sake; the figure, its
/// lamps and its camera are live only while the avatar's screen is shown.
/// </summary>
public static class AvatarStage
{
    /// <summary>
    /// AvatarScreen finds the node to turn by this name.
    /// </summary>
    public const string TurntableName = "avatar turntable";

    /// <summary>On the walkway beside the train, and turned toward the camera.</summary>
    private static readonly Vector3 Place = new(-2.9f, HallPlan.FloorY, 8.5f);

    /// <summary>
    /// This turns the whole stage, camera and lamps included, while TurnedDegrees turns the figure
    /// alone. Both are about the vertical axis, so the figure starts at -21 degrees from the
    /// parent.
    /// </summary>
    private const float FacingDegrees = -5;
    private const float TurnedDegrees = -16;
    private const float FieldOfView = 30;

    /// <summary>
    /// Both points are measured from the stage's own origin on the floor. The eye is 2.2 m in front
    /// and 0.26 m above the point it looks at, which tilts the view down by about 7 degrees.
    /// </summary>
    private static readonly Vector3 Eye = new(0, 1.55f, 2.2f);
    private static readonly Vector3 LookAt = new(0, 1.29f, 0);

    public static Node Build(Node? depotLens)
    {
        var figure = new AvatarFigure();
        var stage = new Node("avatar stage") { LocalPosition = Place, LocalEuler = new(0, FacingDegrees, 0) };
        stage.Add(MenuCamera.ViewPoint(Eye, LookAt))
            .With(new Camera { FieldOfView = FieldOfView, IsShowpiece = true });
        stage.AddChild("key light", new(-1.9f, 2.3f, 1.3f))
            .With(new Lamp { Colour = Colour.Hex(0xFFEEDA), Strength = 0.75f, Range = 7 });
        stage.AddChild("rim light", new(1.3f, 2f, -0.9f))
            .With(new Lamp { Colour = Colour.Hex(0xA8CCFF), Strength = 1.2f, Range = 4 });
        stage.Add(new Node(TurntableName) { LocalEuler = new(0, TurnedDegrees, 0) }).Add(figure.Root);

        return new Node("driver")
            .With(new CameraAvatarController { mainCamera = depotLens, avatarCamera = stage })
            .With(Character(figure), Head(figure), stage.Hidden());
    }

    private static Node Character(AvatarFigure figure)
    {
        var node = new Node("character");
        // Each module is added to the node and also kept in the list, because the facade is given
        // its modules explicitly.
        List<AbstractModuleFacade> modules =
        [
            node.Add(new ChangeGender { male = figure.MaleHair, female = figure.FemaleHair }),
            node.Add(new HairModule { hairItems = figure.HairItems }),
            node.Add(new UniformSelector { items = figure.Uniforms }),
        ];
        return node
            .With(new AvatarCharacterFacade { id = new ID { id = Avatar.Character.Id }, modulesFacade = modules })
            .With(new InitializeAvatarContainer { container = Avatar.Character });
    }

    /// <summary>
    /// The holder gets the figure's two built-in heads, and the other components share Avatar.Head,
    /// the container that the portrait and the reload button also use. FaceSetterCharacter gets the
    /// figure's head pivot, so a head placed there follows the skeleton.
    /// </summary>
    private static Node Head(AvatarFigure figure)
    {
        var holder = new ContainerModelAvatar
        {
            defaultModel = figure.MaleHead,
            femaleModel = figure.FemaleHead,
            defaultTextureHair = FacePaint.Scalp(),
        };
        return new Node("head").With(holder)
            .With(new InitializeContainerModel { containerModel = Avatar.Head, avatarComponent = holder })
            .With(new GenerateFaceController { standIn = FaceStandIn.Answer })
            .With(new ServerModelPresenter { containerModelSpawner = Avatar.Head })
            .With(new FaceSetterCharacter
            {
                pivotForHead = figure.HeadPivot,
                containerHead = Avatar.Head,
                shader = AvatarFigure.Skin(),
            })
            .With(new HandsSetter { meshRenderer = figure.Hands, container = Avatar.Head });
    }
}
