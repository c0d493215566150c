namespace Headway.Game;

/// <summary>The notched lever itself: clicks over its notches, and snaps into the nearest when it is let go.</summary>
public sealed class FixedSlider : Component
{
    private const float Middle = 0.5f;

    /// <summary>In the order of <see cref="StateSpeed"/>. Both ends of every range are left out of it.</summary>
    private static readonly Notch[] Notches =
    [
        new(1f, Snaps: (0.857f, float.MaxValue), Clicks: (0.9f, float.MaxValue), "SetX2"),
        new(0.75f, Snaps: (0.642f, 0.857f), Clicks: (0.75f, 0.76f), "SetX1"),
        new(0.5f, Snaps: (0.38f, 0.642f), Clicks: (0.5f, 0.55f), "SetO"),
        new(0.25f, Snaps: (0.11f, 0.38f), Clicks: (0.23f, 0.26f), "SetT1"),
        new(0f, Snaps: (float.MinValue, 0.11f), Clicks: (float.MinValue, 0.1f), "SetT2"),
    ];

    public static FixedSlider? Instance;

    public required Slider MainSlider;

    /// <summary>The length of a snap, in real seconds.</summary>
    public float timeAnim = 0.12f;

    private float needValue;
    private float? lastValue;
    private float startValueSlider;
    private bool playBrakes = true;

    public delegate void ChangeSpeed();

    public static event ChangeSpeed OnChanged = () => { };

    /// <summary>A snap has ended in this notch.</summary>
    public event Action<StateSpeed> changeSpeedState = _ => { };

    public static float ValueOf(StateSpeed state) => Notches[(int)state].Value;

    public static void DownHandle() => SoundPlayer.TryPlay("Handle1", 1f);

    public static void UpHandle() => SoundPlayer.TryPlay("Handle2", 1f);

    public void OnBeginDrag()
    {
        startValueSlider = MainSlider.Value;
        Clock.Scale = 1f;
    }

    /// <summary>Sounds the brakes' release when a drag carries the lever from the lower half into the upper.</summary>
    public void OnChangeSlider()
    {
        OnChanged();
        if (!playBrakes || MainSlider.Value <= Middle || startValueSlider > Middle) return;

        playBrakes = false;
        SoundPlayer.TryPlay("break2", 0.6f);
        SoundPlayer.TryPlay("StartPneumo", 0.5f);
    }

    public void CheckChange()
    {
        EventAgregator.Invoke("ChangeGradSpeed");
        foreach (var notch in Notches)
        {
            if (!IsWithin(notch.Clicks)) continue;

            Set(notch.Value);
            EventAgregator.Invoke(notch.EventKey);
        }
    }

    /// <summary>Starts the snap. A lever left exactly between two notches stays there.</summary>
    public void Check()
    {
        var index = Array.FindIndex(Notches, notch => IsWithin(notch.Snaps));
        if (index < 0) return;

        needValue = Notches[index].Value;
        StopRoutines();
        Run(LerpSlider((StateSpeed)index));
    }

    public void Reset()
    {
        StopRoutines();
        OnUpBrakes();
    }

    public void OnUpBrakes() => playBrakes = true;

    public void BrakeStop()
    {
        MainSlider.Value = 0f;
        Check();
        CheckChange();
    }

    /// <summary>Clicks, unless this notch was the last to.</summary>
    public void Set(float notchValue)
    {
        if (notchValue == lastValue) return;

        lastValue = notchValue;
        SoundPlayer.TryPlay("tumblerOld", 0.5f);
    }

    protected override void Wake() => Instance = this;

    private bool IsWithin((float Above, float Below) range) =>
        MainSlider.Value > range.Above && MainSlider.Value < range.Below;

    private IEnumerable<Wait> LerpSlider(StateSpeed state)
    {
        var from = MainSlider.Value;
        for (var elapsed = 0f; elapsed < timeAnim; elapsed += Clock.UnscaledDelta)
        {
            MainSlider.Value = Maths.Lerp(from, needValue, elapsed / timeAnim);
            yield return Wait.Frame;
        }

        // Left a little short of the last notch, the lever would keep a braking train creeping for ever.
        MainSlider.Value = needValue;
        UpHandle();
        changeSpeedState(state);
    }

    private sealed record Notch(float Value, (float, float) Snaps, (float, float) Clicks, string EventKey);
}
