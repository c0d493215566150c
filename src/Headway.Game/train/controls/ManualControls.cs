namespace Headway.Game;

/// <summary>Base of the schemes worked by hand: docks their view in the driving screen and hears the brake.</summary>
public abstract class ManualControls<TView> : Component
    where TView : ControlsView
{
    private bool init;

    protected TrainEngine Engine { get; private set; } = null!;
    protected TView? View { get; private set; }
    protected abstract string ViewPath { get; }

    /// <summary>Puts the lever to full brake.</summary>
    public abstract void StopSpeed();

    /// <summary>One physics step of driving. Not called before the view is docked.</summary>
    protected abstract void Drive(TView view);

    protected override void Start()
    {
        Engine = Node.Require<TrainEngine>();
        if (Train.player == null || Train.player.trainController != Engine)
        {
            Log.Error("Train" + Node.Name + "can't use TrainSliderControls becose is not a player");
            Destroy();
            return;
        }

        View = Registry.Find<Blueprint<TView>>(ViewPath)!.Spawn();
        if (SpeedSliderView.Inited) InitSpawnView();
        else SpeedSliderView.InitHandler += InitSpawnView;
    }

    protected override void OnEnabled()
    {
        if (View != null) View.Show();
        EventAgregator.AddListener("BrakeSpeed", StopSpeed);
    }

    protected override void OnDisabled()
    {
        if (View != null) View.Hide();
        EventAgregator.RemoveListener("BrakeSpeed", StopSpeed);
    }

    protected override void OnDestroyed() => SpeedSliderView.InitHandler -= InitSpawnView;

    protected override void FixedStep()
    {
        if (init && View != null) Drive(View);
    }

    private void InitSpawnView()
    {
        SpeedSliderView.InitHandler -= InitSpawnView;
        if (View == null || Scenes.Find<SpeedSliderView>() is not { } anchor) return;
        anchor.SetViewTransform(View.Node);
        init = true;
    }
}
