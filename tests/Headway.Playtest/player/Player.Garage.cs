namespace Headway.Playtest;

// Owning and choosing trains.
public sealed partial class Player
{
    /// <summary>For preparing a save: the train is owned, and is the one to drive.</summary>
    public static void GiveTrain(string id)
    {
        TrainCatalogue.Find(id)!.Own();
        Stats.GameTrainName = id;
    }

    /// <summary>Pages through the trains, in the depot or on a train's page, until this one is selected.</summary>
    public void PageTo(string id)
    {
        for (var left = TrainCatalogue.All.Count; left > 0 && ContainerTrainsData.Selected!.Id != id; left--)
            Press("next train");
        Assert.Equal(id, ContainerTrainsData.Selected!.Id);
    }
}
