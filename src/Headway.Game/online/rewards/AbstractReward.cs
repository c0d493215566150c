/*
 * Runs a reward flow from start to callback within one call of Show. Show holds back input and
 * stores the subclass's Success and Fail in static fields, which all flows share; CloseReward then
 * marks success, and Close invokes the stored callback.
 */
namespace DezaViz.RewardManager;

/// <summary>Base of the flows that hand out a free reward. With nothing to watch, they succeed at once.</summary>
public abstract class AbstractReward : Component
{
    private static Action? OnSuccess, OnFail;
    private static bool isSuccess;

    public bool IsEditorReady = true;

    public bool IsReady => IsEditorReady;

    public void Show()
    {
        if (!IsEditorReady)
        {
            Log.Info("Ревард не готов к показу");
            return;
        }

        BlockManager.CallBlock();
        (OnSuccess, OnFail) = (Success, Fail);
        CloseReward();
    }

    protected abstract void Success();

    protected abstract void Fail();

    protected static void CloseReward()
    {
        isSuccess = true;
        Close();
    }

    protected static void AudioListenerPause() => Mixer.Paused = true;

    protected static void AudioListenerUnPause() => Mixer.Paused = false;

    private static void Close()
    {
        // The callback is copied out and the fields cleared first, so a callback that calls Show
        // again starts from clean state.
        var outcome = isSuccess ? OnSuccess : OnFail;
        (OnSuccess, OnFail, isSuccess) = (null, null, false);
        outcome?.Invoke();
    }
}
