/*
 * Turns the events of the scene's StationStopTrain_MiniGame into window, gauge, colour and text
 * changes. Wake looks the game up once, OnEnabled subscribes and OnDisabled removes the same
 * handlers, so the view reacts only while enabled. The view keeps no grade of its own: each event
 * carries what is to be shown.
 */
using static Headway.Game.StationStopTrain_MiniGame;

namespace Headway.Game;

/// <summary>Shows the stop-accuracy game: a gauge as the train rolls in, the result as the doors open.</summary>
public sealed class StationStopView : Component
{
    public Node? StationStopWindow;
    public Node? ResultPopUp;
    public Colour GoodStopColor;
    public Colour NormalStopColor;
    public Colour BadStopColor;
    public required Slider trainViewProgress;
    public required TweenColorCanvas trainHandleColor;
    public required Label description;
    public required Label coins;
    public required TweenColorCanvas icnTrain;

    private StationStopTrain_MiniGame? controller;

    /// <summary>
    /// VeryBad, the grade of a train still rolling, maps to the white that Aim also starts from, so
    /// the gauge handle has no colour change until the halt is graded.
    /// </summary>
    public Colour GetColor(StateStop grade) => grade switch
    {
        StateStop.Good => GoodStopColor,
        StateStop.Norm => NormalStopColor,
        StateStop.VeryBad => Colour.White,
        _ => BadStopColor,
    };

    protected override void Wake() => controller = Scenes.Find<StationStopTrain_MiniGame>();

    protected override void OnEnabled()
    {
        // With no game in the scene the view stays idle, and OnDisabled has nothing to remove.
        if (controller == null) return;
        controller.windowMiniGameHandler += OnWindowMiniGame;
        controller.resultPopUpWindowHandler += OnResultPopUp;
        controller.sliderValueHandler += OnChangeValueSlider;
        controller.colorIcnSliderHandler += OnSetColorSlider;
        controller.colorIcnResultHandler += OnSetResultIcon;
        controller.setTextResultHandler += OnSetDescriptionResultGame;
        controller.setMoneyViewHandler += OnSetMoneyView;
    }

    protected override void OnDisabled()
    {
        // Has to mirror OnEnabled line for line: a handler left behind would run twice per event
        // after the next enabling.
        if (controller == null) return;
        controller.windowMiniGameHandler -= OnWindowMiniGame;
        controller.resultPopUpWindowHandler -= OnResultPopUp;
        controller.sliderValueHandler -= OnChangeValueSlider;
        controller.colorIcnSliderHandler -= OnSetColorSlider;
        controller.colorIcnResultHandler -= OnSetResultIcon;
        controller.setTextResultHandler -= OnSetDescriptionResultGame;
        controller.setMoneyViewHandler -= OnSetMoneyView;
    }

    private void OnWindowMiniGame(bool isShown)
    {
        if (StationStopWindow != null) StationStopWindow.Active = isShown;
    }

    private void OnResultPopUp(bool isShown)
    {
        // A Bad stop pays nothing and sends no figure, so the last stop's coins must not linger.
        coins.Text = "0";
        if (ResultPopUp != null) ResultPopUp.Active = isShown;
    }

    private void OnChangeValueSlider(float value) => trainViewProgress.Value = value;

    /// <summary>
    /// Only sets the end colours; unlike the result icon, the tween is not restarted, as this
    /// arrives on each measuring step.
    /// </summary>
    private void OnSetColorSlider(StateStop grade) => Aim(trainHandleColor, grade);

    private void OnSetResultIcon(StateStop grade)
    {
        // The colours are set before the rewind and the replay, so the animation runs with the new
        // grade and starts from white.
        Aim(icnTrain, grade);
        icnTrain.ResetToBeginning();
        icnTrain.PlayForward();
    }

    private void OnSetDescriptionResultGame(string text) => description.Text = text;

    private void OnSetMoneyView(string text) => coins.Text = text;

    private void Aim(TweenColorCanvas tween, StateStop grade)
    {
        tween.from = Colour.White;
        tween.to = GetColor(grade);
    }
}
