/*
 * Plays the game at random from a seed, in three runs that each launch it, act until their time is
 * up or the game quits, and then look for the way back to the menu. Each run has its own instance,
 * so the press counts and the recent names start empty. The random acts and the search for the
 * menu both press controls through the same method, which favours those pressed least. An
 * exception ends the run, after the last presses are printed.
 */
namespace Headway.Playtest;

/// <summary>
/// Touches, keys, focus changes and restarts at random. Fails on an exception or a screen with no way out.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    private const int RunCount = 3;
    private const float LongestDeadSeconds = 45;
    private const int MostPressesToMenu = 3000;

    private static readonly Key[] AllKeys = Enum.GetValues<Key>();
    private static readonly string[] Texts = ["a", "DEPOT", "Щ", "駅", "{0}", "<b>", "../x", "   ", "-1"];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> presses = [];
    private readonly Queue<string> recent = new();

    /// <summary>An even seed starts from a save that has everything open, an odd one from a fresh save.</summary>
    [Errand("monkey")]
    public static IEnumerable<Action<Player>> Roam() => Enumerable.Range(0, RunCount).Select(RoamOnce);

    private static Action<Player> RoamOnce(int run) => player =>
    {
        var seed = player.Host.Seed;
        // Adds 0, 20 and 40 hours in the three runs.
        player.Host.Now += TimeSpan.FromHours(20 * run);
        player.Launch(run == 0 && seed % 2 == 0 ? PrepareAdvancedSave : null);
        // Seeds do not overlap: 7 gives 21, 22 and 23, and 8 begins at 24. The default 5 minutes
        // make 100 seconds a run.
        new Monkey(player, seed * RunCount + run).Play(player.Options.Number("minutes", 5) * 60f / RunCount);
    };

    private static void PrepareAdvancedSave()
    {
        const int Riches = 1_000_000, HighLevel = 40;
        (Stats.Silver, Stats.Gold, Stats.Level) = (Riches, Riches, HighLevel);
    }

    private void Play(float seconds)
    {
        try
        {
            while (Clock.UnscaledTime < seconds && !player.Host.HasQuit) Act();
            if (!player.Host.HasQuit) FindMenu();
        }
        catch
        {
            Console.WriteLine($"Last presses: {string.Join(", ", recent)}");
            throw;
        }
        Console.WriteLine($"  {presses.Values.Sum()} presses of {presses.Count} controls");
    }

    private void Act()
    {
        // The bounds add up, so a case's share is its gap from the one before: 45 in 100 press a
        // control, 7 press any pixel, 16 only wait briefly.
        switch (random.Next(100))
        {
            case < 45: PressSomething(); break;
            case < 52: player.PressAt(AnyPixel()); break;
            case < 60: player.Drag(AnyPixel(), AnyPixel()); break;
            case < 74: HoldAKey(); break;
            case < 77: player.Type(Texts[random.Next(Texts.Length)]); break;
            case < 80: InputFeed.Scroll(random.Next(-5, 6)); break;
            case < 82: LookAway(); break;
            case < 84: player.Wait(random.Next(5, 40)); break;
            default: player.Wait(random.NextSingle() * 2); break;
        }
        player.Frames();
    }

    /// <summary>
    /// Of a few controls it takes the one pressed least, which leads it into the corners of the game.
    /// </summary>
    private void PressSomething()
    {
        // Must come before the draw, as GetItems throws on an empty list.
        player.WaitUntil(() => Player.Pressable().Count > 0, LongestDeadSeconds, "anything to be pressable");
        var choices = Player.Pressable();
        // Draws three with repeats, so a lone control will do; with counts 4, 0 and 2 the second
        // is taken.
        var box = random.GetItems<Box>([.. choices], 3).MinBy(choice => presses.GetValueOrDefault($"{choice.Node}"))!;
        presses[$"{box.Node}"] = presses.GetValueOrDefault($"{box.Node}") + 1;
        // Noted before the press, so that a press that throws is the last name printed.
        recent.Enqueue(box.Node.Name);
        if (recent.Count > 20) recent.Dequeue();

        var centre = box.VisibleRect.Centre;
        if (box.Node.Get<IDragHandler>() is null) player.PressAt(centre);
        else player.Drag(centre, Vector2.Lerp(centre, AnyPixel(), 0.5f));
    }

    private void HoldAKey()
    {
        var key = random.Next(3) == 0 ? Key.Up : AllKeys[random.Next(AllKeys.Length)];
        player.HoldKey(key);
        player.Wait(random.NextSingle());
        player.ReleaseKey(key);
    }

    private void LookAway()
    {
        InputFeed.ReleaseAll();
        GameLoop.SetFocus(false);
        player.Wait(random.NextSingle());
        GameLoop.SetFocus(true);
    }

    private void FindMenu()
    {
        // The scene alone is not enough: its "drive" must be pressable too.
        for (var tries = 0; Scenes.Active.Name != "menu" || !player.CanPress("drive"); tries++)
        {
            Assert.True(tries < MostPressesToMenu, $"There is no way to the menu from scene \"{Scenes.Active.Name}\". "
                + $"Pressable: {string.Join(", ", Player.Pressable().Select(box => box.Node.Name))}");
            if (random.Next(3) == 0) player.Tap(Key.Escape);
            else PressSomething();
            player.Wait(0.3f);
        }
    }

    /// <summary>
    /// Next leaves out its upper bound, so the pixel stays on the display.
    /// </summary>
    private Vector2 AnyPixel() => new(random.Next(Display.Width), random.Next(Display.Height));
}
