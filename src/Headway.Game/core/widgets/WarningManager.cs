namespace Headway.Game;

/// <summary>Shows a warning or a piece of help for a while; a new one replaces the last.</summary>
public sealed class WarningManager : Component
{
    /// <summary>In seconds.</summary>
    public float defaultLifeTime = 4f;

    public required Node warningWindow;
    public required Label warningLabel;

    /// <summary>The icon of help.</summary>
    public required Node help;

    /// <summary>The icon of a warning.</summary>
    public required Node warning;

    public static WarningManager? Instance { get; private set; }

    /// <param name="header">The key of the text.</param>
    /// <param name="lifeTime">In seconds; negative for the default.</param>
    public void ShowWarning(string header, bool isHelp, float lifeTime = -1f)
    {
        // Hidden first, so that whatever plays when the window appears plays again.
        HideWarning();
        warningWindow.Active = true;
        warningLabel.Text = Localizator.GetString(header);
        help.Active = isHelp;
        warning.Active = !isHelp;
        After(lifeTime < 0f ? defaultLifeTime : lifeTime, HideWarning);
    }

    public void HideWarning()
    {
        CancelCalls();
        warningWindow.Active = false;
    }

    protected override void Wake()
    {
        if (Instance != null) Destroy();
        else Instance = this;
    }
}
