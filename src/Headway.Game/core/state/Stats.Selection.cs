namespace Headway.Game;

// What the player has chosen for the next trip.
public static partial class Stats
{
    public static string GameTrainName
    {
        get => LocalPrefsHelper.GetString("GameTrain", "r211");
        set => LocalPrefsHelper.SetString("GameTrain", value);
    }

    /// <summary>The built-in level or the level bundle that the asset step opens.</summary>
    public static string LevelAsset
    {
        get => LocalPrefsHelper.GetString("mapAsset", "game0");
        set
        {
            LocalPrefsHelper.SetString("mapAsset", value);
            CDebug.Log("Запись в бандл имени " + value);
        }
    }

    /// <summary>0 for the driver, 1 for a passenger. Stored in the clear: other components read the key too.</summary>
    public static int CharacterMode
    {
        get => Preferences.GetInt("CharacterMode", 0);
        set => Preferences.SetInt("CharacterMode", value);
    }

    public static bool IsMissionMode
    {
        get => LocalPrefsHelper.GetBool("IsMissionMode");
        set => LocalPrefsHelper.SetBool("IsMissionMode", value);
    }

    public static bool NeedTutor
    {
        get => LocalPrefsHelper.GetInt("needTutorGame", 1) != 0;
        set => LocalPrefsHelper.SetBool("needTutorGame", value);
    }

    /// <summary>Where the driver starts: "StartCabine" or "StartOffice".</summary>
    public static string ModeSingleDriver
    {
        get => LocalPrefsHelper.GetString("ModeSingleDriver", "StartCabine");
        set => LocalPrefsHelper.SetString("ModeSingleDriver", value);
    }

    public static int VagonsCount
    {
        get => LocalPrefsHelper.GetInt("VagonsCount", 3);
        set => LocalPrefsHelper.SetInt("VagonsCount", value);
    }

    /// <summary>The id of the train on trial; empty when there is none.</summary>
    public static string TrialTrain
    {
        get
        {
            if (!LocalPrefsHelper.HasKey("TrialTrain")) TrialTrain = "";
            return LocalPrefsHelper.GetString("TrialTrain");
        }
        set => LocalPrefsHelper.SetString("TrialTrain", value);
    }

    public static string BaseGoodsCabine
    {
        get => LocalPrefsHelper.GetString("GoodsCabine", "none");
        set => LocalPrefsHelper.SetString("GoodsCabine", value);
    }

    /// <summary>0 cloud, 1 sun, 2 night, 3 rain, 4 snow.</summary>
    public static int WeatherType
    {
        get => LocalPrefsHelper.GetInt("CurrentWeather");
        set => LocalPrefsHelper.SetInt("CurrentWeather", value);
    }

    public static int GetModeGame() => LocalPrefsHelper.GetInt("ModeGame", 1);
}
