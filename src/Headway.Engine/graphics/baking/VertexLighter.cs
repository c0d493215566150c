namespace Headway.Engine;

/// <summary>Lights vertices on one thread. Rays start from cells' middles, so neighbours share their answers.</summary>
internal sealed class VertexLighter(BakedPlace place)
{
    private const int Slots = 1024;
    private const int DirectionCount = 26;

    /// <summary>How many cells off its surface a vertex's rays start, to clear the cells of that surface.</summary>
    private const float LiftCells = 1.5f;

    /// <summary>Within how many cells a neighbouring surface darkens a corner.</summary>
    private const float CornerCells = 5f;

    private const float DarkestCorner = 0.25f;

    private static readonly Vector3[] Directions = [.. Enumerable.Range(0, DirectionCount).Select(SpreadOverSphere)];

    private readonly Outlook[] outlooks = new Outlook[Slots];
    private readonly (int Cell, int Light, float Visibility)[] shadows = new (int, int, float)[Slots * 4];
    private readonly List<int> nearLights = [];

    /// <summary>Lights a run of vertices. <paramref name="inward"/> points from each into its own faces.</summary>
    public void Light(Span<Vertex> vertices, ReadOnlySpan<Vector3> inward, in Matrix4x4 placement)
    {
        FindNearLights(vertices, placement);
        for (var i = 0; i < vertices.Length; i++)
        {
            ref var vertex = ref vertices[i];
            var position = Vector3.Transform(vertex.Position, placement);
            var normal = Vector3.TransformNormal(vertex.Normal, placement).Normalised();

            // A corner usually lies in or behind the next surface; the light is wanted on its own side.
            var nudge = Vector3.TransformNormal(inward[i], placement);
            nudge *= MathF.Min(1f, place.Solids.Cell * LiftCells / (nudge.Length() + 1e-6f));
            var cell =
                place.Solids.CellAt(position + nudge + normal * (place.Solids.Cell * LiftCells), out var start) + 1;

            ref var outlook = ref outlooks[Scatter(cell) % Slots];
            if (outlook.Cell != cell)
                outlook = new Outlook { Cell = cell, IsSunlit = place.IsOpen(start, place.ToSun) };
            var (clear, open) = LookAround(ref outlook, start, normal);
            vertex.Light += Lamps(position, normal, cell, start, float.Lerp(DarkestCorner, 1f, clear));
            vertex.Openness = open;
            vertex.Sunlit = outlook.IsSunlit ? 1f : 0f;
        }
    }

    private static uint Scatter(int number) => (uint)number * 2654435761u >> 12;

    private static Vector3 SpreadOverSphere(int index)
    {
        const float GoldenAngle = 2.399963f;
        var y = 1f - (index + 0.5f) * 2f / DirectionCount;
        var (sine, cosine) = MathF.SinCos(index * GoldenAngle);
        return new Vector3(cosine, 0, sine) * MathF.Sqrt(1f - y * y) + Vector3.UnitY * y;
    }

    private void FindNearLights(ReadOnlySpan<Vertex> vertices, in Matrix4x4 placement)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (ref readonly var vertex in vertices)
        {
            var position = Vector3.Transform(vertex.Position, placement);
            (min, max) = (Vector3.MinNative(min, position), Vector3.MaxNative(max, position));
        }

        nearLights.Clear();
        for (var i = 0; i < place.Lights.Length; i++)
        {
            ref readonly var light = ref place.Lights[i];
            var gap = Vector3.Max(Vector3.Min(light.From, light.To) - max, min - Vector3.Max(light.From, light.To));
            if (Vector3.Max(gap, Vector3.Zero).Length() < light.Range) nearLights.Add(i);
        }
    }

    /// <summary>The shares of a surface's view that nothing near blocks, and that lead on to the sky.</summary>
    private (float Clear, float Open) LookAround(ref Outlook outlook, Vector3 start, Vector3 normal)
    {
        const float LowestCosine = 0.2f;
        float total = 1e-6f, clear = 0f, open = 0f;
        for (var i = 0; i < DirectionCount; i++)
        {
            var weight = Vector3.Dot(normal, Directions[i]) - LowestCosine;
            if (weight <= 0) continue;
            var bit = 1u << i;
            if ((outlook.Known & bit) == 0) Look(ref outlook, start, Directions[i], bit);
            total += weight;
            if ((outlook.Clear & bit) != 0) clear += weight;
            if ((outlook.Open & bit) != 0) open += weight;
        }

        // What blocks the view close by is lit by the same sky, and passes some of that on.
        var daylight = clear > 0 ? open / clear : place.IsOpen(start + Vector3.UnitY * 1.5f, Vector3.UnitY) ? 1f : 0f;
        return (clear / total, daylight * float.Lerp(DarkestCorner, 1f, clear / total));
    }

    private void Look(ref Outlook outlook, Vector3 start, Vector3 direction, uint bit)
    {
        const float LowestRise = 0.4f;
        var reach = place.Solids.Cell * CornerCells;
        outlook.Known |= bit;
        if (place.Solids.Crossings(start, direction, reach, 1) > 0) return;
        outlook.Clear |= bit;

        // A low ray would meet the ground, which is lit if the sky is open above it: so it turns upward.
        var onward = Vector3.Normalize(direction with { Y = MathF.Max(direction.Y, LowestRise) });
        if (place.IsOpen(start + direction * reach, onward)) outlook.Open |= bit;
    }

    private Vector3 Lamps(Vector3 position, Vector3 normal, int cell, Vector3 start, float corner)
    {
        // Lamps have size, so their light wraps a little round a form; and bounced light ignores most shadows.
        const float Wrap = 0.15f;
        const float BounceInShadow = 0.4f;
        var (direct, bounced) = (Vector3.Zero, Vector3.Zero);
        foreach (var index in nearLights)
        {
            ref readonly var light = ref place.Lights[index];
            var share = light.Reach(position, out var source);
            if (share < BakedPlace.FaintestShare) continue;

            ref var shadow = ref shadows[Scatter(cell + index * 7919) % shadows.Length];
            if (shadow.Cell != cell || shadow.Light != index)
            {
                light.Reach(start, out var seenAt);
                shadow = (cell, index, place.Visibility(start, seenAt));
            }

            var facing = (Vector3.Dot(normal, (source - position).Normalised()) + Wrap) / (1f + Wrap);
            direct += light.Light * (share * shadow.Visibility * MathF.Max(facing, 0f));
            bounced += light.Light * (share * float.Lerp(BounceInShadow, 1f, shadow.Visibility));
        }

        return direct * ((1f + corner) / 2f) + (bounced * place.Bounce + place.Ambient) * corner;
    }

    /// <summary>What is known of the view from one cell, a bit for each direction. Cells count from 1.</summary>
    private struct Outlook
    {
        public int Cell;
        public uint Known, Clear, Open;
        public bool IsSunlit;
    }
}
