namespace Headway.Game;

/// <summary>Gives the lessons one after another. Present in a scene for as long as the tutorial runs there.</summary>
public sealed class TutorialController : Component
{
    public const string NoMoreLessons = "Кончились стэйты";

    public static TutorialController? Instance;

    public List<baseTutorial> states = [];
    public int curentState;

    public void NextState()
    {
        if (++curentState >= states.Count) Log.Error(NoMoreLessons);
        else BeginLesson();
    }

    protected override void Wake() => Instance = this;

    protected override void Start() => BeginLesson();

    private void BeginLesson()
    {
        var lesson = states[curentState];
        lesson.onDeactivated = NextState;
        lesson.Activate();
    }
}
