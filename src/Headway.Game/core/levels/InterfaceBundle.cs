namespace Headway.Game;

/// <summary>The screen of the asset step: the progress, or else an error and then the way back to the menu.</summary>
public sealed class InterfaceBundle : Component
{
    private const float ErrorSeconds = 6f;

    public required Node UsualLoad;
    public required Node DownloadObject;
    public required Node ErrorWindow;

    /// <summary>Errors are appended, so its own text serves as their prefix.</summary>
    public required Label ErrorCode;

    public required Picture BarDownload;

    public void LoadMenu() => CustomLevelLoader.LoadLevel("menu");

    protected override void OnEnabled()
    {
        LoaderBundle.DownloadProgress += ProgressDownload;
        LoaderBundle.ShowError += OnShowError;
        LoaderBundle.CheckConnection += ShowConnectionStatus;
    }

    protected override void OnDisabled()
    {
        LoaderBundle.DownloadProgress -= ProgressDownload;
        LoaderBundle.ShowError -= OnShowError;
        LoaderBundle.CheckConnection -= ShowConnectionStatus;
    }

    private void ProgressDownload(float progress) => BarDownload.Fill = progress;

    private void OnShowError(string text)
    {
        UsualLoad.Active = DownloadObject.Active = false;
        ErrorWindow.Active = true;
        ErrorCode.Text += text;
        After(ErrorSeconds, LoadMenu);
    }

    private void ShowConnectionStatus() => UsualLoad.Active = DownloadObject.Active = Device.IsReachable;
}
