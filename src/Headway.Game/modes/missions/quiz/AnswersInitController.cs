/*
 * Pairs the shuffled buttons with the question's answers, and has a button draw its text again if
 * another already shows it.
 */
namespace Tavrel.Features.Missions.Questions;

/// <summary>Deals each question's answers to the buttons, in random order and with no text twice.</summary>
public sealed class AnswersInitController : Component
{
    public required ControllerQuestions questions;
    public List<AnswerButtonView> buttons = [];

    protected override void Start()
    {
        questions.onRecieveNewQuestion += Deal;
        // The first question is taken without an event, so it is dealt here.
        if (questions.CurrentQuestion is { } first) Deal(first);
    }

    protected override void OnDestroyed() => questions.onRecieveNewQuestion -= Deal;

    private void Deal(Question question)
    {
        buttons = [.. buttons.OrderBy(_ => Dice.Value)];
        List<string> shown = [];
        // Zip stops at the shorter list: with 4 buttons and 6 answers, the last two are not dealt.
        foreach (var (button, answer) in buttons.Zip(question.Answers))
            shown.Add(RandomMetric.Draw(() => button.Init(answer, questions), shown.Contains));
    }
}
