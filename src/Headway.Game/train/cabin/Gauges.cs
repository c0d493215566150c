using System.Globalization;

namespace Headway.Game;

/// <summary>Base of the things in the cab that turn about one axis between two angles.</summary>
public abstract class TurningGauge : Component
{
    /// <summary>Degrees at a reading of 0.</summary>
    public float StartHandle;

    /// <summary>Degrees at a reading of 1.</summary>
    public float EndHandle;

    public Vector3 InputAxis = Vector3.UnitZ;

    protected void Turn(Node pointer, float reading) =>
        pointer.LocalEuler = InputAxis * (StartHandle + (EndHandle - StartHandle) * reading);
}

/// <summary>Two needles: one shows the share of the top speed, the other half of that.</summary>
public sealed class CabineVoltage : TurningGauge
{
    public required Node Param1;
    public required Node Param2;

    protected override void Start()
    {
        if (Node.GetInParents<MainTrain>() is not { isPlayer: true }) Destroy();
    }

    protected override void Update()
    {
        if (!GameActivity.GameRunning || Train.player == null) return;
        var voltageParam = Train.player.trainController.SpeedShare;
        Turn(Param1, voltageParam);
        Turn(Param2, voltageParam / 2f);
    }
}

/// <summary>The power handle on the desk, which follows the lever.</summary>
public sealed class SpeedHandle : TurningGauge
{
    public required Node HandleSpeed;

    protected override void FixedStep()
    {
        if (Train.player != null) Turn(HandleSpeed, Train.player.trainController.vertical);
    }
}

/// <summary>The bars on the desk's screen.</summary>
public sealed class CabineInteractive : Component
{
    public static CabineInteractive? Instance;

    public WorldImage? SpeedLeft;
    public WorldImage? Voltage;
    public WorldImage? Route;

    protected override void Wake()
    {
        Instance = this;
        if (Route != null) Route.Fill = 0f;
    }

    protected override void FixedStep()
    {
        if (!GameActivity.GameRunning || Train.player == null || SpeedLeft == null || Voltage == null) return;
        SpeedLeft.Fill = Train.player.trainController.SpeedShare;
        Voltage.Fill = SpeedLeft.Fill / 2f;
    }
}

/// <summary>The desk's readout, in whole metres per second.</summary>
public sealed class Speedometer : Component
{
    private WorldText textmesh = null!;
    private PlayerTrainLink? link;

    public void UpdateText(float speed) => textmesh.Text = ((int)speed).ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        textmesh = Node.Require<WorldText>();
        link = PlayerTrainLink.ToSpeed(UpdateText);
    }

    protected override void OnDestroyed() => link?.Cut();
}
