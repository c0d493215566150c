using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Holds the drive still, and offers the way back to it and the way out.</summary>
public static class PauseWindow
{
    public static void Register() => WindowCatalogue.Add(WindowIds.Pause, WindowScope.Driving, Build);

    private static Node Build() =>
        Dialog("pause_title",
                PrimaryButton("pause_resume", Icons.Play).Closes().OnKey(Key.Escape),
                Button("settings", Icons.Settings).Opens(WindowIds.Settings),
                Button("pause_to_menu", Icons.House).With<SaveProgressEventButton>().With<ButtonMenu>())
            .With<PauseWindowEvent>();
}
