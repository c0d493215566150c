/*
 * Spawns the walking player at a station when Stats.CharacterMode is 1, then ties player and
 * station to each other. Init does the spawning; Activation needs StationsManager.Instance, so it
 * is put off by 0.35 seconds when that is not there yet.
 */
namespace Headway.Game;

/// <summary>In passenger mode, puts the player on foot at a station.</summary>
public sealed class CharacterMode : Component
{
    private const float PlatformFog = 0.00005f;
    private const float StationsDelaySeconds = 0.35f;

    public required Blueprint PassangerFPS;

    /// <summary>One for each station.</summary>
    public required List<Node> SpawnPoints;

    /// <summary>
    /// Indexes both SpawnPoints and the manager's stations, so the two lists must keep the same
    /// order.
    /// </summary>
    public int StationSpawnNum;
    public required DataLineContainer container;
    public Node? FPSBlueprint;

    public void Init()
    {
        if (Stats.CharacterMode != 1) return;
        Atmosphere.FogDensity = PlatformFog;
        var facing = SpawnPoints[container.defaultStation].Rotation;
        FPSBlueprint = PassangerFPS.Spawn(SpawnPoints[StationSpawnNum].Position, facing);
        if (StationsManager.Instance != null) Activation();
        else After(StationsDelaySeconds, Activation);
    }

    public void Activation()
    {
        if (FPSBlueprint == null || StationsManager.Instance == null) return;
        var station = StationsManager.Instance.stations[StationSpawnNum];
        station.playerPassanger = FPSBlueprint.Require<FPSController>();
        FPSBlueprint.Require<StationPlayerPassanger>().Init(station.DataStation);
    }
}
