namespace Headway.Game;

/// <summary>Seats the mascot in the driver's place for a player who has chosen one particular livery.</summary>
public sealed class PellamGame : Component
{
    private const string MascotTrain = "81-740";
    private const int MascotLivery = 3;

    public required Node Pellam;
    public required Node Machinist;

    protected override void Start()
    {
        Pellam.Active = Stats.GetColorTrain(MascotTrain) == MascotLivery;
        Machinist.Active = !Pellam.Active;
    }
}
