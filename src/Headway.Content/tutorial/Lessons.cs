/*
 * Builds the whole tutorial in one go: it makes its own cab screen, hides or fades controls on it,
 * and returns a root node whose TutorialController takes the ten lesson objects in order. Assemble
 * first swaps that cab into the scene's window list, then calls one method per lesson to make its
 * card, marks and callbacks. The lessons share the train, the cab and two layers of cards. The
 * lever's view is not docked yet at that point, so BindLever hands it to two of the lessons later.
 */
using UIS;
using static Headway.Content.Hints;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>
/// The ten lessons, laid over the real driver's screen. That is built here, ahead of its time, with every control
/// hidden that a lesson is yet to bring in.
/// </summary>
internal sealed class Lessons
{
    /// <summary>How far the cards keep from the screen's edges, to clear the controls and their arrows.</summary>
    private const float OverButtons = 140, UnderReadouts = 84, BesideLever = StandardLever.Width + Theme.Margin;

    /// <summary>
    /// Read as the object is made, so the player's train has to exist before Build runs.
    /// </summary>
    private readonly MainTrain train = Train.player!;
    private readonly Node root = new("tutorial");
    private readonly Node cab = CabWindow.Build();
    private readonly Node cards = Layer().Stretched(Theme.Margin);
    /// <summary>
    /// Holds the cards of the first two lessons, which stand outside the cab screen, in an overlay
    /// under the root.
    /// </summary>
    private readonly Node beforeCab = Layer().Stretched(Theme.Margin);

    /// <summary>The cards that put the screen behind them out of reach.</summary>
    private readonly List<Node> modalCards = [];

    private Node Dock => Part("lever dock");

    public static Node Build() => new Lessons().Assemble();

    private Node Assemble()
    {
        UseOwnCabScreen();
        // Built ahead of the list, because BindLever captures both and fills in their sliders
        // later.
        var (lever, station) = (LeverLesson(), StationLesson());
        var sounds = SoundsLesson();
        sounds.onActivated += () =>
        {
            train.controlManager.ResetControls();
            // Watches the dock from the sounds lesson on, one lesson before the lever is needed,
            // and calls BindLever with whether a lever's view is there.
            root.With(new Mirror { Read = () => Dock.GetInChildren<TrainSliderView>() != null, Show = BindLever });
        };

        // This is the order of play, and it has to agree with the numbers that the methods write
        // on their cards, from 1 for the welcome to 10 for the exam.
        List<baseTutorial> lessons =
        [
            WelcomeLesson(), SwitchesLesson(), LightsLesson(), sounds, lever,
            RouteLesson(), CameraLesson(), SignalsLesson(), station, Exam(),
        ];
        foreach (var lesson in lessons) root.AddChild(lesson.GetType().Name).Add(lesson);
        // Has to follow the list: Exam moves the cards to the end of the cab, and a layer added
        // before that would end up behind them.
        KeepPauseInReach();
        return root.With(Piece("hints", new Overlay { DrawOrder = -1 }).With(beforeCab))
            .With(new TutorialController { states = lessons });

        void BindLever(bool isDocked)
        {
            // Binds once, so a later docking leaves both lessons with the first view. An empty
            // dock returns here too, since Last throws when there is nothing to take.
            if (!isDocked || lever.slider != null) return;
            var view = Dock.GetAllInChildren<TrainSliderView>().Last();
            (lever.slider, station.handleSlider) = (view.slider, view.Node);
        }
    }

    private void UseOwnCabScreen()
    {
        var windows = Scenes.Find<LoadWindowInspector>()!.WindowsForScene;
        windows.RemoveAll(asset => asset.id == WindowIds.Cab);
        // Hands out the one cab node, not a fresh screen, because the lessons hold references to
        // the controls, marks and cards inside it. The entry with the same id is taken out first,
        // so that the list holds one cab.
        windows.Add(new WindowAsset { id = WindowIds.Cab, window = new Blueprint(() => cab) });

        cab.Add(cards);
        // A card that holds the screen is all there is to do: the driver's prompt would ask for what it covers.
        var prompt = cab.GetInChildren<DrivingPrompt>(includeInactive: true)!.Node;
        // The list is still empty here, but it is read at each check, so the cards that Centred
        // adds later count as well.
        cab.With(new ShownWhile { piece = prompt, holds = () => !modalCards.Exists(card => card.Active) });
        cab.Require<SwitchCabine>().LightsBtns = [];
        // Part also searches inactive nodes, so the lessons still find these after they are
        // hidden. The emergency button, for one, comes back with the second card of the station
        // lesson.
        foreach (var name in (string[])["cab_horn", "cab_announce", "cab_radio", "cab_autopilot", "cab_emergency"])
            Part(name).Hidden();
    }

    /// <summary>
    /// Brings the pause button, and the trip's tallies beside it, in front of the cards: a card that holds the screen
    /// would otherwise leave Escape with nothing to press, where over every other card it pauses.
    /// </summary>
    private void KeepPauseInReach() =>
        cab.Add(Layer().Named("over cards").Stretched(Theme.Margin)).Add(Part("Pause").Parent!);

    private Tutorial1_Start WelcomeLesson()
    {
        // The stage comes back inactive, and the figure on it is passed out separately because the
        // lesson needs both.
        var stage = root.Add(Instructor.Welcome(train, out var figure));
        var card = Card(1, "lesson_welcome", Actions(
            Button("lesson_leave").With<ButtonMenu>().ShowsKey(Key.Escape),
            Continue("lesson_begin").Out(out Button next)));
        beforeCab.Add(card.At(Anchor.BottomRight));
        return new() { TutorUI = card, TutorModels = stage, machinists = [figure], nextButton = next };
    }

    private Tutorial2_CutScene SwitchesLesson()
    {
        // The cut scene must already be running its instance when the lessons are built, since its
        // own switches are what this lesson marks.
        var cutScene = StartCutScene.Instance!;
        cutScene.Node.Find("start_skip")!.Hidden();
        foreach (var (index, name) in StartPanel.Switches.Index())
        {
            var button = cutScene.Node.Find(name)!;
            // Each pass captures its own index, so a ring shows just while the cut scene waits at
            // that switch: at operation 0 the first switch in StartPanel.Switches is ringed, at 1
            // the second.
            button.Add(
                new ShownWhile { piece = Ring(button).Named(PointerName), holds = () => cutScene.operation == index });
        }

        var card = Card(2, "lesson_switches", KeyNote("lesson_switches_keys", Key.D1, Key.D2, Key.D3, Key.D4));
        return new() { TutorUI = beforeCab.Add(card.At(Anchor.TopRight)) };
    }

    private Tutorial3_Light LightsLesson() => new()
    {
        lightExterior = Control("cab_headlamps"),
        lightCabine = Control("cab_light"),
        clickLight1 = PointAt(Part("cab_headlamps")),
        clickLight2 = PointAt(Part("cab_light")),
        enabled = [OverLeftButtons(Card(3, "lesson_lights", KeyNote("lesson_lights_keys", Key.L, Key.K)))],

        // The cut scene leaves the headlamps lit; they are put out again, for the player to switch on.
        onActivated = () => train.Node.Require<BuiltCar>().Model.Cab!.Headlamps.Active = false,
    };

    /// <summary>
    /// Both buttons start hidden by UseOwnCabScreen, and their marks are children of them. Assemble
    /// adds a callback to this lesson, which resets the controls and starts the watch for the
    /// lever.
    /// </summary>
    private Tutorial4_RightPanel SoundsLesson() => new()
    {
        gudok = Control("cab_horn"),
        informator = Control("cab_announce"),
        clickGudok = PointAt(Part("cab_horn")),
        clickInformator = PointAt(Part("cab_announce")),
        enabled = [OverLeftButtons(Card(4, "lesson_sounds", KeyNote("lesson_sounds_keys", Key.H, Key.N)))],
    };

    private Tutorial5_HandleSlider LeverLesson()
    {
        // Faded rather than hidden: a lever docks only in a dock that is running.
        var veil = Dock.Add(new AlphaGroup { Alpha = 0, BlocksFingers = false });
        var card = Card(5, "lesson_lever",
            KeyNote("lesson_lever_up", Key.Up, Key.W), KeyNote("lesson_lever_down", Key.Down, Key.S));
        cards.Add(card.At(Anchor.Right).Nudged(-BesideLever, OverButtons));
        // The slider is left unset here, for BindLever to fill in once the lever has docked.
        // Activation lifts the veil, which until then keeps the dock unseen and deaf to fingers.
        return new()
        {
            enabled = [card, PointAt(Dock, "arrow-up")],
            onActivated = () => (veil.Alpha, veil.BlocksFingers) = (1, true),
        };
    }

    private Tutorial6_RouteLine RouteLesson()
    {
        // Faded rather than hidden, since it lays its stations out only while the game runs. Its blink brings it in.
        var strip = Part("route line").Set<AlphaGroup>(group => group.Alpha = 0);
        var card = Card(6, "lesson_route", Continue("lesson_next").Out(out Button next)).Showing(Ring(strip));
        cards.Add(card.At(Anchor.Top).Nudged(0, -UnderReadouts));
        return new() { RouteLine = strip, tutorUI = card, nextButton = next };
    }

    private Tutorial7_SwitchCamera CameraLesson()
    {
        var button = Part("cab_camera");
        // The button's parent is hidden and pointed at, rather than the button, so activation
        // brings back the whole slot.
        var slot = button.Parent!.Hidden();
        var count = Value("", TextStyle.Strong).Out(out Label views);
        var chip = Chip(Text("lesson_camera_more"), count).At(Anchor.BottomLeft).Nudged(0, OverButtons).Hidden();
        var lesson = new Tutorial7_SwitchCamera
        {
            cameraButton = button.Require<Button>(),
            cameraLightUI = PointAt(slot),
            tutorUI = OverLeftButtons(Card(7, "lesson_camera", KeyNote("lesson_camera_keys", Key.C))),
            onActivated = () => slot.Active = true,
        };
        // One is added so that the text includes the present press: with clicks still at 0, the
        // first press writes 1 before the slash.
        button.OnClick(() => views.Text = $"{lesson.clicks + 1} / {Tutorial7_SwitchCamera.Presses}");
        // The check sits on the card layer, not on the chip, because it has to go on running while
        // the chip is hidden.
        cards.With(chip)
            .With(new ShownWhile { piece = chip, holds = () => lesson.clicks > 0 && lesson.cameraLightUI.Active });
        return lesson;
    }

    private Tutorial8_Semaphores SignalsLesson()
    {
        var signal = cab.GetInChildren<DistanceSemaphoreView>()!.Node.Hidden();
        var card = Card(8, "lesson_signals",
            Legend(Theme.Good, "lesson_signals_green"),
            Legend(Theme.Action, "lesson_signals_yellow"),
            Legend(Theme.Bad, "lesson_signals_red"),
            Continue("lesson_next").Out(out Button next));
        // The ring is a child of the signal view, so it needs both the card and the view to be
        // active before it can be seen.
        cards.Add(card.Showing(Ring(signal)).At(Anchor.TopRight).Nudged(-BesideLever, -UnderReadouts));
        return new() { SemaphoresUI = signal, tutorUI = card, nextButton = next };
    }

    private Tutorial9_Station StationLesson()
    {
        var doors = Part("cab_open_doors").Parent!.Hidden();
        var instructor = Instructor.InCab(train);
        var handBack = Card(9, 2, 2, "lesson_doors",
            KeyNote("lesson_doors_keys", Key.D), KeyNote("lesson_emergency_keys", Key.Space),
            Continue("lesson_drive_on"));
        // The handle's slider is missing here because BindLever sets it. The second card brings
        // back the emergency button as it opens, so that the ring on that button has something to
        // show on.
        return new()
        {
            tutorUI_1 = Centred(Card(9, 1, 2, "lesson_station", Continue("lesson_watch"))),
            tutorUI_2 = Centred(handBack.Showing(Ring(doors)).Showing(Ring(Part("cab_emergency"))))
                .With(new CustomEnableEvent { onEnable = () => Part("cab_emergency").Active = true }),
            autopilotBtn = Control("cab_autopilot"),
            doorsImg = [doors],
            onActivated = () => instructor.Active = true,
        };
    }

    private Tutorial10_Examen Exam()
    {
        var curtain = cab.Add(Patch(Theme.Panel.WithAlpha(0.85f)).Stretched().With(new AlphaGroup { Alpha = 0 }));
        // The curtain was just added after the cards and would cover them; moving the cards to the
        // end keeps them readable in front of it.
        cards.MoveToEnd();
        // Looked up in the catalogue straight away, so the trial offer must be registered by now
        // or the lookup throws. It opens only when the ending node is enabled.
        var ending = new CustomInitWindow { window = WindowCatalogue.Asset(WindowIds.TrialOffer) };
        var exam = new Tutorial10_Examen
        {
            tutorUI = Centred(Card(10, "lesson_exam", Continue("lesson_ready"))),
            winUI = Centred(Card(10, "lesson_passed", Continue("lesson_finish")))
                .With(new SoundOnEnable { NameSound = "victory" }),
            looseUI = Centred(Card(10, "lesson_failed", Continue("lesson_retry"))),
            EndSceneNode = root.Add(new Node("ending").Hidden().With(new CustomEnableEvent { onEnable = ending.Init })),
            restartBlackScreen = curtain.Add(new AlphaTween { From = 0, To = 1, Duration = 0.4f, Enabled = false }),
        };

        var advice = Chip(Value("", TextStyle.Heading).Out(out Label message)).Named("coach").Pad(20, 0)
            .At(Anchor.Right).Nudged(-BesideLever, Theme.Margin).Hidden();
        // StopCoach turns the advice panel on and off from its own Update, so it lives on the card
        // layer, which stays active when the panel does not. The ring on the dock follows the
        // panel.
        cards.With(advice.Showing(Ring(Dock)))
            .With(new StopCoach { exam = exam, panel = advice, message = message });
        return exam;
    }

    /// <summary>A button's caption has the same name as the button.</summary>
    private Node Part(string name) =>
        cab.Branch(includeInactive: true).First(node => node.Name == name && node.Get<Label>() == null);

    private Button Control(string name) => Part(name).Require<Button>();

    private Node OverLeftButtons(Node card) => cards.Add(card.At(Anchor.BottomLeft).Nudged(0, OverButtons));

    private Node Centred(Node card)
    {
        // Modal wraps the card in a hidden layer and leaves the card itself active inside. The
        // layer is therefore what is returned, what a lesson shows or hides, and what the prompt's
        // check looks at.
        var modal = cards.Add(card.At(Anchor.Centre).Modal());
        modalCards.Add(modal);
        return modal;
    }
}
