/*
 * Keeps in one place the strings that windows are registered and looked up by. WindowCatalogue
 * uses them as dictionary keys, so each has to be unique: a second registration under the same
 * string replaces the first, and looking up one that was not registered throws. Several values
 * differ from their constant's name, so refer to the constant rather than typing the string.
 */
namespace Headway.Content;

/// <summary>The ids that windows are opened by.</summary>
public static class WindowIds
{
    public const string Menu = "SelectTrain";
    public const string Garage = "Garage";
    public const string TrainPage = "TrainPage";
    /// <summary>
    /// Taken from ShopView, so that the view and the catalogue cannot drift apart.
    /// </summary>
    public const string Shop = ShopView.WindowId;
    /// <summary>
    /// The exam's ending looks this window up while the lessons are being built, so it has to be
    /// registered before then.
    /// </summary>
    public const string TrialOffer = "TrialTrain";
    public const string Showroom = "Showroom";
    public const string Map = "Map";
    public const string Lines = "Lines";
    public const string PreGame = "PreGame";
    public const string Forecast = "Forecast";
    public const string ForecastPlace = "ForecastPlace";
    public const string News = "News";
    public const string Alert = "Alert";
    public const string DamagedSave = "DamagedSave";
    public const string StoreRating = "StoreRating";
    public const string Settings = "Settings";
    public const string Quit = "Quit";
    public const string Profile = "Profile";
    public const string Avatar = "Avatar";
    public const string Statistics = "Statistics";
    public const string Achievements = "Achievements";
    public const string LevelUp = "LevelUp";
    public const string Daily = "Daily";
    public const string DailyPrize = "DailyPrize";
    public const string Roulette = "Roulette";
    public const string Missions = "Missions";
    public const string Mission = "Mission";
    public const string MissionWon = "MissionComplete";
    public const string MissionLost = "MissionFailed";
    public const string Parade = "Parade";
    public const string Customise = "Customise";
    public const string Album = "Album";
    public const string TokenTutor = "TokenTutor";
    public const string TokenFare = "TokenFare";
    public const string TokenLead = "TokenLead";
    public const string TokenFound = "TokenFound";
    public const string PreLoad = "PreLoad";
    /// <summary>
    /// The tutorial removes the scene's asset with this id and puts its own cab screen under the
    /// same one, so whatever opens the cab by id gets the tutorial's.
    /// </summary>
    public const string Cab = "Cabine";
    public const string Pause = "Pause";
    public const string DriverOnFoot = "DriverFPS";
    public const string Passenger = "PassangerFPS";
    public const string PassengerFare = "PassangerPay";
    public const string WinterPage = "WinterPage";
    public const string WinterHud = "WinterHud";
    public const string WinterPause = "WinterPause";
    public const string WinterResult = "WinterResult";
    public const string CabGoods = "CabGoods";

    /// <summary>An empty window, which a driving scene shows until the driver is in place.</summary>
    public const string Staging = "Staging";
}
