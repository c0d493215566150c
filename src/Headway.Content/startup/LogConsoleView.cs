using ForgeDev.Logger;

namespace Headway.Content;

/// <summary>Keeps the log console's window in step with the console.</summary>
public sealed class LogConsoleView : Component
{
    private const float Margin = 20;
    private const float ConfirmationSeconds = 2;

    public required QelLoggerConsole console;
    public required Box window;
    public required TextField codeField;
    public required ScrollView list;
    public required Node entries;
    public required Label hint;

    /// <summary>What the hint says while each control is hovered.</summary>
    public required List<(Control Control, string Key)> hints;

    /// <summary>The faces of the buttons that are outlined while their option is on.</summary>
    public required List<(Picture Face, Func<bool> IsOn)> marks;

    private int shownVersion = -1;
    private Vector2 dragged;
    private float confirmUntil;
    private bool hasGrown;

    public void ConfirmCopy() => confirmUntil = Clock.RealTime + ConfirmationSeconds;

    public void Move(Finger finger) => dragged += finger.Delta / Display.Density;

    protected override void Update()
    {
        // A list's new length is known only once it has been laid out, a frame after it changed.
        if (hasGrown && console.ScrollsToNew) list.Position = 1;
        hasGrown = shownVersion != QelLoggerConsole.Version;
        if (hasGrown) Refresh();
        // The prompt lies over the corner where screens keep their way back, so it has to give way to that key.
        if (console.AsksForCode && Keys.WentDown(Key.Escape)) console.Close();
        if (!console.IsOpen) return;
        Place();
        hint.Text = HintKey() is { } key ? Localizator.GetString(key) : "";
    }

    private static Colour ColourOf(LogKind kind) => kind switch
    {
        LogKind.Info => Theme.Text,
        LogKind.Warning => Theme.Action,
        _ => Theme.Bad,
    };

    private string? HintKey()
    {
        if (Clock.RealTime < confirmUntil) return "console_copied";
        foreach (var (control, key) in hints)
        {
            if (control.IsHovered) return key;
        }

        return null;
    }

    private void Place()
    {
        var room = Display.Units;
        if (console.Size == QelLoggerConsole.WindowSize.HalfSize)
            room *= room.X >= room.Y ? new(0.5f, 1) : new Vector2(1, 0.5f);
        window.Size = room - new Vector2(2 * Margin);
        // The title stays within reach however far the window is dragged.
        var reach = Display.Units - new Vector2(2 * Theme.Target);
        dragged = Vector2.Clamp(dragged, new Vector2(-Margin, -reach.Y), new Vector2(reach.X, Margin));
        window.Offset = new Vector2(Margin, -Margin) + dragged;
    }

    private void Refresh()
    {
        shownVersion = QelLoggerConsole.Version;
        window.Node.Active = console.IsOpen;
        codeField.Node.Active = console.AsksForCode;
        if (!console.AsksForCode) codeField.Text = "";
        foreach (var (face, isOn) in marks) (face.Outline, face.OutlineColour) = (isOn() ? 2 : 0, Theme.Action);

        var shown = 0;
        foreach (var entry in console.VisibleLogs)
        {
            var label = Line(shown++);
            label.Text = (console.Collapses ? $"({entry.logCount}) " : "") + console.Describe(entry);
            label.Colour = ColourOf(entry.type);
        }

        for (var i = 0; i < entries.Children.Count; i++) entries.Children[i].Active = i < shown;
    }

    private Label Line(int index)
    {
        if (index == entries.Children.Count)
            entries.Add(Kit.Value("", TextStyle.Small).Wrapping().Set<Label>(label => label.Markup = false));
        return entries.Children[index].Require<Label>();
    }
}
