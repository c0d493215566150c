namespace Tavrel.Features.Missions.Questions;

/// <summary>A question of the quiz, with at least as many answers as there are buttons.</summary>
public sealed class Question
{
    /// <summary>A string key.</summary>
    public required string textQuestion;

    public List<AbstractAnswer> answers = [];
    public required AbstractAnswer rightAnswer;

    public string TextQuestion => Localizator.GetString(textQuestion);
    public IReadOnlyList<AbstractAnswer> Answers => answers;
    public AbstractAnswer RightAnswer => rightAnswer;
    public bool QustionAnswered { get; set; }
}
