using DezaViz.Extensions;

namespace Headway.Game;

/// <summary>A button that calls up the timetable.</summary>
public class IntervalsBtnView : AbstractButtonView
{
    protected override void OnButtonClicked() => CheckpointInterface.WindowSheludeHandler(true);
}

/// <summary>The same, on the countdown.</summary>
public sealed class SheludeGamePlayBtn : IntervalsBtnView;
