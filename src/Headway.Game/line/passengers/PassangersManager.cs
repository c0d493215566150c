/*
 * Hands out passengers and takes them back, so that nodes are reused rather than spawned each
 * time. GetNewPassanger draws from passangerPull and spawns only when it is empty; ReturnPassanger
 * deactivates a passenger and puts it back. Crowd size comes from the saved density level scaled
 * by two percentages. The component also holds the panic sound and matches its volume to the
 * user's setting.
 */
namespace Headway.Game;

/// <summary>The pool that platforms draw their passengers from, and how many they draw.</summary>
public sealed class PassangersManager : Component
{
    private const int LowDensity = 25;
    private const int MidDensity = 40;
    private const int HighDensity = 65;

    public static PassangersManager? Instance;

    public required Blueprint<PassangerController>[] passangerBlueprints;
    public List<PassangerController> passangerPull = [];

    /// <summary>The thinnest crowd, in percent of the thickest.</summary>
    public int spawnChance = 75;

    public int goingTrainChance = 75;
    public int exitTrainChance = 75;

    /// <summary>The thickest crowd, in percent of the chosen density level.</summary>
    public float maxPasssangersCount = 50;

    public Speaker? panikaSound;
    public Blueprint<PassangerController>? zombiePassanger;
    public float localVolume = 3;

    /// <summary>
    /// At the default 50 percent, level 40 gives 20 and level 25 gives 12, since the cast drops the
    /// half.
    /// </summary>
    public int MaxPasssangersCount => (int)(maxPasssangersCount / 100 * DensityLevel);

    /// <summary>
    /// Values other than 0 and 2 fall to the middle level.
    /// </summary>
    private static int DensityLevel => LocalPrefsHelper.GetInt("PassDensity") switch
    {
        0 => LowDensity,
        2 => HighDensity,
        _ => MidDensity,
    };

    /// <summary>
    /// With the defaults and the middle level, draws between 75 percent of 20 and 20, that is from
    /// 15 up to 20.
    /// </summary>
    public int GetPassangerDencity() => (int)Dice.Range(spawnChance / 100f * MaxPasssangersCount, MaxPasssangersCount);

    public PassangerController GetNewPassanger() => GetNewPassanger(Vector3.Zero, Quaternion.Identity);

    public PassangerController GetNewPassanger(Vector3 position, Quaternion rotation)
    {
        if (passangerPull.Count == 0) return SpawnNewPassanger(position, rotation);
        var passanger = passangerPull[0];
        passangerPull.RemoveAt(0);
        // Placed before activation, because PassangerController.OnEnabled starts the walking
        // agent, which should begin at the new spot.
        passanger.Node.Position = position;
        passanger.Node.Rotation = rotation;
        passanger.Node.Active = true;
        return passanger;
    }

    public PassangerController SpawnNewPassanger() => SpawnNewPassanger(Vector3.Zero, Quaternion.Identity);

    public PassangerController SpawnNewPassanger(Vector3 position, Quaternion rotation)
    {
        var special = Stats.GameTrainName switch
        {
            "HalloweenMoscow" => zombiePassanger,
            "M200Hell" => Registry.Find<Blueprint<PassangerController>>("PassangerSquid"),
            _ => null,
        };
        // A special train whose blueprint is missing falls back to a random ordinary passenger.
        return (special ?? passangerBlueprints[Dice.Range(0, passangerBlueprints.Length)]).Spawn(position, rotation);
    }

    /// <summary>
    /// Fills the pool in advance: the new passenger goes straight into it, inactive.
    /// </summary>
    public void SpawnPassanger() => ReturnPassanger(SpawnNewPassanger());

    public void ReturnPassanger(PassangerController? passanger)
    {
        // A second return is ignored; a duplicate entry would let one passenger be handed out
        // twice.
        if (passanger == null || passangerPull.Contains(passanger)) return;
        // Deactivation runs the passenger's OnDisabled, which resets its state and drops its train
        // subscriptions.
        passanger.Node.Active = false;
        passangerPull.Add(passanger);
    }

    public int GetGoingTrainChance() => goingTrainChance;

    public int GetExitTrainChance() => exitTrainChance;

    public void ExitTrainChanceAll() => exitTrainChance = 100;

    public void ChangeVolume()
    {
        if (panikaSound != null) panikaSound.Volume = UserSettings.SoundVolume * localVolume;
    }

    protected override void Wake() => Instance = this;

    /// <summary>
    /// The event reports only later changes, so the current volume is applied once here.
    /// </summary>
    protected override void Start() => ChangeVolume();

    protected override void OnEnabled() => UserSettings.SoundVolumeChanged += ChangeVolume;

    protected override void OnDisabled() => UserSettings.SoundVolumeChanged -= ChangeVolume;
}
