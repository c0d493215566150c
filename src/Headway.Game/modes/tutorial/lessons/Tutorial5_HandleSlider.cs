namespace Headway.Game;

/// <summary>The lever. The lesson ends as soon as it is moved.</summary>
public sealed class Tutorial5_HandleSlider : baseTutorial
{
    private const float HintDelaySeconds = 0.5f;

    public Node[] enabled = [], disabled = [];

    /// <summary>Set once the train has put its lever on the screen.</summary>
    public Slider slider = null!;

    private bool isWaiting;

    public override void Activate()
    {
        disabled.SetActive(false);
        slider.Changed += OnMoved;
        isWaiting = true;
        After(HintDelaySeconds, ShowHint);
    }

    public override void Deactivate()
    {
        slider.Changed -= OnMoved;
        isWaiting = false;
        enabled.SetActive(false);
        base.Deactivate();
    }

    /// <summary>The player may have swapped the lever for another kind in the settings.</summary>
    protected override void FixedStep()
    {
        if (isWaiting && Train.player!.trainController.speed > 0f) Deactivate();
    }

    private void ShowHint()
    {
        enabled.SetActive(true);
        base.Activate();
    }

    private void OnMoved(float value) => Deactivate();
}
