namespace Headway.Content;

/// <summary>Gives a train's models what the player can change, alike in the depot and on the line.</summary>
internal static class Customisation
{
    private const float BoardTextLift = 0.004f;
    private const float BoardGlow = 0.9f;

    /// <summary>For each metre from the eye to the instruments, so that a small cab keeps its view.</summary>
    private static readonly Vector3 CameraRange = new(0.3f, 0.12f, 0.2f);

    public static void AddToDriven(Node car, CarModel model, BaseTrainData identity)
    {
        if (AddLivery(car, model) && Device.Draws)
            car.Add(new CustomEnableEvent { onEnable = () => StockPatterns(car, model.Plan.Train) });
        AddFront(car, model.Body, model.Plan, identity, model.Cab!.LampMounts).Fit(model.Cab);
    }

    public static void AddToBot(Node car, CarModel model)
    {
        if (AddLivery(car, model)) car.Add<RandomizeTrains>();
    }

    /// <summary>The cars of a train in the depot come and go, so the fittings hang on nodes of their own.</summary>
    public static Node InDepot(StandingTrain standing, CarPlan plan, BaseTrainData identity)
    {
        var (train, stand) = (plan.Train, new Node());
        var livery = train.Livery.IsFixed ? null : stand.Add(Liveries.SlotsOf(train));
        var head = stand.AddChild("head fittings", StandingTrain.HeadPlace(train));
        var fittings = head.AddChild("lamps and board");
        var front = AddFront(
            stand, fittings, plan, identity, CabRig.LampPlaces(plan).Select(at => fittings.AddChild("headlamp", at)));
        standing.onBuilt = cars =>
        {
            front.Fit(cars.Head.Cab!);
            if (livery == null) return;
            foreach (var car in cars.All) car.Repaint(livery.ExteriorMaterial);
        };

        return stand.With(standing).With(new CustomEnableEvent { onDisable = LetGo })
            .With(new ShownWhile { piece = fittings, holds = () => standing.Shown != null })
            .With(new TabloCameraPosition { pointCamera = head.Add(BoardView(plan)) })
            .With(new CameraPosition
            {
                idPrefsCamera = train.Id,
                positionCamera = head.AddChild("eye", plan.Desk.Eye),
                borderVectorCabine = CameraRange * plan.Desk.Scale,
            });

        // The depot keeps a hidden stand for every train, and those must hold no meshes or pictures.
        void LetGo()
        {
            front.Release();
            if (livery != null) livery.ExteriorMaterial.Texture = livery.ExteriorMaterial.Mask = null;
        }
    }

    private static bool AddLivery(Node car, CarModel model)
    {
        if (model.Plan.Train.Livery.IsFixed) return false;
        model.Repaint(car.Add(Liveries.SlotsOf(model.Plan.Train)).ExteriorMaterial);
        return true;
    }

    /// <summary>
    /// Bots wear the player's other slots. Their pictures are put in the scene from the start, unseen, so that they
    /// are made ready with the rest of it rather than when a bot first comes into view.
    /// </summary>
    private static void StockPatterns(Node car, TrainFile train)
    {
        var stock = new Node("patterns for bots") { Active = false };
        var masks = car.Require<TrainColor>().savedSlots.Select(slot => slot.maskNum).Distinct();
        foreach (var mask in masks.Where(mask => mask < TrainColor.FirstFlag))
            stock.Add(new Model(Mesh.Square, TrainSkins.Of(train).InPattern(mask)));
        car.Add(stock);
    }

    private static CustomFront AddFront(
        Node owner, Node body, CarPlan plan, BaseTrainData identity, IEnumerable<Node> lampMounts)
    {
        var lights = new TrainCustomLights
        {
            trainData = identity,
            currentLights = Headlights.Standard,
            points = [.. lampMounts],
            colorLens = Headlights.FirstColour,
        };
        return owner.Add(new CustomFront { lights = owner.Add(lights), board = owner.Add(Board(body, plan)) });
    }

    private static TabloView Board(Node body, CarPlan plan)
    {
        var board = body.Add(CabRig.BoardPlace(plan, "own board"));
        var size = new Vector2(plan.Train.Face.Board.Width, plan.Train.Face.Board.Height);
        var ground = board.Add(new WorldImage { Size = size });

        // Solid, so that it is always drawn before the letters, which are as near to the eye as it is.
        (ground.Material.Blend, ground.Material.IsUnlit, ground.Material.IsDecal) = (Blend.Opaque, true, false);
        var text = board.AddChild("text", new Vector3(0, 0, -BoardTextLift))
            .Add(new WorldText { Size = size with { X = size.X - 0.06f }, IsBold = true, Glow = BoardGlow });
        return new TabloView { tabloView = board, backgroundTablo = ground, textTablo = text };
    }

    /// <summary>Looks a little past the board, which leaves room for the panel at the right of the screen.</summary>
    private static Node BoardView(CarPlan plan)
    {
        var board = plan.Nose.At(plan.Train.Face.Board.Centre).Raised(0);
        return MenuCamera.ViewPoint(board + new Vector3(-0.9f, -0.1f, 3.4f), board + new Vector3(-0.6f, -0.45f, 0));
    }
}
