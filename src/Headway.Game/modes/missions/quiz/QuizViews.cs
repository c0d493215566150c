/*
 * QuestionView and ViewCountQuestions follow onRecieveNewQuestion, and each needs a separate first
 * showing because the first question is taken without that event. ViewCountAnswers subscribes to
 * nothing, so it has to be disabled and enabled again to show a newer count.
 */
using DezaViz.Extensions;

namespace Tavrel.Features.Missions.Questions;

/// <summary>Shows the current question.</summary>
public sealed class QuestionView : AbstractTextView
{
    private ControllerQuestions? questions;

    protected override void OnEnabled()
    {
        // With no controller in the scene this stays null, and the text is left as it was.
        questions = Scenes.Find<ControllerQuestions>();
        if (questions != null) questions.onRecieveNewQuestion += Show;
    }

    protected override void Start()
    {
        if (questions?.CurrentQuestion is { } first) Show(first);
    }

    protected override void OnDisabled()
    {
        if (questions != null) questions.onRecieveNewQuestion -= Show;
    }

    private void Show(Question question) => TextView.Text = question.TextQuestion;
}

/// <summary>Shows how far the quiz has come, as in 3/10.</summary>
public sealed class ViewCountQuestions : AbstractTextView
{
    public required ControllerQuestions questions;

    protected override void OnEnabled()
    {
        questions.onRecieveNewQuestion += Show;
        // Show ignores its argument and reads the controller, so null will do. An index of 2 among
        // 10 questions gives 3/10.
        Show(null);
    }

    protected override void OnDisabled() => questions.onRecieveNewQuestion -= Show;

    private void Show(Question? _) =>
        TextView.Text = $"{questions.IndexCurrentQuestion + 1}/{questions.Questions.Count}";
}

/// <summary>Shows how many answers were right, or how many were wrong, as of its enabling.</summary>
public sealed class ViewCountAnswers : AbstractTextView
{
    public required AnswersCountController counter;
    public bool successAnswers;

    protected override void OnEnabled() =>
        TextView.Text = $"{(successAnswers ? counter.SuccessAnswers : counter.WrongAnswers)}";
}
