/*
 * Builds one skeleton and hangs on it two heads, the hands, and hair and clothes for both genders.
 * The wardrobe's entries become hidden or switchable nodes, which AvatarStage hands to the
 * components that choose among them. Switching gender enables one of the two hair nodes, and that
 * in turn refits the skeleton and hands through Fit. Meshes and materials are passed as functions,
 * so a part's modelling waits until its node wakes.
 */
using Tavrel.Features.AvatarCharacter;

namespace Headway.Content;

/// <summary>
/// The avatar in close-up, with a node for everything that it can wear. Each part is modelled when first shown.
/// </summary>
internal sealed class AvatarFigure
{
    private const int ClothSharpness = 4;

    /// <summary>Keeps pale skin from burning out under the stage's lamps.</summary>
    private static readonly Colour SkinShade = new(0.88f, 0.86f, 0.85f);

    private static readonly Look Man = AvatarWardrobe.Body(isMale: true);
    private static readonly Look Woman = AvatarWardrobe.Body(isMale: false);

    /// <summary>
    /// One motion serves both bodies: it starts as the man, and Fit swaps its look. The jointed
    /// parts share its bones and so stay together.
    /// </summary>
    private readonly PersonMotion motion = new(Man, new Manner(Man) { Seed = 1, IsPosing = true });

    public AvatarFigure()
    {
        motion.Rewind();
        // A single pixel is enough for plain hands. The man's colour does for both because Body
        // gives the two the same skin.
        var plainSkin = Texture.FromPixels(1, 1, (_, _) => Man.Skin);
        // The mesh is empty until Fit fills it.
        Hands = new Model(new Mesh([], []), Skin(plainSkin)) { Bones = motion.Bones };
        // Each style makes two hair nodes under one id, one for each gender's parent.
        HairItems =
        [
            .. AvatarWardrobe.HairStyles.Select(style =>
                new HairItem(style.Id, MaleHair.Add(Hair(style.On(Man))), FemaleHair.Add(Hair(style.On(Woman))))),
        ];
        Uniforms = [.. AvatarWardrobe.Uniforms.Select(uniform => new UniformItem(uniform.Id, Clothes(uniform)))];

        // These two nodes are the ones ChangeGender receives as male and female, so enabling
        // either is the sign to refit the body.
        MaleHair.Add(new CustomEnableEvent { onEnable = () => Fit(Man) });
        FemaleHair.Add(new CustomEnableEvent { onEnable = () => Fit(Woman) });
        Root = new Node("figure").With(new MotionPlayer { Motion = motion }).With(Hands)
            .With(new ContactShadow(new Vector2(0.2f, 0.12f), fadeMetres: 0.26f, darkness: 0.42f))
            .With(HeadPivot.With(new HeadCarrier { bones = motion.Bones }).With(MaleHead, FemaleHead))
            .With(MaleHair, FemaleHair).With(Uniforms.Select(item => item.Uniform));
    }

    public Node Root { get; }
    public Model Hands { get; }
    public List<HairItem> HairItems { get; }
    public List<UniformItem> Uniforms { get; }
    public Node HeadPivot { get; } = new("head pivot");
    public Node MaleHead { get; } = DefaultHead(Man);
    public Node FemaleHead { get; } = DefaultHead(Woman);
    public Node MaleHair { get; } = new("man");
    public Node FemaleHair { get; } = new("woman");

    /// <summary>
    /// With no texture the material is just the shade; the stage passes such a one to
    /// FaceSetterCharacter.
    /// </summary>
    public static Material Skin(Texture? texture = null) =>
        new() { Name = "skin", Texture = texture, Colour = SkinShade };

    private static Node DefaultHead(Look look) =>
        Part("default head", () => new Model(HeadSculpt.Build(look.IsWoman), Skin(FacePaint.Of(look)))).Hidden();

    private static Node Part(string name, Func<Model> build) => new Node(name).With(new ModelledWhenShown(build));

    /// <summary>
    /// The mesh and material stay functions until the part wakes, so a uniform that is never shown
    /// is never tailored.
    /// </summary>
    private Node Jointed(string name, Func<Mesh> mesh, Func<Material> material) =>
        Part(name, () => new Model(Figure.WithRoomToMove(mesh()), material()) { Bones = motion.Bones });

    private Node Hair(Look look) => Jointed("hair", () => HairSculpt.Build(look), () => HairSculpt.Material);

    /// <summary>
    /// The uniform's node holds a cut for each gender. Both start hidden and ViewGender is given
    /// the pair to choose from, so picking a uniform and picking a gender stay separate.
    /// </summary>
    private Node Clothes(AvatarWardrobe.Uniform uniform)
    {
        var (his, hers) = (Tailored(uniform.On(Man)).Hidden(), Tailored(uniform.On(Woman)).Hidden());
        return new Node(uniform.Id).With(new ViewGender { isMaleView = true, activeView = his, nonActiveView = hers })
            .With(his, hers);
    }

    private Node Tailored(Look look) => Jointed(
        "clothes", () => Tailoring.Build(look),
        () => new Material { Name = "cloth", Texture = Swatch.TextureOf(look, ClothSharpness) });

    /// <summary>
    /// The motion takes the new look even where nothing is drawn; the hands are remodelled just
    /// where it is.
    /// </summary>
    private void Fit(Look look)
    {
        motion.Look = look;
        if (Device.Draws) Hands.Mesh = Figure.WithRoomToMove(HandSculpt.Build(look));
    }

    private sealed class ModelledWhenShown(Func<Model> build) : Component
    {
        protected override void Wake()
        {
            // On a device that doesn't draw, the node stays empty.
            if (Device.Draws) Node.Add(build());
        }
    }

    /// <summary>Keeps its node at the middle of the skeleton's head.</summary>
    private sealed class HeadCarrier : Component
    {
        public required Joints bones;

        protected override void LateUpdate()
        {
            // The left matrix applies first: the pivot's origin moves to the middle of the head,
            // and the head bone then carries that point along.
            var pose = Matrix4x4.CreateTranslation(HeadSculpt.Middle) * bones.Current[(int)Joint.Head];
            // A matrix that can't be split into scale, rotation and position is skipped, and the
            // node keeps its last pose.
            if (Matrix4x4.Decompose(pose, out var scale, out var rotation, out var position))
                (Node.LocalPosition, Node.LocalRotation, Node.LocalScale) = (position, rotation, scale);
        }
    }
}
