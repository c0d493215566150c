namespace Headway.Playtest;

/// <summary>
/// Prints where everything is during a trip. One seed must give the same lines with and without a window.
/// </summary>
public static class TripTrace
{
    private const int Samples = 20;
    private const float SampleSeconds = 10;

    [Errand("trace")]
    public static void FirstStations(Player player)
    {
        player.StartTrip();
        player.SwitchAutopilot();
        for (var sample = 0; sample < Samples; sample++)
        {
            player.Wait(SampleSeconds);
            if (player.Window is not null) player.Show();
            var trains = Scenes.FindAll<MainTrain>().Aggregate(Vector3.Zero, (sum, train) => sum + train.Node.Position);
            var people =
                Scenes.FindAll<PassangerController>().Aggregate(Vector3.Zero, (sum, one) => sum + one.Node.Position);
            Console.WriteLine($"at frame {Clock.Frame}: trains {trains}, people {people}, "
                + $"carried {Stats.Passangers}, die {Dice.Value}");
        }
    }
}
