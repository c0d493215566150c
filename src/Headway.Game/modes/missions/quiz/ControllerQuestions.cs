/*
 * Wake clears the answered marks and takes the first question without raising an event. From then
 * on an answer button calls Answer and then SetNewQuestion. That order matters, because the mark
 * set by Answer is what keeps TakeQuestion from drawing the same question again. When no unmarked
 * question is left, the current one becomes null and the end is raised.
 */
namespace Tavrel.Features.Missions.Questions;

/// <summary>Asks its questions in random order, each once, and judges the answers.</summary>
public sealed class ControllerQuestions : Component
{
    public List<Question> questions = [];

    private Question? currentQuestion;
    private int indexCurrentQuestion;

    /// <summary>Whether the answer was right.</summary>
    public event Action<bool> onRecieveAnswer = _ => { };

    public event Action<Question> onRecieveNewQuestion = _ => { };

    public event Action onQuestionsEnded = () => { };

    public IReadOnlyList<Question> Questions => questions;
    public Question? CurrentQuestion => currentQuestion;
    public int IndexCurrentQuestion => indexCurrentQuestion;

    public void Answer(AbstractAnswer answer)
    {
        if (currentQuestion == null) return;
        currentQuestion.QustionAnswered = true;
        onRecieveAnswer(answer.IdAnswer == currentQuestion.RightAnswer.IdAnswer);
    }

    public void SetNewQuestion()
    {
        currentQuestion = TakeQuestion();
        if (currentQuestion == null)
        {
            onQuestionsEnded();
            return;
        }

        // Goes up before the event, because listeners read it there. With 10 questions answered in
        // turn it runs from 0 to 9.
        indexCurrentQuestion++;
        onRecieveNewQuestion(currentQuestion);
    }

    protected override void Wake()
    {
        questions.ForEach(question => question.QustionAnswered = false);
        currentQuestion = TakeQuestion();
    }

    private Question? TakeQuestion()
    {
        questions = [.. questions.OrderBy(_ => Dice.Value)];
        return questions.Find(question => !question.QustionAnswered);
    }
}
