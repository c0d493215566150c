using RadarComponents;
using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The radars of the walking screens. Each shows every enabled <see cref="Target"/> of the scene.</summary>
public static class RadarWidgets
{
    /// <summary>The kind of a target's icons that the screen marker shows.</summary>
    public const string ScreenIcon = "screen";

    private const float MapUnits = 2 * MiniMapRadar.CircleRadius;
    private const float MapMetres = 40;
    private const float BlipUnits = 12;

    /// <summary>Covers the window, and pins an icon and a distance over each target.</summary>
    public static Node ScreenMarkers()
    {
        var radar = Layer().Named("screen markers");
        return radar.With(new ContainerTargetsView { spawnRoot = radar, blueprintView = new(ScreenMarker) })
            .With<HudRadar>();
    }

    public static Node MiniMap()
    {
        // A blip hangs from its top left corner, so the blips' sheet is shifted by half of one.
        var blips = Piece("blips").Size(MapUnits, MapUnits).Nudged(-BlipUnits / 2, BlipUnits / 2);
        var player = Icon(Icons.Navigation2, 16).Tint(Theme.Text);
        return Disc(Theme.PanelOverScene, MapUnits + BlipUnits + Theme.Gap).Named("minimap")
            .With(RangeRing(MapUnits), RangeRing(MapUnits / 2), player, blips)
            .With(new ContainerTargetsView { spawnRoot = blips, blueprintView = new(Blip) })
            .With(new MiniMapRadar
            {
                circleRadar = true,
                distanceInsideView = MapMetres,
                targetViewSize = 100 * BlipUnits / MapUnits,
            });
    }

    public static Node RangeRing(float size) => Disc(Colour.Clear, size)
        .Set<Picture>(ring => (ring.Outline, ring.OutlineColour) = (1, Theme.Groove));

    private static Node Blip() => Disc(Theme.Action, BlipUnits).With<MiniMapTargetView>();

    private static Node ScreenMarker()
    {
        var icon = Piece("icon", new Picture { Colour = Theme.OnAction, BlocksFingers = false }).Size(20, 20);
        var distance = new DistanceViewTarget();
        var tag = Row(Value("", TextStyle.SmallStrong).With(distance)).Pad(8, 2)
            .With(new Picture { Colour = Theme.PanelOverScene, Radius = Picture.Round, BlocksFingers = false });
        return Column(Disc(Theme.Action, 36, icon), tag).Named("marker").Gap(4).Aligned(Align.Centre)
            .With(new HudTargetView
            {
                idIconTarget = ScreenIcon,
                iconTarget = icon.Require<Picture>(),
                extensionsForView = [distance],
            });
    }
}
