namespace Headway.Game;

/// <summary>Makes calls when it is enabled and disabled.</summary>
public sealed class CustomEnableEvent : Component
{
    public Action onEnable = () => { }, onDisable = () => { };

    protected override void OnEnabled() => onEnable();

    protected override void OnDisabled() => onDisable();
}

/// <summary>Puts the list of its node back when it is hidden, so that it opens at the top.</summary>
public sealed class ScrollNormalizer : Component
{
    /// <summary>1 is the top.</summary>
    public float normalizedValue = 1f;

    private ScrollView scrollRect = null!;

    protected override void Wake() => scrollRect = Node.Require<ScrollView>();

    protected override void OnDisabled() => scrollRect.Position = 1 - normalizedValue;
}

/// <summary>Starts or stops game time when it is enabled.</summary>
public sealed class TimeScaleStatus : Component
{
    public bool timeSet = true;

    protected override void OnEnabled() => Clock.Scale = timeSet ? 1 : 0;
}

/// <summary>Plays a sound when it is enabled, as soon as the scene has a sound player.</summary>
public sealed class SoundOnEnable : Component
{
    public required string NameSound;

    protected override void OnEnabled()
    {
        StopRoutines();
        Run(Play());
    }

    private IEnumerable<Wait> Play()
    {
        while (SoundPlayer.Instance == null) yield return Wait.Frame;
        SoundPlayer.TryPlay(NameSound);
    }
}

/// <summary>Plays its tweens afresh when it is enabled.</summary>
public sealed class PauseAnimation : Component
{
    public Tween[] tweenAnim = [];

    public void Set() => Array.ForEach(tweenAnim, tween => tween.Replay());

    protected override void OnEnabled() => Set();
}

/// <summary>Keeps the screen from going to sleep.</summary>
public sealed class ScreenSleepLocker : Component
{
    protected override void Wake() => Device.KeepsScreenAwake = true;
}
