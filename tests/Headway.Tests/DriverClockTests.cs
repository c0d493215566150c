namespace Headway.Tests;

public sealed class DriverClockTests
{
    /// <summary>
    /// The driver's threads as the system lists them, each with its name and its time on a processor: the calls
    /// thread is still unnamed as the clock begins, one filler ends before the end, and another is born meanwhile.
    /// </summary>
    [Fact]
    public void CountsTheDriversThreadsWhateverTheyWereCalledAsTheClockBegan()
    {
        using var folder = new TemporaryFolder();
        Thread(1, "dotnet", 900_000_000);
        Thread(7, "dotnet", 5_000_000);
        Thread(8, "llvmpipe-0", 20_000_000);
        using var clock = new DriverClock(folder.Path);
        Assert.Null(clock.Ms(DriverClock.Calls));

        Thread(7, "dotnet:gl0", 6_000_000);
        Thread(8, "llvmpipe-0", 23_000_000);
        clock.Look();
        Directory.Delete(Path.Combine(folder.Path, "8"), recursive: true);
        Thread(9, "llvmpipe-1", 4_000_000);
        Thread(7, "dotnet:gl0", 8_500_000);
        clock.Look();

        Assert.Equal(3.5, clock.Ms(DriverClock.Calls));
        Assert.Equal(7, clock.Ms(DriverClock.Fill));
        Assert.Null(clock.Ms("nothing of the kind"));

        void Thread(int id, string name, long ns)
        {
            var task = Directory.CreateDirectory(Path.Combine(folder.Path, $"{id}")).FullName;
            File.WriteAllText(Path.Combine(task, "comm"), name + "\n");
            File.WriteAllText(Path.Combine(task, "schedstat"), $"{ns} 1000 12\n");
        }
    }

    [Fact]
    public void TellsNothingWhereTheSystemListsNoThreads()
    {
        using var clock = new DriverClock("/nowhere/at/all");
        Assert.Null(clock.Ms(DriverClock.Fill));
    }

    /// <summary>
    /// A meter looks between the frames it times, and what it allocates there is collected during them. Of a few
    /// looks in a row, one may meet a thread just born, but not all.
    /// </summary>
    [Fact]
    public void LooksAtThisProcessesThreadsWithoutGarbage()
    {
        if (!Directory.Exists("/proc/self/task")) return;
        using var clock = new DriverClock();
        var least = long.MaxValue;
        for (var look = 0; look < 5; look++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            clock.Look();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
        Assert.True(clock.Ms("") > 0);
    }
}
