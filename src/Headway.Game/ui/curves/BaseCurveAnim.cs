namespace UIS.Extensions.Animations;

/// <summary>Base of the animations that follow a curve, from the moment that their delay has passed.</summary>
public abstract class BaseCurveAnim : Component
{
    public Curve curveItem = Curve.Linear;
    public TypeAnimation TypePlayCurve;

    /// <summary>The seconds that one unit of the curve's time takes.</summary>
    public float Duration = 1f;

    public float DelaySeconds;
    public Action eventOnFinished = () => { };

    private int KoefAnim;
    private float elapsed;
    private bool hasFinished;

    public enum TypeAnimation { Once, Loop, PingPong }

    public float GraphValue { get; private set; }

    protected override void Start() => Run(Delay());

    protected override void Update()
    {
        elapsed += Clock.Delta * KoefAnim;
        var (time, end) = (Duration > 0 ? elapsed / Duration : curveItem.Duration, curveItem.Duration);
        GraphValue = curveItem.At(TypePlayCurve switch
        {
            TypeAnimation.Loop => Maths.Repeat(time, end),
            TypeAnimation.PingPong => Maths.PingPong(time, end),
            _ => time,
        });
        Show();
        if (TypePlayCurve != TypeAnimation.Once || time < end || hasFinished) return;
        hasFinished = true;
        eventOnFinished();
    }

    /// <summary>Shows <see cref="GraphValue"/>.</summary>
    protected abstract void Show();

    private IEnumerable<Wait> Delay()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        KoefAnim = 1;
    }
}
