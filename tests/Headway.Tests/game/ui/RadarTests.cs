/*
 * Checks how targets in the scene become markers on a mini map or on the screen, and how pulses
 * and pitch answer to distance. AddRadar sets up the target manager, a node with the player's
 * camera and locator, and the widget under test, while AddTarget places a marked node. A test then
 * moves the target or turns the eyes, lets frames pass so that the views catch up, and reads the
 * markers from ContainerTargetsView.
 */
using RadarComponents;

namespace Headway.Tests;

public sealed class RadarTests
{
    [Fact]
    public void MarkersFollowTheTargetsThroughPoolingAndWhileTheRadarIsHidden() => TestWorld.Run(world =>
    {
        // Added before the manager and the radar exist, so they have to find it when they start.
        var early = AddTarget(world, Vector3.UnitZ);
        var (map, _) = AddRadar(world, RadarWidgets.MiniMap());
        var views = map.Require<ContainerTargetsView>();
        var manager = Scenes.Find<TargetManager>()!;
        var marker = Assert.Single(views.Targets);

        early.Enabled = false;
        // Disabled and then removed as well, the target must be counted off once, not twice.
        manager.RemoveTarget(early);
        Assert.Equal(0, manager.CountTargets);
        var second = AddTarget(world, Vector3.UnitX);
        // The marker that the first target gave up is used again for the second.
        Assert.Same(marker, Assert.Single(views.Targets));

        // Both targets change while the radar is hidden, so it has to catch up when shown again.
        map.Active = false;
        (early.Enabled, second.Enabled) = (true, false);
        map.Active = true;
        var third = AddTarget(world, -Vector3.UnitX);
        Assert.Equal([early, third], views.Targets.Select(view => view.CurrentTarget));
    });

    [Fact]
    public void TheMiniMapTurnsWithThePlayerAndHoldsFarTargetsToItsRim() => TestWorld.Run(world =>
    {
        var (map, eyes) = AddRadar(world, RadarWidgets.MiniMap());
        var target = AddTarget(world, Vector3.UnitZ * 20);
        target.isTargetCanMove = true;
        Vector2 Blip()
        {
            world.Frames(3);
            var place = map.Require<ContainerTargetsView>().Targets[0].Node.LocalPosition;
            return Vector2.Round(new Vector2(place.X, -place.Y));
        }

        // The map's centre is (60, 60) and 20 units are 30 pixels. A target 500 units away would
        // land 750 pixels out, but is held at 60, the rim.
        Assert.Equal(new Vector2(60, 30), Blip());
        eyes.Euler = Vector3.UnitY * 90;
        Assert.Equal(new Vector2(30, 60), Blip());
        target.Node.Position = Vector3.UnitX * -500;
        Assert.Equal(new Vector2(60, 120), Blip());

        // Nothing moves in the next second, so the locator must stay quiet although the target is
        // marked as able to move.
        var redraws = 0;
        PlayerLocator.onUpdateLocator += () => redraws++;
        world.Wait(1);
        Assert.Equal(0, redraws);
    });

    [Fact]
    public void AScreenMarkerCoversItsTargetAndLeavesTheScreenWhenThatIsBehind() => TestWorld.Run(world =>
    {
        var (screen, eyes) = AddRadar(world, RadarWidgets.ScreenMarkers());
        var place = new Vector3(3, 1, 12);
        AddTarget(world, place);
        world.Frames(3);
        var marker = screen.Require<ContainerTargetsView>().Targets[0].Node;
        var pixel = eyes.Require<Camera>().ToScreen(place);
        Assert.InRange(Vector2.Distance(new(pixel.X, pixel.Y), marker.Rect().Centre), 0, 1);
        // The target is √(9 + 1 + 144), about 12.4 units away, and the label shows whole metres.
        Assert.Equal("12m", marker.GetInChildren<Label>()!.Text);

        eyes.Euler = Vector3.UnitY * 180;
        world.Frames(3);
        // Even the marker's upper edge is below zero, so no part of it is left on the screen.
        Assert.True(marker.Rect().Max.Y < 0);
    });

    [Fact]
    public void PulsesQuickenAndThePitchRisesNearTheTarget() => TestWorld.Run(world =>
    {
        var target = AddTarget(world, Vector3.UnitZ * 50.75f);
        var hum = world.Root.Add(new Node().With<Speaker>().With<SoundPitchDistance>());
        var pulse = world.Add(new PulseDistance { itemsOnPulse = [hum.Require<SoundPitchDistance>()] });
        pulse.UpdateExtensionView(world.Root, target);
        world.Wait(1.1f);
        Assert.Equal(0.625f, pulse.currentPulse, 0.001f);

        target.Node.Position = Vector3.UnitZ * 0.5f;
        // Longer than the pulse of 0.625 just read, so that one can end before the new value is
        // checked.
        world.Wait(0.7f);
        Assert.Equal((0.25f, 1.5f), (pulse.currentPulse, hum.Require<Speaker>().Pitch));
    });

    private static Target AddTarget(TestWorld world, Vector3 place) =>
        world.Root.AddChild("target", place).Add(FootTargets.Marker("target", Icons.Flag));

    private static (Node Radar, Node Eyes) AddRadar(TestWorld world, Node radar)
    {
        world.Add(new ContainerTargetManager());
        var eyes = world.Root.AddChild("eyes");
        eyes.Add(new PlayerLocator { cameraPlayer = eyes.Add<Camera>() });
        world.Show(radar);
        world.Frames(3);
        return (radar, eyes);
    }
}
