using DezaViz.Extensions;

namespace Tavrel.Features.VersionCheck;

/// <summary>
/// Asks the player to update, at most once a run, if the configuration says so and there is a store page.
/// </summary>
public sealed class VersionUpdateView : Component
{
    private static bool isShowed;

    public required AdapterConfigBool versionFromMarket;
    public required Node viewUpdateVersion;

    public static string UrlMarket => Services.Get("storePage");

    public Node ViewNotification => viewUpdateVersion;

    protected override void Start()
    {
        Clock.Scale = 1f;
        viewUpdateVersion.Active = false;
        if (isShowed) return;
        isShowed = true;
        UpdateView();
    }

    private void UpdateView()
    {
        if (!versionFromMarket.ValueConfig || UrlMarket == "") return;
        ForgeDev.CDebug.CDebug.Log("Показываем сообщение о необходимости обновить приложение");
        viewUpdateVersion.Active = true;
    }
}

/// <summary>Closes the update notice and opens the store page.</summary>
public class ButtonUpdateVersion : AbstractButtonView
{
    public required VersionUpdateView view;

    protected override void OnButtonClicked()
    {
        view.ViewNotification.Active = false;
        Device.OpenAddress(VersionUpdateView.UrlMarket);
    }
}
