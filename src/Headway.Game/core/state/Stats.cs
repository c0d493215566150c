namespace Headway.Game;

/// <summary>
/// The player's saved state. Nothing is held in memory: each member reads or writes one key, and those keys and their
/// defaults are the save format.
/// </summary>
public static partial class Stats
{
    /// <summary>What a penalty ticket weighs against the experience of a trip.</summary>
    public const int pointTicket = 2;

    public static event Action<int> UpdateGoldHandler = _ => { };
    public static event Action<int> UpdateSilverHandler = _ => { };
    public static event Action UpdateLevelHandler = () => { };
    public static event Action UpdateSalaryHandler = () => { };
    public static event Action UpdateNameHandler = () => { };

    public static int Gold
    {
        get => LocalPrefsHelper.GetInt("Gold", 15);
        set
        {
            LocalPrefsHelper.SetInt("Gold", value);
            UpdateGoldHandler(Gold);
        }
    }

    public static int Silver
    {
        get => LocalPrefsHelper.GetInt("Silver");
        set
        {
            LocalPrefsHelper.SetInt("Silver", value);
            UpdateSilverHandler(Silver);
        }
    }

    public static int Exp
    {
        get => LocalPrefsHelper.GetInt("Money");
        set
        {
            LocalPrefsHelper.SetInt("Money", value);
            UpdateLevelHandler();
        }
    }

    /// <summary>Counted from 0; the player is shown one more.</summary>
    public static int Level
    {
        get => LocalPrefsHelper.GetInt("lvlP");
        set
        {
            LocalPrefsHelper.SetInt("lvlP", value);
            UpdateLevelHandler();
        }
    }

    public static int Salary
    {
        get => LocalPrefsHelper.GetInt("SalaryPlayer", 100);
        set
        {
            LocalPrefsHelper.SetInt("SalaryPlayer", value);
            UpdateSalaryHandler();
        }
    }

    public static string NamePlayer
    {
        get => LocalPrefsHelper.GetString("namePlayer", "Player");
        set
        {
            LocalPrefsHelper.SetString("namePlayer", value);
            UpdateNameHandler();
        }
    }

    public static int Trips
    {
        get => LocalPrefsHelper.GetInt("trips");
        set => LocalPrefsHelper.SetInt("trips", value);
    }

    public static int Passangers
    {
        get => LocalPrefsHelper.GetInt("passengers");
        set => LocalPrefsHelper.SetInt("passengers", value);
    }

    /// <summary>Penalty tickets taken over all trips.</summary>
    public static int Tickets
    {
        get => LocalPrefsHelper.GetInt("tickets");
        set => LocalPrefsHelper.SetInt("tickets", value);
    }

    public static float MainPassMood
    {
        get => LocalPrefsHelper.GetFloat("MainPassMood", 100f);
        set => LocalPrefsHelper.SetFloat("MainPassMood", value);
    }

    /// <summary>
    /// Emptier platforms earn double, so that the density setting does not change the pace of levels.
    /// </summary>
    public static int GetBalanceExp() => LocalPrefsHelper.GetInt("PassDensity") == 0 ? 2 : 1;
}
