using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The places in the depot screen's bottom row, from the left.</summary>
public enum MenuTool
{
    Trains,
    Missions,
    Daily,
    Awards,
    Album,
    Statistics,
    Shop,
}

/// <summary>The depot screen's bottom row, in which each feature has its button.</summary>
public static class MenuTools
{
    private static readonly Slot Buttons = new();

    /// <summary>Adds a button that opens a window; its dot shows while <paramref name="hasNews"/> holds.</summary>
    public static void Add(
        MenuTool place, string key, Sprite icon, string windowId,
        Func<bool>? hasNews = null, bool hidesDepot = false) =>
        Add(place, () =>
        {
            var button = Tile(place, key, icon).Opens(windowId, hidesDepot);
            if (hasNews is null) return button;
            return button.With(Dot().Out(out Node dot)).With(new ShownWhile { piece = dot, holds = hasNews });
        });

    /// <summary>Adds a button of the feature's own making, which starts from <see cref="Tile"/>.</summary>
    public static void Add(MenuTool place, Func<Node> build) => Buttons.Add(build, (int)place);

    /// <summary>A button of the row, which the digit of its place presses, counted from 1 at the left.</summary>
    public static Node Tile(MenuTool place, string key, Sprite icon) =>
        ToolButton(key, icon, Key.D1 + (int)place).Size(96, 80).Gap(7).Pad(new Edges(4, 16, 4, 0)).OnClick(SoundPlayer.TryPlayClick);

    /// <summary>The mark of something new, for the corner of a button.</summary>
    public static Node Dot() => Disc(Theme.Bad, 10).Named("dot").At(Anchor.TopRight).Nudged(-10, -10);

    internal static Node Build() => Row(Buttons.Build()).Named("tools");
}
