namespace Headway.Engine;

/// <summary>
/// The scenery's models, filed by where they stand on the ground, so that a look at the scene passes over whole
/// stretches out of sight without touching their models. A long line then costs no more to look at than a short one.
/// </summary>
/// <remarks>
/// A model is filed at the first look after it wakes, when its place is settled; moving its node, or any ancestor,
/// takes it out again to be filed anew. Scenery is expected to keep its place, so that is rare.
/// </remarks>
internal static class SceneryGrid
{
    private const float CellMetres = 48f;

    private static readonly Dictionary<(int X, int Z), Cell> Cells = [];
    private static readonly List<Cell> Filled = [];
    private static readonly List<Model> Unfiled = [];

    public static void Add(Model model)
    {
        model.ScenerySlot = Unfiled.Count;
        Unfiled.Add(model);
    }

    public static void Remove(Model model)
    {
        if (model.SceneryCell is { } cell) cell.Remove(model);
        else if (model.ScenerySlot >= 0) TakeOut(Unfiled, model);
        (model.SceneryCell, model.ScenerySlot) = (null, -1);
    }

    /// <summary>Takes a moved node's scenery out of its cells, to be filed where it now stands.</summary>
    public static void Unfile(Node node)
    {
        // By index: the components are handed out as a read-only list, whose enumerator is boxed, and a moving
        // piece of scenery, as a platform's screen rising, is taken out each frame.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not Model { SceneryCell: { } cell } model) continue;
            cell.Remove(model);
            (model.SceneryCell, model.ScenerySlot) = (null, Unfiled.Count);
            Unfiled.Add(model);
        }
    }

    /// <summary>Calls for every model in the cells that the viewpoint may see something of.</summary>
    public static void Visit(Viewpoint viewpoint, Action<Model, Viewpoint> consider)
    {
        FileWaiting();
        foreach (var cell in Filled)
        {
            if (cell.IsOutOf(viewpoint)) continue;
            var models = cell.Models;
            for (var i = 0; i < models.Count; i++) consider(models[i], viewpoint);
        }
    }

    private static void FileWaiting()
    {
        foreach (var model in Unfiled)
        {
            var box = WorldBox(model);
            var key = ((int)MathF.Floor(box.Centre.X / CellMetres), (int)MathF.Floor(box.Centre.Z / CellMetres));
            if (!Cells.TryGetValue(key, out var cell))
            {
                Cells[key] = cell = new Cell();
                Filled.Add(cell);
            }

            cell.Add(model, box);
            model.Node.WatchesMoves = true;
        }

        Unfiled.Clear();
    }

    /// <summary>All that the model covers and measures its distance from.</summary>
    private static Bounds WorldBox(Model model)
    {
        var placement = model.Placement;
        var box = new Bounds(model.Mesh.Min, model.Mesh.Max).Transformed(placement);
        if (model.RangeBounds is { } range) box = box.Including(range.Transformed(placement));
        return model.FarthestBounds is { } whole
            ? box.Including(whole.Transformed(DrawList.FarthestPlacement(model, placement)))
            : box;
    }

    private static void TakeOut(List<Model> models, Model model)
    {
        var last = models[^1];
        models[model.ScenerySlot] = last;
        last.ScenerySlot = model.ScenerySlot;
        models.RemoveAt(models.Count - 1);
    }

    internal sealed class Cell
    {
        private Bounds box = Bounds.Empty;
        private float farthest;

        public List<Model> Models { get; } = [];

        public void Add(Model model, Bounds modelBox)
        {
            (model.SceneryCell, model.ScenerySlot) = (this, Models.Count);
            Models.Add(model);
            box = box.Including(modelBox);
            farthest = MathF.Max(farthest, model.FarthestMetres);
        }

        /// <summary>The cell's box only grows while it has models, which errs on the side of looking.</summary>
        public void Remove(Model model)
        {
            TakeOut(Models, model);
            if (Models.Count == 0) (box, farthest) = (Bounds.Empty, 0f);
        }

        public bool IsOutOf(Viewpoint viewpoint)
        {
            if (Models.Count == 0) return true;
            var gap = Vector3.Distance(box.Nearest(viewpoint.Eye), viewpoint.Eye);
            if (gap >= farthest * viewpoint.DetailReach) return true;
            var half = Vector3.Max(box.Size / 2f, new Vector3(0.001f));
            var seen = new Matrix4x4(
                half.X, 0, 0, 0,
                0, half.Y, 0, 0,
                0, 0, half.Z, 0,
                box.Centre.X, box.Centre.Y, box.Centre.Z, 1);
            return !viewpoint.Sees(seen) || viewpoint.IsPastBends(seen);
        }
    }
}
