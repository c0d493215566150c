/*
 * Sets up a head car and one wagon in the menu hall for each train id, and photographs them from
 * four places. The cab's displays are filled in by hand, as no trip is running to drive them. The
 * doors are opened only after the outside and cab pictures.
 */
namespace Headway.Playtest;

/// <summary>Every train from outside, from within and from its cab.</summary>
public static class TrainGallery
{
    public static IEnumerable<string> Ids => TrainFiles.All.Select(train => train.Id);

    [Gallery("trains", Cases = nameof(Ids))]
    public static void Views(Player player, string id)
    {
        var studio = player.OpenStudio();
        studio.Add(MenuHall.Build());
        MenuHall.SetAtmosphere();

        var train = TrainFiles.Find(id)!;
        var (head, wagon) = (TrainModels.Head(train), TrainModels.Wagon(train));
        // Half the length puts the middle of the head car behind the origin and its nose at Z = 0:
        // a car 20 long sits at -10. The wagon follows one coupling pitch further back.
        var front = head.Length / 2;
        studio.Add(head.Root).LocalPosition = new Vector3(0, 0, -front);
        studio.Add(wagon.Root).LocalPosition = new Vector3(0, 0, -front - head.CouplingPitch);
        CarTail.ShowOn(wagon.Root);
        head.Cab!.Destination.Text = "Riverside";
        head.Cab.SpeedBar.Fill = 0.6f;
        head.Cab.VoltageBar.Fill = 0.3f;

        player.ShootFrom($"train-{id}-outside", new Vector3(-4.4f, 1.8f, 6.2f), new Vector3(0, 1.9f, -2.6f), 42);
        var eye = head.Cab.Eye.Position;
        player.ShootFrom($"train-{id}-cab", eye, eye + Vector3.UnitZ, FOVSpeed.RestDegrees);

        head.LeftDoors.Open(1);
        player.ShootFrom($"train-{id}-side", new Vector3(-6.5f, 2.2f, -7), new Vector3(0, 1.8f, -5), 50);
        var aisle = wagon.Body.ToWorld(new Vector3(0.2f, 2.65f, 6.5f));
        player.ShootFrom($"train-{id}-inside", aisle, aisle + new Vector3(-0.25f, -0.12f, -1), 62);
    }
}
