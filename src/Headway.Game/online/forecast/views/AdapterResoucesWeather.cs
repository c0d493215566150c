namespace Tavrel.Features.WeatherServer;

/// <summary>The pictures and the name that stand for one of the service's icon ids.</summary>
public sealed record WeatherData(string IdWeather, Sprite IconWeather, Sprite BackgroundWeather, string NameKey)
{
    public string LocalizeWeather => Localizator.GetString(NameKey);
}

/// <summary>Gives the forecast views of its scene their pictures.</summary>
public sealed class AdapterResoucesWeather : Component
{
    public List<WeatherData> weatherResources = [];

    /// <summary>The first entry stands for any unknown id.</summary>
    public WeatherData? GetDataById(string id) =>
        weatherResources.Find(data => data.IdWeather == id) ?? weatherResources.FirstOrDefault();
}
