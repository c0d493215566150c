using System.Diagnostics;

namespace Headway.Desktop;

/// <summary>Fits the rules' sixty frames a second to a display of any speed.</summary>
public sealed class FramePacer
{
    /// <summary>
    /// On a display slower than this allows for, the game slows down rather than falling ever further behind.
    /// </summary>
    private const int MostFramesAPicture = 8;

    /// <summary>The shortest time between pictures, for a driver that does not wait for the display.</summary>
    private static readonly TimeSpan ShortestPicture = TimeSpan.FromMilliseconds(4);

    private long lastPictureAt = Stopwatch.GetTimestamp();
    private double owedFrames = 1;

    /// <summary>How far the next picture lies past the last frame, from 0 to 1.</summary>
    public float Fraction => (float)owedFrames;

    /// <summary>The number of frames to run before the next picture.</summary>
    public int TakeDueFrames()
    {
        if (Stopwatch.GetElapsedTime(lastPictureAt) < ShortestPicture) Thread.Sleep(ShortestPicture / 2);
        var now = Stopwatch.GetTimestamp();
        owedFrames += Stopwatch.GetElapsedTime(lastPictureAt, now).TotalSeconds * Clock.FramesPerSecond;
        lastPictureAt = now;

        var due = (int)owedFrames;
        owedFrames -= due;
        return Math.Min(due, MostFramesAPicture);
    }
}
