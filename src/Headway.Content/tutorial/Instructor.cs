namespace Headway.Content;

/// <summary>The instructor: beside the train for the welcome, and in the cab for the first stop.</summary>
internal static class Instructor
{
    private static readonly Look Uniform = Wardrobe.Driver with
    {
        IsOld = true,
        Girth = 0.5f,
        HasGlasses = true,
        Hair = Colour.Hex(0xB9B6B0),
    };

    /// <summary>A stage at the train's place, with a camera that looks past the figure at the nose.</summary>
    public static Node Welcome(MainTrain train, out Node figure)
    {
        var nose = train.Node.Require<BuiltCar>().Model.Length / 2;
        var stage = new Node("welcome") { Active = false };
        stage.SetPose(train.Node.Position, train.Node.Rotation);

        figure = stage.Add(People.Standing(Uniform));
        figure.LocalPosition = new Vector3(2.3f, DepotLayout.FloorLevel, nose + 3.6f);
        figure.LocalEuler = Vector3.UnitY * 5f;

        var camera = TrainCameras.Item("shot", 42).Aimed(new(2.4f, 1.35f, nose + 7.4f), new(0f, 1.5f, nose + 1f));
        stage.Add(camera).Active = true;
        return stage;
    }

    /// <summary>He stands at the driver's right shoulder, hidden until he is needed.</summary>
    public static Node InCab(MainTrain train)
    {
        var model = train.Node.Require<BuiltCar>().Model;
        var lever = model.Cab!.Lever;
        var place = model.Body.ToLocal(lever.Position) + new Vector3(0.1f, 0, -0.42f);
        var figure = People.Standing(Uniform).Hidden();
        figure.LocalPosition = place with { Y = CarPlan.FloorHeight };
        figure.LocalEuler = Vector3.UnitY * -30f;
        return model.Body.Add(figure.With(new IKTutorialMachinist { rightHandPos = lever }));
    }
}
