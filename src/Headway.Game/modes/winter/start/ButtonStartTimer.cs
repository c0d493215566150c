/*
 * Looks up the StartTimerGame once in Start, and has each click begin its count again from
 * countNumber.
 */
using DezaViz.Extensions;

namespace Tavrel.Features.TimeGame;

/// <summary>Starts the scene's countdown.</summary>
public sealed class ButtonStartTimer : AbstractButtonView
{
    private StartTimerGame controller = null!;

    protected override void Start() => controller = Scenes.Find<StartTimerGame>()!;

    protected override void OnButtonClicked() => controller.StartRemainTimer();
}
