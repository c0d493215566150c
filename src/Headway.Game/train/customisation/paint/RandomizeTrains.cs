namespace Headway.Game;

/// <summary>Dresses a train that is not the player's in one of its colour slots, at random.</summary>
public sealed class RandomizeTrains : Component
{
    public TrainColor? Train;

    protected override void Start()
    {
        Train ??= Node.Require<TrainColor>();
        var slot = Dice.Range(0, TrainColor.FirstFlag);
        Train.LoadSlots(TrainColor.SlotCount);
        Train.ChangeColor(Train.savedSlots[slot]);
        Train.ExteriorMaterial.Prepare();
    }
}
