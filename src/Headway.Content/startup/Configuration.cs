namespace Headway.Content;

/// <summary>
/// The game's configuration holders. One made through <see cref="Listed"/> is declared ready at start-up.
/// </summary>
public static class Configuration
{
    private static readonly List<ConfigDataItem> holders = [];

    /// <summary>
    /// Seconds after which the asset step starts over; longer than any request of it waits in silence.
    /// </summary>
    public static AdapterConfigInteger LevelLoadTimeOut { get; } =
        Listed(new AdapterConfigInteger { idConfig = "level_load_time_out", ValueConfig = 180 });

    public static IReadOnlyList<ConfigDataItem> All => holders;

    private static T Listed<T>(T holder) where T : ConfigDataItem
    {
        holders.Add(holder);
        return holder;
    }
}
