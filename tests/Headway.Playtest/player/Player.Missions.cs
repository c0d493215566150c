/*
 * Plays the game's missions from launch to win, through the same presses, keys and walking as the
 * rest of the player. LaunchToBriefing prepares the save and opens the mission, BeginMission
 * starts it, and WinMission plays it by its id and waits for the winning text; they are called in
 * that order. The steps that missions are built from, such as ReachPatient or FetchKeyAndBoard,
 * are public and can be called without WinMission once the mission has begun. The moment callbacks
 * only report a named point in the play and do not steer it.
 */
using Tavrel.Features.Missions;
using Tavrel.Features.Missions.Firefighter;
using Tavrel.Features.Missions.Questions;
using Tavrel.Features.Missions.StartDepot;
using Tavrel.Features.MissionsBase;

namespace Headway.Playtest;

// Playing the missions.
public sealed partial class Player
{
    public static MissionData Mission(string id) => Missions.All.Single(mission => mission.IdMission == id);

    /// <summary>Launches the game with the earlier missions passed, and goes as far as a mission's briefing.</summary>
    public void LaunchToBriefing(string id, Action? prepareSave = null)
    {
        LaunchToMenu(() =>
        {
            // Stops at the wanted mission, so the order of Missions.All decides what counts as
            // earlier; for the first mission nothing is marked. prepareSave runs afterwards and
            // can override these marks.
            foreach (var earlier in Missions.All.TakeWhile(mission => mission != Mission(id)))
                earlier.MissionComplete = true;
            prepareSave?.Invoke();
        });
        WaitToPress("menu_missions");
        WaitToPress(Mission(id).NameSceneLevel);
        WaitToPress("mission_start");
        WaitForBriefing(id);
    }

    public void WaitForBriefing(string id)
    {
        WaitUntil(() => Scenes.Active.Name == Mission(id).NameSceneLevel && CanPress(MissionHud.Begin),
            what: "a briefing");
        Wait(0.3f);
    }

    public void BeginMission()
    {
        Press(MissionHud.Begin);
        WaitUntil(() => CanPress("Pause"), what: "the mission to begin");
        Wait(0.3f);
    }

    /// <summary>Plays a mission that has begun, well. The action hears of the moments worth a picture.</summary>
    public void WinMission(string id, Action<string>? moment = null)
    {
        // An id without an arm of its own is played as the mission with two stations, so a new
        // mission with other play needs an arm here.
        Action<Action<string>> play = id switch
        {
            "quiz" => seen => AnswerQuiz(mistakes: 2, seen),
            "pulse" => TakePulse,
            "fire" => PutOutFires,
            "tow" => Tow,
            "startdepot" => StartFromDepot,
            _ => CallAtBothStations,
        };
        play(moment ?? (_ => { }));
        WaitToSee(Text("mission_won"));
    }

    public void AnswerQuiz(int mistakes, Action<string>? moment = null)
    {
        var quiz = Scenes.Find<ControllerQuestions>()!;
        // Ends when CurrentQuestion becomes null; asked counts from 0, so the first question must
        // read "1/10".
        for (var asked = 0; quiz.CurrentQuestion is { } question; asked++)
        {
            Wait(1);
            Assert.Equal($"{asked + 1}/10", Reads("progress"));
            var buttons = Scenes.FindAll<AnswerButtonView>();
            Assert.Distinct(buttons.Select(button => button.textAnswer.Text));
            if (asked == 4) moment?.Invoke("question");
            // Reads as (answer is right) == (asked >= mistakes). With mistakes = 2, questions 0
            // and 1 get the first wrong button, and from question 2 on the right one is pressed.
            Press(buttons.First(button => button.SelectedAnswer == question.RightAnswer == asked >= mistakes)
                .Node.Name);
        }
    }

    public void ReachPatient()
    {
        WalkToward(Scenes.FindNamed("patient")!.Position, () => CanPress(WalkingScreen.ActionName));
        Tap(Key.E);
        WaitUntil(() => CanPress("pulse_tap"));
    }

    public void TakeExtinguisher()
    {
        WalkToward(Scenes.FindNamed("fire point")!.Position, () => CanPress(WalkingScreen.ActionName));
        Tap(Key.E);
    }

    /// <summary>Tries the locked cab, fetches the key from the office, and boards.</summary>
    public void FetchKeyAndBoard(Action<string>? moment = null)
    {
        var depot = Line.Layout.Depot.Frame;
        var insideDoor = depot.ToWorld(OfficePlan.Doorway.Centre() + Vector3.UnitX * 4.5f);
        WalkToCab();
        // Remembers where the locked cab was tried, so that the second E is pressed from the same
        // place once the key is held.
        var deck = Walker.Position;
        Tap(Key.E);
        WaitToSee(Text("depot_find_key"));

        var key = Scenes.Find<GetKeyTrain>()!.Node;
        WalkTo(insideDoor);
        WalkToward(key.Position, () => CanPress(Text("depot_find_key_action")), seconds: 10);
        LookAt(key.Position);
        moment?.Invoke("key");
        Tap(Key.E);
        WalkTo(insideDoor);
        WalkTo(deck);
        Tap(Key.E);
        WaitUntil(() => CanPress(StandardLever.Name), what: "the cab screen");
    }

    private void TakePulse(Action<string> moment)
    {
        moment("walk");
        ReachPatient();
        var detector = Scenes.Find<RaycastImageHit>()!;
        for (var beat = 1; beat <= 15; beat++)
        {
            WaitUntil(() => detector.IsTarget);
            if (beat == 7) moment("monitor");
            Tap(Key.Space);
            // Without this pause, an IsTarget still true from this beat would let the next round
            // tap again at once.
            Wait(0.4f);
        }

        WaitToPress("pulse_radio");
    }

    private void PutOutFires(Action<string> moment)
    {
        TakeExtinguisher();
        HoldKey(Key.Space);
        var platform = Scenes.FindNamed("platform")!;
        foreach (var (index, fire) in Scenes.FindAll<ItemFire>().Index())
        {
            var heap = platform.ToLocal(fire.Node.Parent!.Position);
            // Works in the platform's own axes: a heap at X 2, Z 10 is fought from X 1, Z 7, at
            // height 0.
            WalkTo(platform.ToWorld(new Vector3(heap.X / 2, 0, heap.Z - 3f)));
            // Space stays held throughout, so looking at the fire is all that is left to do. The
            // loop also ends when the game stops running, and a lost mission then fails in
            // WinMission, which waits for the winning text.
            for (var aim = 0; fire.particle.Node.Active && GameActivity.GameRunning; aim++)
            {
                LookAt(fire.Node.Position);
                if (index == 1 && aim == 8) moment("spray");
            }
        }

        ReleaseKey(Key.Space);
    }

    private void Tow(Action<string> moment)
    {
        StopAt(Line.Layout.Forward.PoseAt(TowMission.CouplerDistance - 3f));
        moment("couple");
        Press("tow_couple");
        Wait(1.5f);
        moment("coupled");
        Wait(2);
        DriveUntil(() => !GameActivity.GameRunning);
    }

    private void StartFromDepot(Action<string> moment)
    {
        FetchKeyAndBoard(moment);
        // Halts 14 short of the cart, because the horn has to be sounded and answered before
        // driving on.
        StopAt(Line.Layout.Forward.PoseAt(DepotStartMission.CartDistance - 14f));
        Sees(Text("depot_horn"));
        moment("cart");
        SoundHorn(1);
        WaitToSee(Text("depot_drive_on"));
        moment("clear");
        DriveUntil(() => !GameActivity.GameRunning);
    }

    private void CallAtBothStations(Action<string> moment)
    {
        Assert.Equal("0/1", Reads("tickets"));
        for (var station = 0; station < 2; station++)
        {
            DriveTo(station);
            OpenDoors();
            Wait(8);
            if (station == 0) moment("station");
            CloseDoors();
        }

        // This only shows that the run has ended; WinMission checks that it was won.
        DriveUntil(() => !GameActivity.GameRunning);
    }
}
