using static Headway.Game.DataWeather;

namespace Headway.Playtest;

// Trips in a chosen weather, and its forecast.
public sealed partial class Player
{
    /// <summary>Whether rain or snow is falling about the player.</summary>
    public static bool IsInADownfall => Scenes.Find<ParticleWeather>()!.particleWeather is { Active: true };

    public void StartTripIn(WeatherCustom weather, string line = "riverside") => StartTrip(() =>
    {
        Stats.LevelAsset = ShippedLines.OfLevel(line).Record.idLevelToLoad;
        Stats.WeatherType = (int)weather;
    });

    /// <summary>Lets real time pass with each frame: a socket, unlike a request, does not hold the frames.</summary>
    public void WaitForAnAnswer(Func<bool> hasCome) => WaitUntil(
        () =>
        {
            Thread.Sleep(millisecondsTimeout: 40);
            return hasCome();
        },
        seconds: 9, "an answer over the socket");

    /// <summary>Rides on under the autopilot until the train's front is at a place.</summary>
    public void RideTo(Track track, float distance)
    {
        var place = track.PoseAt(distance).Position;
        WaitUntil(() => Vector3.Distance(OwnTrain.PointFront.Position, place) < 1.5f, LongestRoundSeconds, "the place");
    }
}
