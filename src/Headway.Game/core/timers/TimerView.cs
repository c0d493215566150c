using DezaViz.Extensions;
using ForgeDev.Extensions.Timers;

namespace Tavrel.Features.Timers;

/// <summary>Shows the time of a <see cref="TimerBehaviour"/> as hours, minutes and seconds.</summary>
public class TimerView : AbstractTextView
{
    /// <summary>Of the timer to look for when none is given.</summary>
    public string id = "DefaultTimer";

    public TimerBehaviour? timerController;

    protected override void OnEnabled()
    {
        if (timerController == null) timerController = Scenes.FindAll<TimerBehaviour>().Find(timer => timer.Id == id);
        if (timerController != null) timerController.onTimerChanged += UpdateView;
        UpdateView(timerController?.TimerInfo?.CurrentTime ?? TimeSpan.Zero);
    }

    protected override void OnDisabled()
    {
        if (timerController != null) timerController.onTimerChanged -= UpdateView;
    }

    protected virtual void UpdateView(TimeSpan time) => TextView.Text = ClockText.Of(time);
}
