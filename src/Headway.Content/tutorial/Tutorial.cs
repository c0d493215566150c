/*
 * Hooks the tutorial into the menu and the driving scene. Register must run before either is
 * built; AddTo then edits the driver mode's list of steps when the tutorial level loads.
 */
namespace Headway.Content;

/// <summary>Turns a drive on the training line into the tutorial while that is pending.</summary>
public static class Tutorial
{
    public static void Register()
    {
        MenuSlots.TutorialButton = FirstLaunch.MenuButtons;
        DrivingScene.Scripts[DrivingScene.TutorialLevel] = AddTo;
    }

    private static void AddTo(Node root, DrivingLine line)
    {
        if (Stats.NeedTutor) line.Traffic.Enabled = false;

        var steps =
            root.GetInChildren<GameSwitcher>()!.modesGame.Find(mode => mode.IdMode == GameMode.Driver)!.itemsMode;
        // The train choice goes in front of the existing steps and the lessons after them, because
        // Lessons reads the player's train as it is built. The blueprint puts that building off
        // until its step.
        steps.Insert(0, new TutorialModeInit { itemsMode = [LocalTrain()] });
        steps.Add(new CustomTutorialIniter
        {
            modeForActivation = new ItemModeGO { blueprint = new Blueprint(Lessons.Build), nameObject = "tutorial" },
        });
    }

    private static TutorialTrainSet LocalTrain() => new()
    {
        defaultTrain = Id(FirstLaunchManager.TutorTrainId),
        germanTrain = Id(FirstLaunchManager.GermanTrainId),
        chineseTrain = Id(FirstLaunchManager.ChinaTrainId),
        frenchTrain = Id("MF-01"),
        ukraineTrain = Id("81-7021"),
        finnishTrain = Id("M200"),
        czechTrain = Id("81-71M"),
    };

    private static IdTrainData Id(string train) => TrainCatalogue.Find(train)!.BaseData.idTrainData;
}
