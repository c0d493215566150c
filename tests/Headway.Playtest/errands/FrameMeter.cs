using System.Diagnostics;

namespace Headway.Playtest;

/// <summary>Times every frame that a player runs, and draws and times a picture at intervals.</summary>
public sealed class FrameMeter : IDisposable
{
    private readonly Player player;
    private readonly int framesAPicture;
    private readonly List<(double Ms, string Place)> pictures = [];
    private long frameBegan;
    private long bytesBefore;
    private double logicMs;
    private long logicBytes;
    private long pictureBytes;
    private int frames;

    public FrameMeter(Player player, int framesAPicture)
    {
        (this.player, this.framesAPicture) = (player, framesAPicture);
        player.FrameBegan += Begin;
        player.FrameEnded += End;
    }

    public double LogicMs => logicMs / frames;

    /// <summary>What the main thread allocates for one frame and its picture.</summary>
    public double BytesAFrame => (double)logicBytes / frames + (double)pictureBytes / pictures.Count;

    public IEnumerable<(double Ms, string Place)> Slowest => pictures.OrderByDescending(picture => picture.Ms);

    /// <summary>The time that this share of the pictures, each with its frame, stayed within.</summary>
    public double Percentile(double share) => Slowest.ElementAt((int)((1 - share) * pictures.Count)).Ms;

    public void Dispose()
    {
        player.FrameBegan -= Begin;
        player.FrameEnded -= End;
    }

    private void Begin() => (bytesBefore, frameBegan) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());

    private void End()
    {
        logicMs += Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds;
        var bytesAfterLogic = GC.GetAllocatedBytesForCurrentThread();
        logicBytes += bytesAfterLogic - bytesBefore;
        if (frames++ % framesAPicture != 0) return;

        player.Show();
        var ms = Stopwatch.GetElapsedTime(frameBegan).TotalMilliseconds;
        pictureBytes += GC.GetAllocatedBytesForCurrentThread() - bytesAfterLogic;
        var window = player.Window!;
        pictures.Add((ms, $"{Clock.SceneTime:0} s, {Player.Phase}, {window.Triangles} triangles, {window.Draws} draws"));
    }
}
