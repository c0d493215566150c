/*
 * Stages a quiz of ten questions with four answers each and 15 seconds on the clock. Stage sets
 * the scene in the depot and adds a single task, which the answers counter finishes on a win. A
 * lost count or an expired timer goes to stage.Lose with its own reason. Questions supplies the
 * data, Paper draws it, and both the panel and the counter work from the same ControllerQuestions.
 * The counter also feeds the figures in the result windows.
 */
using DezaViz.Engines.SurvivalMode.Timer;
using Tavrel.Features.Missions.Questions;
using static Headway.Content.Kit;
using static Headway.Content.StageSetting;

namespace Headway.Content;

/// <summary>The inspector's ten questions, asked in the shed beside the player's train.</summary>
internal static class QuizMission
{
    private const int SecondsAQuestion = 15;
    private const int AnswerCount = 4;
    /// <summary>
    /// These make the keys quiz_1 to quiz_6. The four personal questions bring the total to ten.
    /// </summary>
    private const int RuleQuestions = 6;
    private const float PanelWidth = 440;

    private static readonly Look Inspector = Wardrobe.Driver with
    {
        IsOld = true,
        Hair = Colour.Hex(0xB9B6B0),
        Beard = Look.Beards.Moustache,
        HasGlasses = true,
        Girth = 0.6f,
        Bag = Look.Bags.Briefcase,
    };

    public static void Stage(MissionStage stage)
    {
        stage.BringOutTrain();
        var shed = stage.Line.Layout.Depot.Frame;
        // Both places are in the depot's frame, and the inspector is turned to face the camera's
        // eye, so moving the eye turns him too.
        Vector3 eye = new(7.4f, 1.35f, 54.6f), inspector = new(5.75f, DepotLayout.FloorLevel, 52.2f);
        stage.Place("shed", shed).With(People.Standing(Inspector).Facing(inspector, eye));
        // Made active here because the briefing is given no shot of its own. The view stays the
        // same from the briefing through the questions.
        stage.Node.Add(Shot(shed, eye, new(6.1f, 1.35f, 49f), fieldOfView: 42)).Active = true;
        stage.Brief(shot: null, SecondsAQuestion, MissionHud.Note("list-checks", "mission_quiz_how"), Record());

        var task = stage.AddTask("mission_quiz_how");
        task.onSuccessTask = stage.Win;
        var questions = stage.Play.Add(new ControllerQuestions { questions = [.. Questions()] });
        var countdown = stage.Play.Add(new TimerController { targetTime = new TargetTime(0, 0, SecondsAQuestion) });
        var counter = new AnswersCountController
        {
            questions = questions,
            onWinEvent = task.FinishTask,
            onLooseEvent = () => stage.Lose("mission_lost_quiz"),
        };
        stage.Play.With(counter)
            .With(new TimerQuestionReseter { timerController = countdown, questionsController = questions })
            .With(new EndTimerCustomView { onEndTimerEvent = () => stage.Lose(MissionStage.OutOfTime) })
            .With(MissionHud.Over(MissionHud.PauseButton(), Paper(questions)));
        // A function and not a node, because each result window needs its own copy of the figures.
        // Both copies read the one counter.
        stage.Tally = () => EvenRow(
            Figure("quiz_right", Icons.Check, Value()
                .With(new ViewCountAnswers { counter = counter, successAnswers = true })),
            Figure("quiz_wrong", Icons.X, Value().Named("wrong").With(new ViewCountAnswers { counter = counter })));
    }

    /// <summary>
    /// A rule question's answers use their id as their text key and ignore the flag for the right
    /// one. The personal answers need that flag, since their text depends on whether they should be
    /// true.
    /// </summary>
    private static IEnumerable<Question> Questions() =>
    [
        .. Enumerable.Range(1, RuleQuestions).Select(number => Ask(
            $"quiz_{number}", (id, _) => new AnswerText { idAnswer = id, originalTextAnswer = id })),
        Ask("quiz_name", (id, isRight) => new AnswerName { idAnswer = id, nameFromPrefs = isRight }),
        Ask("quiz_trips", (id, isRight) => new AnswerTrips { idAnswer = id, trueAnswer = isRight }),
        Ask("quiz_tickets", (id, isRight) => new AnswerTickets { idAnswer = id, trueAnswer = isRight }),
        Ask("quiz_train", (id, isRight) => new AnswerTrain { idAnswer = id, trueAnswer = isRight }),
    ];

    /// <summary>The answers' ids are the question's key with a letter, and "a" is the right one.</summary>
    private static Question Ask(string key, Func<string, bool, AbstractAnswer> answer)
    {
        // For "quiz_3" this gives quiz_3a, quiz_3b, quiz_3c and quiz_3d, with the flag true for
        // quiz_3a alone.
        List<AbstractAnswer> answers =
            [.. Enumerable.Range(0, AnswerCount).Select(i => answer($"{key}{(char)('a' + i)}", i == 0))];
        // The right answer is the very object that stands first in the list, so it can be matched
        // by reference.
        return new Question { textQuestion = key, answers = answers, rightAnswer = answers[0] };
    }

    /// <summary>The personal questions are fair only if their answers have been shown.</summary>
    private static Node Record() => Card(
        Text("quiz_record", TextStyle.Overline),
        Entry("note_from", Plain(Value(Stats.NamePlayer))),
        Entry("quiz_record_train", Value(TrainOnRecord())),
        Entry("trip_count", Value($"{Stats.Trips}")),
        Entry("trip_tickets", Value($"{Stats.Tickets}"))).Gap(0);

    /// <summary>The train's name, as every other screen gives it, and its number, which is what the quiz asks.</summary>
    private static string TrainOnRecord() =>
        TrainCatalogue.Find(AnswerTrain.OwnTrain) is { } train
            ? $"{train.ParametersTrain.NameTrain} · {AnswerTrain.OwnTrain}"
            : AnswerTrain.OwnTrain;

    private static Node Paper(ControllerQuestions questions)
    {
        var bar = Bar(out var fill, 1);
        fill.Node.Add<ViewTimerProgress>();
        // The same four nodes go into the column and, through their AnswerButtonView, to the
        // controller, so both have them in the same order.
        Node[] buttons = [.. Enumerable.Range(0, AnswerCount).Select(AnswerButton)];
        return Panel(
                Row(Text("quiz_question", TextStyle.Overline),
                    Value().Named("progress").Grow().With(new ViewCountQuestions { questions = questions }),
                    Marks(questions)),
                bar,
                Value("", TextStyle.Heading).Wrapping().Named("question").MinSize(0, 78).With<QuestionView>(),
                Column(buttons))
            .Gap(Theme.Padding).Pad(Theme.Margin).Width(PanelWidth).At(Anchor.Left)
            .With(new AnswersInitController
            {
                questions = questions,
                buttons = [.. buttons.Select(button => button.Require<AnswerButtonView>())],
            });
    }

    /// <summary>
    /// The hint, the shortcut and the name all come from the index: index 2 shows and answers to
    /// Key.D3 and is named "answer 3". The text is kept plain because an answer may be the player's
    /// name.
    /// </summary>
    private static Node AnswerButton(int index) =>
        Row(KeyHint(Key.D1 + index), Plain(Value("", TextStyle.Control)).Wrapping().Grow().Out(out Label text))
            .Named($"answer {index + 1}").Gap(Theme.WideGap).Pad(Theme.Padding, Theme.Gap)
            .MinSize(0, Theme.ButtonHeight)
            .With(new Picture { Colour = Theme.Button, Radius = Theme.Corner }).With<Button>().OnKey(Key.D1 + index)
            .With(new AnswerButtonView { textAnswer = text });

    /// <summary>A dot for each question, which turns green or red as it is answered.</summary>
    private static Node Marks(ControllerQuestions questions)
    {
        // There is one dot for each question in the controller, so its list has to be filled
        // before the panel is built.
        Node[] dots = [.. questions.Questions.Select(_ => Disc(Theme.Groove, 12))];
        questions.onRecieveAnswer += isRight =>
        {
            // The dot is picked when the answer arrives, which relies on the index still standing
            // at the question just answered.
            dots[questions.IndexCurrentQuestion].Tint(isRight ? Theme.Good : Theme.Bad);
            SoundPlayer.TryPlay(isRight ? "notification" : "denied");
        };
        return Row(dots).Gap(5);
    }

    /// <summary>A player's name is never read as markup.</summary>
    private static Node Plain(Node value) => value.Set<Label>(label => label.Markup = false);
}
