/*
 * Builds the achievement controller and its pop-up for a scene, unless a controller is already
 * registered. The pop-up is made first, because its view comes back through an out parameter and
 * the controller needs it. Each catalogue row then becomes one record, and records and view go to
 * a new controller on an overlay node. The pop-up starts hidden with its fade switched off, so
 * building it shows nothing.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The game's achievements, and the pop-up that announces one.</summary>
public static class Achievements
{
    private const float PopUpSeconds = 4f;

    /// <summary>Over every window.</summary>
    private const int PopUpOrder = 50;

    /// <summary>
    /// An id also forms the text keys: shaker gives achievement_shaker and achievement_shaker_note,
    /// so a renamed id needs both texts under the new name.
    /// </summary>
    private static readonly (string Id, int Goal, string Icon)[] Catalogue =
    [
        ("young_explorer", 12, "compass"),
        ("exemplary_driver", 10, "award"),
        ("favorite_train", 15, "heart"),
        ("shaker", 10, "vibrate"),
        ("noise_maker", 50, "megaphone"),
        ("blackout", 3, "lightbulb-off"),
        ("breaking_the_wall", 1, "brick-wall"),
        ("persuasion_skills", 3, "pen-line"),
        ("savior", 1, "life-buoy"),
        ("rebel", 20, "flame"),
        ("designer", 1, "palette"),
    ];

    /// <summary>Gives a scene the controller, which the first such scene hands on to the rest of the run.</summary>
    public static void AddTo(Node root)
    {
        if (AchivementController.Instance != null) return;
        var popUp = PopUp(out var view);
        root.Add(Piece("achievements", new Overlay { DrawOrder = PopUpOrder }).With(popUp))
            .Add(new AchivementController { achivements = [.. Catalogue.Select(Record)], notification = view });
    }

    private static Achivement Record((string Id, int Goal, string Icon) entry) => new()
    {
        id = entry.Id,
        localizeName = $"achievement_{entry.Id}",
        localizeDecription = $"achievement_{entry.Id}_note",
        openIcon = Icons.Named(entry.Icon),
        closeIcon = Icons.Lock,
        max_progress = entry.Goal,
    };

    private static Node PopUp(out AchivNotificationView view)
    {
        // Placed a chip's height and a gap below the top margin, which leaves that strip of the
        // corner free.
        var chip = Chip(
                Icon(Icons.Check, 32).Tint(Theme.Gold).Out(out Picture icon),
                Column(Text("achievement_unlocked", TextStyle.Overline), Value().Out(out Label name)).Gap(2))
            .Pad(20, Theme.WideGap).At(Anchor.TopLeft)
            .Nudged(Theme.Margin, -Theme.Margin - Theme.ChipHeight - Theme.Gap)
            .With(new AlphaGroup { BlocksFingers = false }).Hidden();

        // Curve times are shares of the 4 seconds: fading in ends at 0.06 (0.24 s), full strength
        // holds until 0.9 (3.6 s), and the last 0.4 s fades out.
        var fade = chip.Add(new AlphaTween
        {
            From = 0,
            To = 1,
            Duration = PopUpSeconds,
            Curve = new Curve(new(0, 0), new(0.06f, 1), new(0.9f, 1), new(1, 0)),
            Enabled = false,
        });
        view = chip.Add(new AchivNotificationView { achivName = name, achivIcon = icon, tween = fade });
        return chip;
    }
}
