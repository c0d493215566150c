using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Asks before the game closes. What is unsaved is written as the game closes, as when the window is shut.</summary>
public static class QuitDialog
{
    public static void Register() => WindowCatalogue.Add(WindowIds.Quit, WindowScope.Menu, Build);

    /// <summary>The menu's way out, on Escape as well.</summary>
    public static Node Button() => IconButton("quit", Icons.LogOut).OnKey(Key.Escape).Opens(WindowIds.Quit);

    private static Node Build() =>
        Dialog("quit_title",
            Paragraph("quit_note"),
            Actions(
                Kit.Button("quit_stay").Closes().OnKey(Key.Escape),
                PrimaryButton("quit_leave", Icons.LogOut).OnKey(Key.Enter).OnClick(Leave)));

    private static void Leave() => NMenu.Instance?.OnExitButton_Click();
}
