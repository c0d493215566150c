/*
 * Shows notices that follow the events of the scene's AbstractFaceController. The base class
 * offers two ways: Show keeps a notice up until Close, while Report takes it down after
 * ShownSeconds. Subclasses only link events to these methods, subscribing on enabling and
 * unsubscribing on disabling.
 */
namespace Tavrel.Features.GenerateFace;

/// <summary>A notice about the photo or the head.</summary>
public abstract class BaseViewNotification : Component
{
    private const float ShownSeconds = 1.5f;

    public required Node view;
    public required Label textView;
    public string startText = "";

    protected AbstractFaceController controller = null!;

    private Routine? closing;

    /// <summary>
    /// The scene must hold a controller by now, since subclasses subscribe to it without a check.
    /// </summary>
    protected override void Wake() => controller = Scenes.Find<AbstractFaceController>()!;

    protected void Show()
    {
        // Stops the timer of an earlier report. If one began at 0 s and Show came at 1 s, the new
        // notice would otherwise vanish at 1.5 s.
        closing?.Stop();
        textView.Text = Localizator.GetString(startText);
        view.Active = true;
    }

    protected void Close() => view.Active = false;

    /// <summary>
    /// Takes text ready to display, whereas startText is a key for Localizator.
    /// </summary>
    protected void Report(string text)
    {
        textView.Text = text;
        ShowNotificationWithClose();
    }

    private void ShowNotificationWithClose()
    {
        closing?.Stop();
        view.Active = true;
        closing = Run(CloseLater());
    }

    private IEnumerable<Wait> CloseLater()
    {
        yield return Wait.RealSeconds(ShownSeconds);
        Close();
    }
}

/// <summary>Follows a request for a head, and tells of its failure.</summary>
public sealed class ViewRequestServer : BaseViewNotification
{
    public required Node error;

    protected override void OnEnabled()
    {
        controller.onStartLoad += Show;
        controller.onZipUnpackedStart += UpdateTextZip;
        controller.onZipSuccess += Close;
        controller.onLoadFailed += UpdateTextFail;
        GenerateFaceController.onError += OnError;
        ButtonDeleteResult.onDataDeleted += Close;
    }

    protected override void OnDisabled()
    {
        controller.onStartLoad -= Show;
        controller.onZipUnpackedStart -= UpdateTextZip;
        controller.onZipSuccess -= Close;
        controller.onLoadFailed -= UpdateTextFail;
        GenerateFaceController.onError -= OnError;
        ButtonDeleteResult.onDataDeleted -= Close;
        // The events that would close the notice no longer arrive, so it is closed here.
        Close();
    }

    /// <summary>
    /// Replaces the notice with a separate node, which no timer here closes.
    /// </summary>
    private void OnError() => (view.Active, error.Active) = (false, true);

    /// <summary>
    /// Changes only the text; the notice is still up from onStartLoad.
    /// </summary>
    private void UpdateTextZip() => textView.Text = Localizator.GetString("ServerLoad");

    private void UpdateTextFail(string text) => Report(text);
}

/// <summary>Is shown between the unpacking of a head and its appearance.</summary>
public sealed class ViewUnpackingArchive : BaseViewNotification
{
    protected override void OnEnabled()
    {
        controller.onZipUnpackedStart += Show;
        controller.onZipSuccess += Close;
        ButtonDeleteResult.onDataDeleted += Close;
    }

    protected override void OnDisabled()
    {
        controller.onZipUnpackedStart -= Show;
        controller.onZipSuccess -= Close;
        ButtonDeleteResult.onDataDeleted -= Close;
        Close();
    }
}
