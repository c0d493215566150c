namespace Headway.Content;

/// <summary>A depot's shed, office and yard, lit by the shed's lamps and the sky.</summary>
public static class DepotModel
{
    private const float InteriorMetres = 110f;

    private static readonly Vector3 FromTheWindows = new(0.1f, 0.115f, 0.13f);

    /// <summary>A detached tree, placed in the world. The track outside the shed is not part of it.</summary>
    public static Node Build(DepotLayout depot, LineFile line)
    {
        var shell = Shape.Of(mesh =>
        {
            DepotShed.Build(mesh, line);
            DepotOffice.Build(mesh, depot);
        });
        var interior = Shape.Of(mesh => ShedInterior.Build(mesh, depot));

        var baker = new LightBaker { SeesSky = true, Ambient = FromTheWindows };
        foreach (var light in ShedInterior.Lights) baker.Add(light);
        shell.AddTo(baker);
        foreach (var piece in interior.Pieces) baker.Add(piece.Mesh, castsShadow: false);
        var field = baker.Bake();

        var node = new Node("depot") { LocalPosition = depot.Frame.Position, LocalRotation = depot.Frame.Rotation };
        shell.AttachTo(node, isStatic: true);
        interior.AttachTo(node, isStatic: true, farthest: InteriorMetres);
        Shape.Of(DepotYard.Build).AttachTo(node, isStatic: true);
        node.AddChild("reflections", Vector3.UnitY * DepotShed.Eaves / 2f).Add(new ReflectionZone
        {
            Size = new Vector3(2f * DepotLayout.ShedHalfWidth, DepotShed.Eaves, 2f * DepotLayout.ShedHalfLength),
            FloorHeight = DepotLayout.FloorLevel - DepotShed.Eaves / 2f,
        });
        return node.With(field);
    }
}
