namespace Headway.Game;

/// <summary>Base of what moves the menu's camera. In a scene without that camera it removes itself.</summary>
public abstract class BaseCamViewComponent : Component
{
    protected CamMenuView MenuView { get; private set; } = null!;

    protected override void Wake()
    {
        if (Scenes.Find<CamMenuView>() is { } view)
        {
            MenuView = view;
            return;
        }

        Log.Warning("Модуль камеры не найден.");
        Destroy();
    }
}

/// <summary>Shows the departure view while it is enabled, which also rolls the train out.</summary>
public sealed class PreGameCamTrain : BaseCamViewComponent
{
    public static event Action onMoveTrainEvent = () => { };

    public static bool IsPreGameViewActivated { get; private set; }

    protected override void OnEnabled()
    {
        MenuView.SetPreGameView();
        IsPreGameViewActivated = true;
        onMoveTrainEvent();
    }

    protected override void OnDisabled() => IsPreGameViewActivated = false;
}

/// <summary>Returns the camera and the train to their first places whenever it is enabled.</summary>
public sealed class ResetCamTrainDepo : BaseCamViewComponent
{
    protected override void OnEnabled() => MenuView.ResetCamView();
}
