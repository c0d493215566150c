namespace Headway.Playtest;

// The depot's workshop.
public sealed partial class Player
{
    /// <summary>The model of the train that stands in the depot.</summary>
    public static Node DepotTrain => Scenes.Find<TrainsPoolManager>()!.CurrentTrain!;

    /// <summary>From the depot screen to one of the workshop's tools.</summary>
    public void Customise(string tool)
    {
        WaitToPress("customise");
        WaitToPress(tool);
        Wait(0.6f);
    }

    public void LeaveWorkshop()
    {
        Tap(Key.Escape);
        WaitUntil(() => CanPress("drive"), what: "the depot screen");
    }
}
