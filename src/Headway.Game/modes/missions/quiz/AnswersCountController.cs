namespace Tavrel.Features.Missions.Questions;

/// <summary>Counts the answers, and decides the quiz after the last.</summary>
public sealed class AnswersCountController : Component
{
    /// <summary>This many wrong answers lose.</summary>
    public const int MAX_WRONG_ANSWERS = 3;

    public required ControllerQuestions questions;
    public Action onWinEvent = () => { };
    public Action onLooseEvent = () => { };

    private int successAnswers;
    private int wrongAnswers;

    public int SuccessAnswers => successAnswers;
    public int WrongAnswers => wrongAnswers;

    private int allAnswers => successAnswers + wrongAnswers;

    /// <summary>Decides on the answers given so far.</summary>
    public void EndMiniGame() => (wrongAnswers < MAX_WRONG_ANSWERS ? onWinEvent : onLooseEvent)();

    protected override void OnEnabled() => questions.onRecieveAnswer += Count;

    protected override void OnDisabled() => questions.onRecieveAnswer -= Count;

    private void Count(bool isRight)
    {
        if (isRight) successAnswers++;
        else wrongAnswers++;
        if (allAnswers == questions.Questions.Count) EndMiniGame();
    }
}
