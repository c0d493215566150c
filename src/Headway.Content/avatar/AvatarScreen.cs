/*
 * Builds the window where the player changes the driver's hair, uniform, gender and face. The
 * buttons carry components that do the work, and they reach the figure through the containers in
 * Avatar or, for turning, by the name of the turntable in AvatarStage. The photo panel and the
 * notices hand their nodes to those components, which is why several pieces are made as locals
 * before the layout that holds them.
 */
using Quillon.Features.Spawners;
using Quillon.Features.UI;
using Tavrel.Features.AvatarCharacter;
using Tavrel.Features.GenerateFace;
using Tavrel.Features.Photos;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The driver in close-up, between the choices of their look and the photo that can be their face.</summary>
public static class AvatarScreen
{
    private const float SideWidth = 320;
    private const float PhotoHeight = 216;
    private const float NoticeSeconds = 4;
    /// <summary>
    /// The drag is first divided by the display's density, so 100 pixels at density 2 are 50 units
    /// and turn the driver by 25 degrees.
    /// </summary>
    private const float DegreesPerUnit = 0.5f;

    /// <summary>
    /// Notices must stay ahead of the generate button among these arguments: they are evaluated in
    /// order, and the button needs the noPhoto node that Notices gives out.
    /// </summary>
    public static Node Build() =>
        Screen(
                Turning(),
                Column(Row(BackButton(), Chip(Text("avatar_title", TextStyle.Heading))), LookPanel())
                    .Gap(Theme.Padding).Width(SideWidth).At(Anchor.TopLeft),
                Chip(Icon(Icons.Named("rotate-3d")).Tint(Theme.Muted), Text("avatar_turn", TextStyle.Small))
                    .Gap(Theme.WideGap).At(Anchor.BottomLeft),
                PhotoPanel().At(Anchor.TopRight),
                Notices(out var noPhoto).At(Anchor.Bottom),
                PrimaryButton("face_generate", Icons.Sparkles).With(new ButtonGenerateFace { viewFail = noPhoto })
                    .Width(SideWidth).At(Anchor.BottomRight))
            .With<OnWindowAvatarStatus>()
            .With(new CustomEnableEvent { onEnable = () => WindowAgregator.DisableAllPrevWindowsHandler() });

    private static Node Turning()
    {
        var area = new DragArea();
        // The turntable belongs to another node tree, so it is looked up by name at each drag;
        // when it isn't found the drag does nothing. The minus sign turns a drag to the right into
        // a negative angle about the vertical axis.
        area.Dragged += finger => Scenes.FindNamed(AvatarStage.TurntableName)
            ?.Rotate(new Vector3(0, -finger.Delta.X / Display.Density * DegreesPerUnit, 0));
        return Piece("turn driver", new Picture { Colour = Colour.Clear }, area).Stretched();
    }

    private static Node LookPanel() =>
        Panel(
                EvenRow(Gender("avatar_man", "mars", isMale: true), Gender("avatar_woman", "venus", isMale: false))
                    .Gap(Theme.Gap),
                Choices("avatar_hair", "scissors", new IndexHairView { container = Avatar.Character },
                    isNext => new ButtonHairSelect { container = Avatar.Character, isNext = isNext }),
                Choices("avatar_uniform", "shirt", new IndexUniform(),
                    isNext => new ButtonSelectUniform { isNext = isNext }))
            .Gap(20).Pad(20, 20);

    /// <summary>
    /// Both frames are put on the button and ViewGender is given one for each state, so the man's
    /// and woman's buttons differ just in isMale, which has to be the same in both components.
    /// </summary>
    private static Node Gender(string key, string icon, bool isMale) =>
        Button(key, Icons.Named(icon)).Pad(Theme.Gap, 0).Width(0)
            .With(PrizePieces.Frame(Theme.Action).Out(out Node chosen))
            .With(PrizePieces.Frame(Theme.Hairline).Out(out Node other))
            .With(new ButtonGenderChange { isMale = isMale })
            .With(new ViewGender { isMaleView = isMale, activeView = chosen, nonActiveView = other });

    /// <summary>
    /// Lays out a captioned stepper. The index component sits on the value label, and arrow makes
    /// the component for a stepper button from its direction, which lets hair and uniform share
    /// this layout.
    /// </summary>
    private static Node Choices(string key, string icon, Component index, Func<bool, Component> arrow) =>
        Column(
            Row(Icon(Icons.Named(icon), 16).Tint(Theme.Muted), Text(key, TextStyle.Overline)),
            Stepper($"{key} index", Value("", TextStyle.Control).Centred().Grow().With(index),
                (button, isNext) => button.With(arrow(isNext))));

    /// <summary>
    /// The preview picture is made first because the rotate and add buttons both work on that same
    /// Picture. It starts with NoPhoto, which is also the add button's default, so the two must
    /// stay the same sprite.
    /// </summary>
    private static Node PhotoPanel()
    {
        var preview = Piece("photo", new Picture { Sprite = NoPhoto, KeepsShape = true, BlocksFingers = false })
            .Stretched(Theme.Gap).Out(out Picture photo);
        var rotate = PhotoTool("photo_rotate", "rotate-cw").With(new ButtonRotateTexture { image = photo });
        var delete = PhotoTool("photo_delete", "trash-2").With<ButtonDeleteResult>();
        var add = Button("photo_add", Icons.Named("image-plus")).Pad(Theme.Gap, 0).Grow()
            .With(new ButtonAddPhoto { image = photo, defaultTex = NoPhoto });
        // One spawner instance goes both onto the panel as a component and into the
        // UserPhotoController. Attachment is passed as a method, to be the blueprint's recipe for
        // a node.
        var spawner = new AttachmentMultimediaSpawner { imageMultimediaBlueprint = new Blueprint(Attachment) };

        return Panel(
                Text("face_title", TextStyle.Heading),
                Patch(Theme.Card, Theme.CardCorner).Height(PhotoHeight).With(preview),
                Row(add, rotate, delete),
                Paragraph("face_advice", TextStyle.Small),
                Divider(),
                Whereabouts())
            .Gap(Theme.WideGap).Pad(20, 20).Width(SideWidth)
            .With(spawner).With(new UserPhotoController { _spawner = spawner })
            .With(new DeleteButtonView { button = delete, rotate = rotate });
    }

    private static Node PhotoTool(string name, string icon) =>
        SmallButton(name, Icons.Named(icon)).Size(Theme.ButtonHeight, Theme.ButtonHeight);

    private static Node Attachment() =>
        PrizePieces.Painted(null, PhotoHeight).Out(out Picture image).With(new AttachmentImage { image = image });

    /// <summary>
    /// The choice is made once, while the screen is being built, so a later change of
    /// FaceService.IsSet doesn't alter a screen that already stands.
    /// </summary>
    private static Node Whereabouts() => FaceService.IsSet
        ? Row(Icon(Icons.Named("cloud-upload")).Tint(Theme.Information),
            Paragraph("face_sent", TextStyle.Small).Grow()).Gap(Theme.WideGap)
        : Row(Icon(Icons.Named("shield-check")).Tint(Theme.Good),
            Paragraph("face_local", TextStyle.Small).Grow()).Gap(Theme.WideGap);

    /// <summary>
    /// Makes the messages at the foot of the screen. Two are shown for a few seconds, three are
    /// handed hidden to the components that drive them, and the unreadable one follows the state of
    /// the head container.
    /// </summary>
    private static Node Notices(out Node noPhoto)
    {
        // The local copy is needed because a lambda can't capture an out parameter, and the enable
        // event below has to reach this node.
        var missing = noPhoto = Passing(Text("face_no_photo"));
        var error = Passing(Text("face_error"));
        var request = Notice(Icons.Named("scan-face"), Theme.Information, out var requestText);
        var unpacking = Notice(Icons.Sparkles, Theme.Action, out var unpackingText);
        var refused = Notice(Icons.CircleAlert, Theme.Bad, out var refusedText);
        // Unlike the other toasts this one carries a button, so its group is set to block fingers.
        var unreadable = Toast(Icons.CircleAlert, Theme.Bad, Text("face_unreadable"))
            .With(SmallButton("face_reload", Icons.Repeat).With(new ButtonLoadObjModel { container = Avatar.Head }))
            .Set<AlphaGroup>(toast => toast.BlocksFingers = true);
        // Opening the screen switches off the two timed notices, so one that was still showing at
        // the last visit doesn't reappear. The pattern on Head.Container is false for null, so the
        // unreadable notice stays away until a container exists.
        return Column(unreadable, noPhoto, error, refused, request, unpacking).Aligned(Align.Centre)
            .With(new CustomEnableEvent { onEnable = () => missing.Active = error.Active = false })
            .With(new ShownWhile { piece = unreadable, holds = () => Avatar.Head.Container is { HasBadFiles: true } })
            .With(new ViewPhotoRefused { view = refused, textView = refusedText })
            .With(new ViewRequestServer
            {
                view = request,
                textView = requestText,
                startText = "face_working",
                error = error,
            })
            .With(new ViewUnpackingArchive { view = unpacking, textView = unpackingText, startText = "face_fitting" });
    }

    /// <summary>
    /// Starts hidden with an empty label; the caller gives the node and the label to the component
    /// that fills and shows them.
    /// </summary>
    private static Node Notice(Sprite icon, Colour colour, out Label text) =>
        Toast(icon, colour, Value("", TextStyle.Body).Out(out text)).Hidden();

    /// <summary>
    /// Starts hidden, and carries a Deactivator set to NoticeSeconds, so whoever shows it needn't
    /// hide it again.
    /// </summary>
    private static Node Passing(Node text) =>
        Toast(Icons.CircleAlert, Theme.Bad, text).With(new Deactivator { TimeDisable = NoticeSeconds }).Hidden();

    /// <summary>
    /// Painted once for the class and then reused, so each build of the screen gets the same
    /// sprite.
    /// </summary>
    private static Sprite NoPhoto { get; } = Enamel.Picture(canvas =>
        canvas.Emblem(Icons.Named("scan-face"), new Vector2(Enamel.Middle), Enamel.Side / 2, Theme.Groove));
}
