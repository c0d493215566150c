/*
 * Puts a hidden stand for each train into the menu scene and registers a window that chooses
 * between them. CutScenesMenu holds the stands and their cameras, and the window's buttons reach
 * it through its static Instance, so the scene part must exist before the window opens. While the
 * window is enabled, Showing lends the viewer the menu's camera and hides the player's own train,
 * and it puts both back on closing.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The menu's viewer: four trains of the fleet take the stand in turn, under gliding cameras.</summary>
internal static class TrainParade
{
    private const float GlideSeconds = 5.5f;

    /// <summary>
    /// The position here is the index used for the stands, the buttons and their digit keys, so the
    /// order can be changed only in this one place. Each id must be known to both TrainFiles and
    /// TrainCatalogue, whose results are used without a null check.
    /// </summary>
    private static readonly string[] TrainIds = ["81-707.E", "R-160", "81-765", "TatraT3"];

    /// <summary>The train's nose is the origin.</summary>
    private static readonly (Vector3 From, Vector3 To, Vector3 Target)[] Glides =
    [
        (new(-5.6f, 1.2f, 8f), new(-3.8f, 1.7f, 6.4f), new(0, 1.9f, -2.4f)),
        (new(-4.4f, 1.9f, -13f), new(-4.4f, 1.9f, -9f), new(0, 1.9f, -4f)),
        (new(-2.4f, 5.4f, 8f), new(-5f, 4.6f, 6.6f), new(0, 1.8f, -3.4f)),
    ];

    public static void Register()
    {
        WindowCatalogue.Add(WindowIds.Parade, WindowScope.Menu, Window);
        MenuScene.Parts.Add(Stands);
        MissionMenu.Extras.Add(
            () => MissionMenu.Extra("parade_title", "parade_note", Icons.Video).Opens(WindowIds.Parade, hideThis: true),
            order: 100);
    }

    private static Node Stands()
    {
        Node[] stands = [.. TrainIds.Select(Stand)];
        return new Node("parade").With(stands).With(new CutScenesMenu
        {
            MainCam = new Node("the depot's camera, which the window supplies"),
            TrainsCut = stands,
            cameraItems = [.. stands.Select(stand => stand.Require<CutSceneItem>())],
        });
    }

    /// <summary>
    /// Each stand has its own three cameras, one for each glide. They are children of the stand, so
    /// the glides' coordinates are relative to its train.
    /// </summary>
    private static Node Stand(string id)
    {
        var stand = new Node(id).Hidden().With(new StandingTrain { train = TrainFiles.Find(id)! });
        Camera[] cameras = [.. Glides.Select(glide => stand.Add(Gliding(glide)).Require<Camera>())];
        return stand.With(new CutSceneItem { listCameras = cameras });
    }

    /// <summary>Starts its glide afresh whenever its camera is switched on.</summary>
    private static Node Gliding((Vector3 From, Vector3 To, Vector3 Target) path)
    {
        // Starts switched off, leaving the CutSceneItem that receives the cameras to choose among
        // them.
        var camera = new Camera { FieldOfView = MenuHall.FieldOfView, IsShowpiece = true, Enabled = false };
        var glide = new PositionTween { From = path.From, To = path.To, Duration = GlideSeconds };
        // Aimed from the middle of the path, because the tween moves the camera without turning
        // it. The first glide is aimed from (-4.7, 1.45, 7.2), so its target is centred halfway
        // and drifts slightly to either side before and after.
        return new Node("camera").Aimed((path.From + path.To) / 2, path.Target).With(camera).With(glide)
            .With(new Mirror
            {
                Read = () => camera.Enabled,
                Show = _ =>
                {
                    // Rewound first, since a glide that has already finished would otherwise stay
                    // at its end.
                    glide.ResetToBeginning();
                    glide.PlayForward();
                },
            });
    }

    private static Node Window()
    {
        // Adds the selection to a button that already plays the click sound. The index is the
        // lambda's own parameter, so each button keeps its own number.
        var trains = TrainIds.Select((id, index) =>
            Button(id, index).OnClick(() => CutScenesMenu.Instance!.SelectTrainCut(index)));
        return Screen(
                Row(BackButton(), Chip(Text("parade_title", TextStyle.Heading))).At(Anchor.TopLeft),
                Row(trains).At(Anchor.Bottom))
            .With<Showing>();
    }

    /// <summary>
    /// The highlight reads whether the train's stand is active instead of remembering the last
    /// press, so it stays right however the train was chosen.
    /// </summary>
    private static Node Button(string id, int index)
    {
        var name = Value(TrainCatalogue.Find(id)!.ParametersTrain.NameTrain, TextStyle.Control);
        return Chip(KeyHint(Key.D1 + index), name).Named(id).Gap(Theme.WideGap).With<Button>().OnKey(Key.D1 + index)
            .OnClick(SoundPlayer.TryPlayClick)
            .With(new Mirror
            {
                Read = () => CutScenesMenu.Instance!.TrainsCut[index].Active,
                Show = isShown => name.Tint(isShown ? Theme.Action : Theme.Text),
            });
    }

    /// <summary>Clears the stand and the screen for as long as the viewer's window is open.</summary>
    private sealed class Showing : Component
    {
        /// <summary>
        /// Remembered so that closing brings back the same node that opening hid.
        /// </summary>
        private Node? ownTrain;

        protected override void OnEnabled()
        {
            var viewer = CutScenesMenu.Instance!;
            // Replaces the placeholder node that Stands supplied. It is done before a train is
            // selected, so that the viewer works with the real menu camera from its first cut.
            viewer.MainCam = Scenes.Find<CamMenuView>()!.camera.Node;
            ownTrain = Scenes.Find<TrainsPoolManager>()!.pointSpawn;
            ownTrain.Active = false;
            viewer.SelectTrainCut(0);
            WindowAgregator.DisableAllPrevWindowsHandler();
        }

        protected override void OnDisabled()
        {
            // The viewer may already be gone, for instance when the whole scene is closing, and
            // then there is nothing to put back. Otherwise its cameras go off before the menu's
            // camera comes on.
            var viewer = CutScenesMenu.Instance;
            if (viewer == null) return;
            viewer.OffCams();
            if (viewer.MainCam != null) viewer.MainCam.Active = true;
            if (ownTrain != null) ownTrain.Active = true;
        }
    }
}
