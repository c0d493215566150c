using ForgeDev.Deeplink;
using Tavrel.Features.DeepLink;
using Tavrel.Features.MissionsBase;

namespace Headway.Content;

/// <summary>The windows that the game opens when it is started with a link such as headway://news.</summary>
public static class MenuLinks
{
    /// <param name="mission">What the window is to show, when it is the mission window.</param>
    public static void Add(string linkKey, string windowId, MissionData? mission = null)
    {
        var data = new DeepLinkData { targetDeepLink = linkKey };
        MenuScene.Parts.Add(() => new Node("link")
            .With(new DeepLinkDataProvider { _datas = [data] })
            .With(new DeepLinkOpenWindow
            {
                data = data,
                targetWindow = WindowCatalogue.Asset(windowId),
                container = mission is null ? null : MissionMenu.Current,
                missionData = mission,
                enableShow = Configuration.OpensLinks,
                showOncePerUser = Configuration.OpensOneLinkEver,
            }));
    }
}
