/*
 * Connects a view to the countdown found in the scene when the view starts. Subclasses supply two
 * handlers, one for a new start and one for each reported value. Both stay subscribed until the
 * view is destroyed, even while it is disabled.
 */
namespace DezaViz.Engines.SurvivalMode.Timer;

/// <summary>A view of the scene's countdown.</summary>
public abstract class AbstractViewTimer : Component
{
    protected TimerController controller = null!;

    protected abstract void OnStartedTimerView();

    protected abstract void OnChangedTimerView(TimeSpan remaining);

    protected override void Start()
    {
        if (Scenes.Find<TimerController>() is not { } found)
        {
            Log.Error("Timer controller is not existed in scene");
            return;
        }

        // Set before the handlers can run, because subclasses read the start time from it.
        controller = found;
        controller.onTimerStarted += OnStartedTimerView;
        controller.onTimerChanged += OnChangedTimerView;

        // The count began before this view did.
        OnStartedTimerView();
    }

    protected override void OnDestroyed()
    {
        // Still null if Start found no countdown.
        if (controller == null) return;
        controller.onTimerStarted -= OnStartedTimerView;
        controller.onTimerChanged -= OnChangedTimerView;
    }
}
