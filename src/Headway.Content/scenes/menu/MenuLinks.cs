using ForgeDev.Deeplink;
using Tavrel.Features.DeepLink;

namespace Headway.Content;

/// <summary>The windows that the game opens when it is started with a link such as headway://news.</summary>
public static class MenuLinks
{
    /// <param name="prepareWindow">Selects what the window is to show.</param>
    public static void Add(string linkKey, string windowId, Action? prepareWindow = null)
    {
        var data = new DeepLinkData { targetDeepLink = linkKey };
        MenuScene.Parts.Add(() => new Node("link")
            .With(new DeepLinkDataProvider { _datas = [data] })
            .With(new DeepLinkOpenWindow
            {
                data = data,
                targetWindow = WindowCatalogue.Asset(windowId),
                prepareWindow = prepareWindow ?? (() => { }),
                enableShow = Configuration.OpensLinks,
                showOncePerUser = Configuration.OpensOneLinkEver,
            }));
    }
}
