namespace Headway.Game;

/// <summary>
/// The points at which the game reports what happens in it. The hooks are deliberately connected to nothing: the game
/// collects no data about play. A build that should would forward them to the analytics bridge here, in one place.
/// </summary>
public static class AnalyticsGame
{
    // The application.
    public static void StartApp() { }
    public static void LoadScene() { }

    // Menus and settings.
    public static void SettingsClick() { }
    public static void Profile() { }
    public static void ProfileNameSet() { }
    public static void LevelMachinist() { }
    public static void OpenStatistic() { }
    public static void OpenShelude() { }
    public static void SocialPage() { }
    public static void SelectTrain(int numTrain) { }
    public static void SelectLine(int numLine) { }
    public static void SelectMode(int numMode) { }
    public static void SelectViewMenu(int numViewMenu) { }
    public static void SetQuality(string nameQuality) { }
    public static void SetPassDensity(string nameDensity) { }

    // Daily bonus and tasks.
    public static void DailyBonus(int day) { }
    public static void DailyBonusGet() { }
    public static void DailyTask() { }
    public static void TaskPassengersDone() { }
    public static void TaskSayStation() { }
    public static void TaskHorn() { }
    public static void TaskTrip() { }
    public static void TaskTrain() { }
    public static void TaskLine() { }
    public static void TaskNoTicket() { }

    // The course of a trip; times are whole seconds since its scene was loaded.
    public static void StartGame() { }
    public static void StartSkip() { }
    public static void Pause() { }
    public static void PausePlease() { }
    public static void CancelPlease() { }
    public static void Resume() { }
    public static void Replay() { }
    public static void Depo() { }
    public static void EnterStation(int numStation) { }
    public static void StationEnter(string nameStation) { }
    public static void StartLevel(int numLevel) { }
    public static void SessionLevel(int timeLevel, int numLevel) { }
    public static void SessionLevelFail(int timeLevel, int numLevel) { }
    public static void StartPassangerLevel(string paidType) { }
    public static void SessionPassangerLevelExit(int timeLevel) { }
    public static void SessionPassangerLevelFail(int timeLevel, string reason) { }
    public static void CountTripsPerGame(int Trips, int numLevel) { }

    // Cab controls.
    public static void ControlLight() { }
    public static void ControlHeadLight() { }
    public static void ControlCamera() { }
    public static void ControlDoor() { }
    public static void ControlMic() { }
    public static void ControlMicRec() { }
    public static void ControlHorn() { }

    // Faults and bonuses.
    public static void TicketSpeed() { }
    public static void TicketSkip() { }
    public static void TicketWrongStop() { }
    public static void TicketFastBrake() { }
    public static void BonusNormStop() { }
    public static void BonusGoodStop() { }

    // Offers and rewarded videos.
    public static void ShopAds() { }
    public static void ShowADS() { }
    public static void ClosedFullScreenADS() { }
    public static void BannerCrossClick() { }
    public static void OfferShow(int numSession, int counInSession) { }
    public static void OfferClose() { }
    public static void VideoWatched() { }
    public static void Reward_video_Open() { }
    public static void Reward_video_Load() { }
    public static void Reward_video_Show() { }
    public static void Reward_video_Success() { }
    public static void Reward_video_BuyTrain_Show() { }
    public static void Reward_video_BuyTrain_Succes() { }
    public static void Reward_video_BuyTrain_Buy() { }
}
