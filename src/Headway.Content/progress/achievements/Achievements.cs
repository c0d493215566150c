/*
 * Builds the node that holds the achievement controller and its pop-up. Keeper does not look for
 * an existing controller; Progress checks that before calling it, and any other caller must do the
 * same. The pop-up is built first in the chain, since the controller takes the view it gives out,
 * along with one record for each catalogue row.
 */
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The game's achievements, and the pop-up that announces one.</summary>
public static class Achievements
{
    public const float PopUpWidth = 296;

    private const float PopUpSeconds = 4f;

    /// <summary>Over every window.</summary>
    private const int PopUpOrder = 50;

    /// <summary>
    /// Goal becomes the record's max_progress, and Id is the stem of its text keys, so renaming a
    /// row means renaming its texts too.
    /// </summary>
    private static readonly (string Id, int Goal, string Icon, uint Enamel)[] Catalogue =
    [
        ("young_explorer", 12, "compass", 0x1FA98C),
        ("exemplary_driver", 10, "award", 0x2F7BE0),
        ("favorite_train", 15, "heart", 0xE0457B),
        ("shaker", 10, "vibrate", 0xE08A1E),
        ("noise_maker", 50, "megaphone", 0x8B5CE6),
        ("blackout", 3, "lightbulb-off", 0x4A56B8),
        ("breaking_the_wall", 1, "brick-wall", 0xC2502E),
        ("persuasion_skills", 3, "pen-line", 0x1E9CC4),
        ("savior", 1, "life-buoy", 0x2FAE55),
        ("rebel", 20, "flame", 0xE03A32),
        ("designer", 1, "palette", 0xB94BD0),
    ];

    /// <summary>The controller and its pop-up, which last for the whole run.</summary>
    public static Node Keeper() =>
        Piece("achievements", new Overlay { DrawOrder = PopUpOrder }).With(PopUp(out var view))
            .With(new AchivementController { achivements = [.. Catalogue.Select(Record)], notification = view });

    /// <summary>
    /// Both medals are drawn from the same icon, but the row's enamel colour goes into the earned
    /// one only.
    /// </summary>
    private static Achivement Record((string Id, int Goal, string Icon, uint Enamel) entry) => new()
    {
        id = entry.Id,
        localizeName = $"achievement_{entry.Id}",
        localizeDecription = $"achievement_{entry.Id}_note",
        openIcon = Medals.Earned(Icons.Named(entry.Icon), Colour.Hex(entry.Enamel)),
        closeIcon = Medals.Unearned(Icons.Named(entry.Icon)),
        max_progress = entry.Goal,
    };

    private static Node PopUp(out AchivNotificationView view)
    {
        // The width is fixed and the text column grows into what the 56-unit picture, gap and
        // padding leave, so a longer name does not widen the chip.
        var chip = Chip(
                PrizePieces.Painted(null, 56).Out(out Picture icon),
                Column(Text("achievement_unlocked", TextStyle.Overline), Value().Out(out Label name)).Gap(2).Grow())
            .Gap(Theme.WideGap).Pad(Theme.Padding, Theme.WideGap).Width(PopUpWidth).At(Anchor.TopLeft)
            .Nudged(Theme.Margin, -Theme.Margin - Theme.ChipHeight - Theme.Gap)
            .With(new AlphaGroup { BlocksFingers = false }).Hidden();

        // Disabled until something starts it. Over 4 seconds the curve rises for 0.24 s (0.06),
        // holds full strength to 3.6 s (0.9) and falls to nothing at the end.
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
