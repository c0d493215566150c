namespace Headway.Game;

/// <summary>One line of the results, which counts its figure up from zero in real time.</summary>
public abstract class InfoBlock : Component
{
    public Action onBlockStarted = () => { };
    public required Label shownText;
    public float animationLength = 1f;
    public char? lineEnd;
    public string startValue = "0";

    protected GameDataCache controller = null!;

    public event Action onBlockDone = () => { };
    public event Action<string> onValueUpdated = _ => { };

    public int CurrentValue { get; private set; }

    public void Initialize(GameDataCache tallies)
    {
        StopRoutines();
        (controller, CurrentValue) = (tallies, 0);
        UpdateView(startValue);
    }

    public void UpdateView(string value)
    {
        shownText.Text = value + lineEnd;
        onValueUpdated(value);
    }

    public void OnOpenBlock() => Run(Count());

    /// <summary>The text at a share, from 0 to 1, of the count.</summary>
    protected abstract string LerpValue(float t);

    /// <summary>Takes a share of the figure as the line's value.</summary>
    protected string CountTo(int figure, float t) => $"{CurrentValue = (int)(t * figure)}";

    private IEnumerable<Wait> Count()
    {
        onBlockStarted();
        for (var seconds = 0f; seconds <= animationLength;)
        {
            seconds += Clock.UnscaledDelta;
            UpdateView(LerpValue(Maths.Clamp01(seconds / animationLength)));
            yield return Wait.Frame;
        }

        onBlockDone();
    }
}
