namespace Headway.Playtest;

/// <summary>
/// Plays a new player's first minutes and prints where they click, for .ci/window-check to repeat with a real mouse in
/// the real program. Positions are pixels from the top left.
/// </summary>
public static class ClickPlan
{
    private const float SettleSeconds = 2;

    [Errand("click-plan")]
    public static void FirstMinutes(Player player)
    {
        player.Launch();
        Scene("menu");
        Click("first_later");
        Click("tutorial_skip");
        foreach (var control in Player.WayToDeparture) Click(control);
        Scene(LoaderBundle.BuiltInLevel);
        Click("start_skip");
        Click("cab_autopilot");
        Console.WriteLine("moves");
        Click("pause");
        Click("pause_to_menu");
        Scene("menu");

        void Scene(string name)
        {
            player.WaitForScene(name);
            Console.WriteLine($"scene {name}");
        }

        void Click(string control)
        {
            player.Wait(SettleSeconds);
            var pixel = Player.PixelOf(control);
            Console.WriteLine($"click {(int)pixel.X} {Display.Height - (int)pixel.Y} {control}");
            player.Press(control);
        }
    }
}
