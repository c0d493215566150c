namespace Headway.Game;

/// <summary>Holds the record of the level being driven, in the chosen weather.</summary>
public abstract class DataWeather : Component
{
    /// <summary>In a development run, takes <see cref="CustomSettings"/> in place of the player's choice.</summary>
    public bool editorWeather;

    public WeatherCustom CustomSettings = WeatherCustom.Cloud;

    private ItemWeather? dataField;

    /// <summary>The values are the saved weather numbers.</summary>
    public enum WeatherCustom
    {
        Cloud,
        Sun,
        Night,
        Rain,
        Snow,
    }

    /// <summary>Absent for a level that has no weather records.</summary>
    public ItemWeather? Data
    {
        get
        {
            if (dataField is null) LoadData();
            return dataField;
        }
    }

    public static string PathOf(string level, WeatherCustom weather) =>
        $"ScriptableObjects/Weather/{level}/{(int)weather}";

    public void LoadData()
    {
        if (Device.IsEditor && editorWeather) EditorSelect();
        else Load(Stats.LevelAsset, (WeatherCustom)Stats.WeatherType);
    }

    public void EditorSelect() => Load(Scenes.Active.Name, CustomSettings);

    protected override void OnEnabled() => LoadData();

    private void Load(string level, WeatherCustom weather) =>
        dataField = Registry.Find<ItemWeather>(PathOf(level, weather));
}
