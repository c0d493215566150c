using DezaViz.Extensions;

namespace Tavrel.Features.MissionsBase;

/// <summary>Shows the best time of the scene's mission.</summary>
public sealed class ResultMissionGamePlayTimeView : AbstractTextView
{
    protected override void OnEnabled()
    {
        if (Scenes.Find<BaseTasksContainer>() is { } container)
            TextView.Text = ClockText.Of(container.DataMission.GetHighScore());
    }
}

/// <summary>Shows the best time of a given mission.</summary>
public sealed class ResultMissionTimeView : AbstractTextView
{
    public required MissionData data;

    protected override void Wake()
    {
        base.Wake();
        TextView.Text = ClockText.Of(data.GetHighScore());
    }
}

/// <summary>Shows how long this attempt took.</summary>
public sealed class ResultTimeMission : AbstractTextView
{
    protected override void OnEnabled()
    {
        if (Scenes.Find<SimpleSecondsTimer>() is { } timer) TextView.Text = ClockText.Of(timer.Seconds);
    }
}
