namespace Headway.Game;

/// <summary>Rolls a two-digit counter up to the new level, and then hands out the prizes one by one.</summary>
public sealed class LvlUpView : Component
{
    /// <summary>The roll runs through its curve at this pace, and a little past its end, so that it settles.</summary>
    private const float CurvePerSecond = 0.4f;
    private const float CurveEnd = 1.1f;

    private const float SecondsPerPrize = 1f;

    /// <summary>A column of the digits 0 to 9 and another 0, from the top down; so is <see cref="tens"/>.</summary>
    public required Node ones;
    public required Node tens;
    public required float digitHeight;
    public required Tween rotator;
    public required Tween tweenBackground;
    public required Node prizeParent;
    public required Button exitButton;
    public required Curve curve;

    /// <summary>
    /// The cells of each column. The last repeats the first, so a turn of the column is one cell fewer, and the tens
    /// column moves by one cell where the units column makes a whole turn.
    /// </summary>
    public float countsOfScrollElements = 11;

    private readonly Queue<Prize> thisPrizes = [];

    public event Action onScrollEnd = () => { };

    public void Activate(int from, int to, IEnumerable<Prize> prizes)
    {
        StopRoutines();
        HandOutRest();
        foreach (var shown in prizeParent.Children) shown.Destroy();
        foreach (var prize in prizes) thisPrizes.Enqueue(prize);

        rotator.Node.Active = false;
        tweenBackground.Replay();
        StartPosScroll(from);
        Run(LevelScroll(from, to));
    }

    public void Deactivate() => Node.Require<Window>().OnClose();

    protected override void Wake() => exitButton.Clicked += Deactivate;

    // Closing early must not cost the player a prize.
    protected override void OnDisabled() => HandOutRest();

    private float Digits => countsOfScrollElements - 1;

    private void StartPosScroll(int from) => ShowDigits(from, TensOf(from));

    private void ShowDigits(float level, float tensOfLevel)
    {
        ones.LocalPosition = new Vector3(0, Maths.Repeat(level, Digits) * digitHeight, 0);
        tens.LocalPosition = new Vector3(0, Maths.Repeat(tensOfLevel, Digits) * digitHeight, 0);
    }

    private IEnumerable<Wait> LevelScroll(int from, int to)
    {
        for (var t = 0f; t <= CurveEnd; t += CurvePerSecond * Clock.UnscaledDelta)
        {
            var share = Maths.Clamp01(curve.At(t));
            ShowDigits(Maths.Lerp(from, to, share), Maths.Lerp(TensOf(from), TensOf(to), share));
            yield return Wait.Frame;
        }

        ShowDigits(to, TensOf(to));
        rotator.Node.Active = true;
        rotator.Replay();
        onScrollEnd();
        Run(AddPrizes());
    }

    private int TensOf(int level) => level / (int)Digits;

    private IEnumerable<Wait> AddPrizes()
    {
        while (thisPrizes.TryDequeue(out var prize))
        {
            HandOut(prize);
            yield return Wait.RealSeconds(SecondsPerPrize);
        }
    }

    private void HandOutRest()
    {
        while (thisPrizes.TryDequeue(out var prize)) prize.prize.Build().GetPrize(prize.count);
    }

    private void HandOut(Prize prize) => prize.prize.Spawn(prizeParent).GetPrize(prize.count);
}
