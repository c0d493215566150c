/*
 * Buttons that ask for a scene and then lock, so that further presses during the load do not start
 * another; neither class clears the lock.
 */
using ForgeDev.Extensions.AbstractViews;

namespace ForgeDev.LoadSceneManager;

/// <summary>Opens a scene through the <see cref="LoadSceneController"/>, once however often it is pressed.</summary>
public class ButtonLoadView : AbstractButtonView
{
    public SceneNameInfo NextSceneId = new();

    protected bool isLocked;

    protected sealed override void OnButtonClicked() => OnButtonLevelClicked();

    protected virtual void OnButtonLevelClicked()
    {
        if (string.IsNullOrWhiteSpace(NextSceneId.sceneName))
        {
            Log.Error("Нет таргет айди для следующей сцены");
            return;
        }

        // A blank name has returned above without locking, so the button still answers once a name
        // is set.
        if (!isLocked) LoadSceneController.LoadLevel(NextSceneId.sceneName);
        isLocked = true;
    }
}

/// <summary>Opens the active scene afresh.</summary>
public sealed class ButtonRestart : ButtonLoadView
{
    public bool restartWithLoadScene;

    /// <summary>
    /// Replaces the base handler whole, so NextSceneId plays no part and needs no value here.
    /// </summary>
    protected override void OnButtonLevelClicked()
    {
        if (isLocked) return;
        isLocked = true;
        if (restartWithLoadScene) LoadSceneController.LoadLevel(Scenes.Active.Name);
        else Scenes.LoadAsync(Scenes.Active.Name);
    }
}
