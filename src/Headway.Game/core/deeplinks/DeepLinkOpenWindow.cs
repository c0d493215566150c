/*
 * Each time it is enabled, the component waits a second, checks the config and the link record,
 * and then either opens the target window or leaves things as they are. A static flag shared by
 * all instances ends later checks, and a saved preference can extend that to later runs.
 */
using ForgeDev.Deeplink;
using Tavrel.Features.MissionsBase;
using Tavrel.Features.MissionsBase.Menu;
using UIS;

namespace Tavrel.Features.DeepLink;

/// <summary>Opens a window of the menu when its link has arrived. One such window opens in a run at most.</summary>
public sealed class DeepLinkOpenWindow : Component
{
    private const string SAVED_DATA = "DeepLinkAlreadySaved";
    private const float DelaySeconds = 1f;

    private static bool isAlreadyShowed;

    public required DeepLinkData data;
    public required WindowAsset targetWindow;
    public required AdapterConfigBool enableShow, showOncePerUser;

    /// <summary>For the mission window: takes <see cref="missionData"/> before the window opens.</summary>
    public CurrentMissionDataContainer? container;

    public MissionData? missionData;

    protected override void OnEnabled()
    {
        // Stops a check still waiting from an earlier enable, so that two never run side by side.
        StopRoutines();
        Run(Check());
    }

    private static void Refuse(string reason)
    {
        CDebug.Log(reason);
        // A refusal uses up the run's one showing, for every instance, and makes the check below
        // skip Open.
        isAlreadyShowed = true;
    }

    private IEnumerable<Wait> Check()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        if (isAlreadyShowed) yield break;
        if (!enableShow.ValueConfig) Refuse("Конфигурация показа по диплинку отключена через HUB");
        if (showOncePerUser.ValueConfig && Preferences.GetInt(SAVED_DATA, 0) == 1)
            Refuse("Конфигурация показа уже была по localprefs");

        // A link that has not arrived leaves the flag alone, so the next enable checks again.
        if (!data.IsDeepLinkActivated) CDebug.Log("DEEPLINK = not activated");
        else if (!isAlreadyShowed) Open();
    }

    private void Open()
    {
        container?.CurrentMissionData = missionData;
        WindowAgregator.SetWindowHandlerWithParam(targetWindow.id, true);
        isAlreadyShowed = true;
        // Written only while the once-per-user option is on, so windows shown with it off do not
        // count later.
        if (showOncePerUser.ValueConfig) Preferences.SetInt(SAVED_DATA, 1);
    }
}
