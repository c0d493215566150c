namespace Headway.Game;

/// <summary>Gives the door speakers of the player's train the clips of its family.</summary>
public sealed class DoorsSoundsLoader : Component
{
    public required Speaker OpenDoors;
    public required Speaker CloseDoors;

    protected override void Start()
    {
        Enabled = Train.player != null;
        if (!Enabled) return;
        OpenDoors.Clip = TrainSoundFamily.Clip("Doors/TatraT3/doors_open", "Doors/Standart/doors_open");
        CloseDoors.Clip = TrainSoundFamily.Clip("Doors/TatraT3/doors_close", "Doors/Standart/doors_close");
    }
}
