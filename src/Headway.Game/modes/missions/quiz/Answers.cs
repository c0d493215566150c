namespace Tavrel.Features.Missions.Questions;

/// <summary>An answer of the quiz. Two with the same id are the same answer.</summary>
public abstract class AbstractAnswer
{
    public required string idAnswer;

    /// <summary>A string key.</summary>
    public string originalTextAnswer = "";

    public string IdAnswer => idAnswer;

    /// <summary>Worked out anew at each call.</summary>
    public abstract string TextAnswer();
}

/// <summary>A fixed text.</summary>
public sealed class AnswerText : AbstractAnswer
{
    public override string TextAnswer() => Localizator.GetString(originalTextAnswer);
}

/// <summary>The player's name, or somebody else's.</summary>
public sealed class AnswerName : AbstractAnswer
{
    public bool nameFromPrefs;

    public override string TextAnswer() =>
        nameFromPrefs ? Stats.NamePlayer : RandomMetric.OtherThan(Stats.NamePlayer, FakeNamesBase.GetRandomName);
}

/// <summary>The player's number of penalty tickets, or another number.</summary>
public sealed class AnswerTickets : AbstractAnswer
{
    public bool trueAnswer;

    public override string TextAnswer() =>
        trueAnswer ? $"{Stats.Tickets}" : RandomMetric.GetRandomMetric(Stats.Tickets);
}

/// <summary>The player's number of trips, or another number.</summary>
public sealed class AnswerTrips : AbstractAnswer
{
    public bool trueAnswer;

    public override string TextAnswer() => trueAnswer ? $"{Stats.Trips}" : RandomMetric.GetRandomMetric(Stats.Trips);
}

/// <summary>The player's train, or one that is not in the fleet.</summary>
public sealed class AnswerTrain : AbstractAnswer
{
    private const string TrainingTrain = "81-717.2M";

    public bool trueAnswer;

    /// <summary>The last is a spare, and is never drawn.</summary>
    public List<string> fakeTrains = ["813.13", "81-700", "DKZ-60", "C30", "U20"];

    public static string OwnTrain => Stats.NeedTutor ? TrainingTrain : Stats.GameTrainName;

    public override string TextAnswer() =>
        trueAnswer ? OwnTrain : RandomMetric.OtherThan(OwnTrain, () => fakeTrains[Dice.Range(0, fakeTrains.Count - 1)]);
}
