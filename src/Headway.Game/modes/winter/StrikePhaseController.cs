namespace Tavrel.Features.WinterMadness;

/// <summary>The needle that swings before a junction. A tap stops it, and where it points chooses the way.</summary>
public sealed class StrikePhaseController : Component
{
    public const float MIN_DIRECTION = -60f, MAX_DIRECTION = 60f;

    /// <summary>The sine of half the turn, about 17 degrees, beyond which the needle points to a side.</summary>
    public const double SideBeyond = 0.15;

    private const float LingerSeconds = 1f;

    /// <summary>The last choice, which holds at a junction where none is made.</summary>
    public static Angle SelectedAngle = Angle.forward;

    public required Node directionTransform;
    public required Button tapZone;

    /// <summary>Degrees a second.</summary>
    public float directionSpeed = 100f;

    /// <summary>Degrees clockwise.</summary>
    public float direction;

    public bool buttonWork = true;

    public static event Action onInited = () => { };

    public enum Angle { left, forward, right }

    protected override void OnEnabled()
    {
        buttonWork = true;
        tapZone.Clicked += Tap;
        Run(Swing());
        onInited();
    }

    protected override void OnDisabled()
    {
        tapZone.Clicked -= Tap;
        StopRoutines();
    }

    private IEnumerable<Wait> Swing()
    {
        direction = 0f;
        for (var sense = 1f; ;)
        {
            direction += sense * Clock.Delta * directionSpeed;
            if (direction > MAX_DIRECTION) sense = -1f;
            else if (direction < MIN_DIRECTION) sense = 1f;
            directionTransform.LocalEuler = new Vector3(0, 0, -direction);
            yield return Wait.Frame;
        }
    }

    private void Tap()
    {
        if (!buttonWork) return;
        buttonWork = false;
        SelectedAngle = Math.Sin(double.DegreesToRadians(-direction) / 2) switch
        {
            < -SideBeyond => Angle.right,
            > SideBeyond => Angle.left,
            _ => Angle.forward,
        };
        StopRoutines();
        Run(Linger());
    }

    private IEnumerable<Wait> Linger()
    {
        yield return Wait.Seconds(LingerSeconds);
        Node.Active = false;
    }
}
