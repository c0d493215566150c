namespace Headway.Content;

/// <summary>The ambience of each weather, heard in the open and through the cab's walls.</summary>
public static class WeatherSounds
{
    public static SoundClip? Outside(int weather) => Sounds.Ambience($"{NameOf(weather)}_outside");

    public static SoundClip? Inside(int weather) => Sounds.Ambience($"{NameOf(weather)}_inside");

    /// <summary>It starts with the clips of the chosen weather, which a level's own weather record replaces.</summary>
    internal static Node Build()
    {
        var outside = Sounds.Loop(Outside(Stats.WeatherType)).With<StationAmbience>();
        var inside = Sounds.Loop(Inside(Stats.WeatherType)).With<StationAmbience>();
        var inTheOpen = new Node("in the open").With(outside, inside);
        var all = new Node("while heard").With(inTheOpen);
        return new Node("weather sounds").With(all).With(new WeatherSoundsGame
        {
            soundsMain = all,
            GameAudioObject = inTheOpen,
            OutAudio = outside.Require<Speaker>(),
            InAudio = inside.Require<Speaker>(),
        });
    }

    private static string NameOf(int weather) => ((DataWeather.WeatherCustom)weather).ToString().ToLowerInvariant();
}
