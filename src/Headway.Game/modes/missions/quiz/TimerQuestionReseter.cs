/*
 * Resets the timer at each onRecieveNewQuestion and then runs the scene's callback. The first
 * question is taken without that event, so neither happens for it, nor at the end of the quiz.
 */
using DezaViz.Engines.SurvivalMode.Timer;

namespace Tavrel.Features.Missions.Questions;

/// <summary>Gives each new question the full time.</summary>
public sealed class TimerQuestionReseter : Component
{
    public required TimerController timerController;
    public required ControllerQuestions questionsController;
    public Action customEventByAnswer = () => { };

    protected override void OnEnabled() => questionsController.onRecieveNewQuestion += Restart;

    protected override void OnDisabled() => questionsController.onRecieveNewQuestion -= Restart;

    private void Restart(Question _)
    {
        timerController.Reset();
        customEventByAnswer();
    }
}
