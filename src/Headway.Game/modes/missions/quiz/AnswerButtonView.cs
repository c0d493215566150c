using DezaViz.Extensions;

namespace Tavrel.Features.Missions.Questions;

/// <summary>Gives the answer that it was dealt, and moves on to the next question.</summary>
public sealed class AnswerButtonView : AbstractButtonView
{
    public required Label textAnswer;

    private AbstractAnswer? selectedAnswer;
    private ControllerQuestions? controller;

    public AbstractAnswer? SelectedAnswer => selectedAnswer;

    /// <summary>Returns the text that the button now shows.</summary>
    public string Init(AbstractAnswer answer, ControllerQuestions questions)
    {
        (selectedAnswer, controller) = (answer, questions);
        return textAnswer.Text = answer.TextAnswer();
    }

    protected override void OnButtonClicked()
    {
        if (selectedAnswer == null || controller == null) return;
        controller.Answer(selectedAnswer);
        controller.SetNewQuestion();
    }
}
