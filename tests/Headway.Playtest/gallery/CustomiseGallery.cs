/*
 * Photographs the paint workshop and the trains that come out of it. Workshop goes through the
 * tabs in one session and then drives the result, so its later pictures depend on the choices
 * pressed before them. Fittings takes one train of each family through the board and cab tabs.
 * Families bypasses the interface: it builds trains in a studio and changes their livery directly.
 */
namespace Headway.Playtest;

/// <summary>The depot's workshop, and repainted trains.</summary>
public static class CustomiseGallery
{
    /// <summary>
    /// The wait given to ShootWindow after steps that change the view, so that the picture is taken
    /// once the move is over.
    /// </summary>
    private const float FlightSeconds = 1.4f;

    [Gallery("customise")]
    public static void Workshop(Player player)
    {
        player.LaunchToMenu(() => Player.GiveTrain("Santa"));
        player.ShootWindow("customise-entrance");
        player.Customise("customise_paint");
        player.ShootWindow("customise-locked", FlightSeconds);
        player.LeaveWorkshop();
        player.PageTo("r211");
        // Paging alone is not enough: the workshop is opened only once the depot has a model of
        // the train to show.
        player.WaitUntil(() => Player.DepotTrain.Require<StandingTrain>().Shown != null);
        player.Customise("customise_paint");
        player.Press("red");
        player.Press("pattern 4");
        player.ShootWindow("customise-paint", 0.4f);
        player.Press("customise_save");
        player.Press("slot 5");
        player.ShootWindow("customise-flags", FlightSeconds);
        player.Press("slot 1");

        player.Press("customise_lights");
        player.ShootWindow("customise-lights", FlightSeconds);
        player.Press("star");
        player.WaitToPress("green");
        player.ShootWindow("customise-lights-star");
        player.Press("halo");
        player.ShootWindow("customise-lights-halo");

        player.Press("customise_board");
        player.ShootWindow("customise-board-off", FlightSeconds);
        player.Press("own board");
        player.WaitToPress("EnterTextHere");
        player.Type("DEPOT");
        player.Press("blue");
        player.ShootWindow("customise-board");

        player.Press("customise_cab");
        player.ShootWindow("customise-cab");
        player.Press("customise_figures");
        player.ShootWindow("customise-figures", FlightSeconds);

        player.LeaveWorkshop();
        player.ShootWindow("customise-strip", FlightSeconds);
        player.EnterDrive();
        player.SkipStart();
        player.Wait(2);
        player.Shoot("customise-driven-cab");
        // Eye and target are relative to the train's own node, so these views hold wherever on the
        // line it stands.
        var head = Player.OwnTrain.Node;
        player.ShootFrom("customise-driven", head.ToWorld(new(-2.4f, 2, 15)), head.ToWorld(new(0, 2, 6)));
        player.ShootFrom("customise-driven-wagons", head.ToWorld(new(-4.5f, 2.4f, 0)), head.ToWorld(new(0, 2, -16)));
    }

    /// <summary>The board, the lights and the farthest cab views on a train of each family.</summary>
    [Gallery("customise")]
    public static void Fittings(Player player)
    {
        // DistinctBy keeps the first train of each family in catalogue order, so a second train of
        // the same family adds no pictures.
        var ids = TrainCatalogue.All.Select(train => train.Id).DistinctBy(id => TrainFiles.Find(id)!.Family).ToList();
        player.LaunchToMenu(() =>
        {
            ids.ForEach(Player.GiveTrain);
            (Stats.TabloStatus, Stats.TextTablo, Stats.BackColorTablo) = (true, "Night express", Theme.Bad);
        });
        foreach (var id in ids)
        {
            player.PageTo(id);
            player.WaitUntil(() => Player.DepotTrain.Require<StandingTrain>().Shown != null);
            player.Customise("customise_board");
            player.ShootWindow($"fittings-{id}-board", FlightSeconds);
            player.Press("customise_cab");
            // The two ends of the sliders. All three axes go to the same end before the picture,
            // so a train gives two opposite corners of the camera's range.
            foreach (var end in new[] { 0, 1 })
            {
                foreach (var axis in "xyz") player.DragSlider($"camera {axis}", end);
                player.Shoot($"fittings-{id}-cab-{end}");
            }

            player.LeaveWorkshop();
        }
    }

    /// <summary>A train of each family that can be painted, in every pattern and a flag.</summary>
    [Gallery("customise")]
    public static void Families(Player player)
    {
        var studio = player.OpenStudio();
        studio.Add(MenuHall.Build());
        MenuHall.SetAtmosphere();
        foreach (var (index, train) in TrainFiles.All.Where(t => !t.Livery.IsFixed).DistinctBy(t => t.Family).Index())
        {
            var cars = StandingTrain.Build(train);
            var livery = studio.Add(cars.Root).Add(Liveries.SlotsOf(train));
            // The cars are all given the one material of the livery, so a change of colour below
            // reaches the whole train.
            foreach (var car in cars.All) car.Repaint(livery.ExteriorMaterial);
            // Four patterns and one flag. The flags take turns by family: index 0, 1 and 2 give
            // FirstFlag, FirstFlag + 1 and FirstFlag + 2, and index 3 starts again.
            foreach (var mask in new[] { 0, 1, 2, 3, TrainColor.FirstFlag + index % 3 })
            {
                // Cycles through slots 1 to 3 and leaves slot 0 alone: index 1 with mask 2 gives 1
                // + 3 % 3, which is slot 1.
                var slot = livery.savedSlots[1 + (index + mask) % 3];
                slot.maskNum = mask;
                livery.ChangeColor(slot);
                player.Frames();
                player.ShootFrom($"livery-{train.Family}-{mask}", new(-7.6f, 2.1f, 7), new(0, 1.95f, -4.5f), 28);
            }

            // The camera stays put between families, so the old train has to go before the next is
            // built in the same studio.
            cars.Root.Destroy();
        }
    }
}
