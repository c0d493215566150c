using DezaViz.Extensions;
using RadarComponents;

namespace Headway.Game;

/// <summary>Shows the time that is left for the hunt, while there is one.</summary>
public sealed class TimerTokenView : Component
{
    private const int SecondsPerMinute = 60;

    public required Label textView;

    protected override void OnEnabled()
    {
        TimerMissionToken.onChangeTime += ShowTime;
        TimerMissionToken.onInited += ShowLabel;
        ShowLabel(TimerMissionToken.Inited);
        if (Scenes.Find<TimerMissionToken>() is { } timer) ShowTime(timer.currentTime);
    }

    protected override void OnDisabled()
    {
        TimerMissionToken.onChangeTime -= ShowTime;
        TimerMissionToken.onInited -= ShowLabel;
    }

    private void ShowTime(int seconds) =>
        textView.Text = $"{seconds / SecondsPerMinute:D2}m:{seconds % SecondsPerMinute:D2}s";

    private void ShowLabel(bool isRunning) => textView.Enabled = isRunning;
}

/// <summary>Takes the markers of the target on its node off the radars when the countdown starts or stops.</summary>
public sealed class TargetForceDisable : Component
{
    protected override void OnEnabled() => TimerMissionToken.onInited += HideMarkers;

    protected override void OnDisabled() => TimerMissionToken.onInited -= HideMarkers;

    // The radars also show the ways out, which must stay.
    private void HideMarkers(bool isRunning)
    {
        foreach (var view in Scenes.FindAll<BaseTargetView>())
            if (view.CurrentTarget?.TransformTarget == Node) view.Node.Active = false;
    }
}

/// <summary>Takes the passenger's phone out, and puts it away.</summary>
public sealed class PhoneButton : AbstractButtonView
{
    public required Tween animationPhone;
    public bool isShowed;

    protected override void OnButtonClicked()
    {
        isShowed = !isShowed;
        animationPhone.Play(isShowed);
        SoundPlayer.TryPlay(isShowed ? "OpenAuto" : "CloseAuto");
    }
}
