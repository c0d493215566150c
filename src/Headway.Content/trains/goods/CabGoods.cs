namespace Headway.Content;

/// <summary>The goods that a driver can keep in the cab, and their two places there.</summary>
public static class CabGoods
{
    /// <summary>On the hood over the instruments, in the panel's units.</summary>
    private static readonly Vector3 OnTheHood = new(-0.31f, 0.074f, 0.035f);

    /// <summary>From the eye, in the same units.</summary>
    private static readonly Vector3 AtTheGlass = new(0.4f, 0.135f, 1f);

    private static readonly Vector3 KeyLight = Vector3.Normalize(new Vector3(0.35f, 0.75f, -0.55f));

    public static IReadOnlyList<GoodsObject> All { get; } =
    [
        Item("duck", "goods_duck", "bird", GoodsModels.Duck),
        Item("cactus", "goods_cactus", "sprout", GoodsModels.Cactus),
        Item("mug", "goods_mug", "coffee", GoodsModels.Mug),
        Item("cat", "goods_cat", "cat", GoodsModels.Cat),
        new("pennant", new Blueprint(Pennant), "goods_pennant", Icons.Named("bookmark"), GoodsObject.Glass),
    ];

    public static void Register()
    {
        foreach (var item in All) Registry.Add(GoodsObject.ResourceFolder + item.IdGoods, () => item);
        WindowCatalogue.Add(WindowIds.CabGoods, WindowScope.Driving, GoodsWindow.Build);
    }

    internal static GoodsGameplay PlacesIn(CabModel cab)
    {
        var desk = cab.Panel.AddChild("goods", OnTheHood);
        desk.LocalEuler = new Vector3(-DeskPlan.PanelPitch, 0, 0);
        var glass = cab.Eye.AddChild("goods", AtTheGlass * cab.Panel.LocalScale);
        glass.LocalScale = cab.Panel.LocalScale;
        return new GoodsGameplay { PanelPoint = desk, GlassPoint = glass };
    }

    private static GoodsObject Item(string id, string nameKey, string icon, Action<MeshBuilder> model) =>
        new(id, new Blueprint(() => Build(id, model)), nameKey, Icons.Named(icon));

    private static Node Pennant() =>
        Build("pennant", GoodsModels.Cord).With(Build("flag", GoodsModels.Pennant).With<ShakeComponent>());

    private static Node Build(string id, Action<MeshBuilder> model)
    {
        var node = new Node(id);
        if (!Device.Draws) return node;

        // Too small for the light baker, so each face is lit by the way it turns to the cab's lamp.
        var material = Surfaces.Satin.Copy();
        var mesh = new MeshBuilder().Use(material);
        model(mesh);
        mesh.Adjust(vertex => vertex with
        {
            Light = new Vector3(0.14f + 0.5f * Maths.Clamp01(Vector3.Dot(vertex.Normal, KeyLight))),
            Openness = 0.3f,
        });
        return mesh.Build().AttachTo(node).With(new GoodsLight { GoodsMaterial = [new DimmableMaterial(material)] });
    }
}
