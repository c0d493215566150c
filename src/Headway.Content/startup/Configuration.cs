namespace Headway.Content;

/// <summary>
/// The game's configuration holders. One made through <see cref="Listed"/> is declared ready at start-up.
/// </summary>
public static class Configuration
{
    private static readonly List<ConfigDataItem> holders = [];

    /// <summary>
    /// Seconds after which the asset step starts over, and after which a second pass gives up; longer than any
    /// request of it may last.
    /// </summary>
    public static AdapterConfigInteger LevelLoadTimeOut { get; } =
        Listed(new AdapterConfigInteger { idConfig = "level_load_time_out", ValueConfig = 180 });

    /// <summary>Whether the menu asks the player to update, where there is a store page.</summary>
    public static AdapterConfigBool AsksToUpdate { get; } =
        Listed(new AdapterConfigBool { idConfig = "asks_to_update" });

    public static AdapterConfigBool OpensLinks { get; } =
        Listed(new AdapterConfigBool { idConfig = "opens_links", ValueConfig = true });

    /// <summary>Whether only the first link that the game is ever started with opens its window.</summary>
    public static AdapterConfigBool OpensOneLinkEver { get; } =
        Listed(new AdapterConfigBool { idConfig = "opens_one_link_ever" });

    public static IReadOnlyList<ConfigDataItem> All => holders;

    private static T Listed<T>(T holder) where T : ConfigDataItem
    {
        holders.Add(holder);
        return holder;
    }
}
