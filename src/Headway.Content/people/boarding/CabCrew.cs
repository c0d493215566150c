namespace Headway.Content;

/// <summary>Seats someone at the controls of a head car.</summary>
public static class CabCrew
{
    private const string MascotTrain = "81-740";

    /// <summary>From a seated figure's eyes to the floor between its feet.</summary>
    private static readonly Vector3 EyesToFeet = new(0, -1.26f, People.SeatDepthMetres - 0.06f);

    /// <returns>The node that shows and hides the whole crew.</returns>
    public static Node AddTo(CarModel model, bool isPlayer)
    {
        var desk = model.Plan.Desk;
        var crew = model.Body.AddChild("crew", desk.FigureEye + EyesToFeet);
        var hands = desk.HandsFromShoulder;
        var driver = crew.Add(isPlayer
            ? new Node("player").With(new CabAvatar { Controls = hands })
            : People.Driver(Wardrobe.Driver, hands));
        if (isPlayer && model.Plan.Train.Id == MascotTrain)
        {
            crew.Add(new PellamGame { Machinist = driver, Pellam = crew.Add(People.Mascot(hands)) });
        }
        return crew;
    }
}
