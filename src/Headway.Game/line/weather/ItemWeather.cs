namespace Headway.Game;

/// <summary>One level in one weather.</summary>
public sealed class ItemWeather
{
    public string NameWeather { get; init; } = "";
    public Sky? SkyBox { get; init; }
    public SoundClip? AmbienceOutside { get; init; }
    public SoundClip? AmbienceInside { get; init; }

    /// <summary>What falls about the player while the train is in the open.</summary>
    public Blueprint? FrontTrainParticle { get; init; }

    /// <summary>What falls at fixed places of the level.</summary>
    public Blueprint? LocationParticle { get; init; }

    public IReadOnlyList<MaterialsList> MaterialsWeather { get; init; } = [];
}

/// <summary>The materials of one category. The lists of a level and of its weathers correspond by index.</summary>
public sealed record MaterialsList(string IdCategory, Material[] WeatherMaterials);
