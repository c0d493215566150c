using SkiaSharp;

namespace Headway.Content;

/// <summary>A wall of windows, painted twice: as it is by day, and dark with some of its rooms lit.</summary>
internal sealed class Facade
{
    /// <summary>The side of one bay's picture, in which painters work.</summary>
    public const int BayPixels = 64;

    private const int Bays = 8;
    private const float NightGlow = 1.1f;

    private static readonly Colour Darkness = Colour.Hex(0x03050C).WithAlpha(0.85f);
    private static readonly Colour[] Lamplight =
        [Colour.Hex(0xFFD48A), Colour.Hex(0xFFE9BE), Colour.Hex(0xFFC070), Colour.Hex(0xDCEBFF)];

    private readonly Texture night;

    public Facade(string name, float bayMetres)
    {
        BayMetres = bayMetres;
        var day = Texture.Painted(Bays * BayPixels, Bays * BayPixels, canvas => Paint(canvas, isNight: false));
        night = Texture.Painted(Bays * BayPixels, Bays * BayPixels, canvas => Paint(canvas, isNight: true));
        Material = Surfaces.Tiled(name, day, bayMetres * Bays);
    }

    /// <summary>One bay of one storey, with a value of its own from 0 to 1.</summary>
    public readonly record struct Bay(int Column, int Row, float Luck);

    public Material Material { get; }

    /// <summary>The width of a bay, and the height of a storey.</summary>
    public float BayMetres { get; }

    public required Action<SKCanvas, Bay> Wall { get; init; }
    public required Func<Bay, SKRect> Window { get; init; }
    public (int Across, int Down) Panes { get; init; } = (2, 1);
    public Colour Bars { get; init; } = Colour.Hex(0xE0DED8);
    public (Colour Dark, Colour Light) Glass { get; init; } = (Colour.Hex(0x232C36), Colour.Hex(0x5F7890));
    public float ShareLit { get; init; } = 0.42f;

    /// <summary>A copy of its material as it is after dark.</summary>
    public Material Lit() => Material.Copy(lit => (lit.Texture, lit.Glow) = (night, NightGlow));

    /// <summary>
    /// Four walls on a foot, each a whole number of bays wide, and a little darker toward the ground.
    /// </summary>
    public void Walls(MeshBuilder mesh, Vector3 foot, Vector3 size, Colour tint, int firstBay = 0)
    {
        var (x, z) = (Vector3.UnitX * size.X / 2f, Vector3.UnitZ * size.Z / 2f);
        Face(mesh, foot - x - z, foot + x - z, size.Y, tint, firstBay);
        Face(mesh, foot + x - z, foot + x + z, size.Y, tint, firstBay + 4);
        Face(mesh, foot + x + z, foot - x + z, size.Y, tint, firstBay);
        Face(mesh, foot - x + z, foot - x - z, size.Y, tint, firstBay + 4);
    }

    /// <summary>One wall, from its left end to its right as seen from outside.</summary>
    public void Face(MeshBuilder mesh, Vector3 left, Vector3 right, float height, Colour tint, int firstBay = 0)
    {
        var (up, normal) = (Vector3.UnitY * height, Vector3.Cross(Vector3.UnitY, right - left));
        var (u, v) = (firstBay * BayMetres, firstBay / 4 * BayMetres);
        var (across, down) = (WholeBays(Vector3.Distance(left, right)), WholeBays(height));
        mesh.Use(Material, tint.Scaled(left.Y < 1f ? 0.8f : 0.95f));
        var first = mesh.AddVertex(left, normal, new Vector2(u, v + down));
        mesh.AddVertex(right, normal, new Vector2(u + across, v + down));
        mesh.Tint(tint).AddVertex(right + up, normal, new Vector2(u + across, v));
        mesh.AddQuad(first, first + 1, first + 2, mesh.AddVertex(left + up, normal, new Vector2(u, v)));
    }

    private float WholeBays(float metres) => Math.Max(1f, MathF.Round(metres / BayMetres)) * BayMetres;

    private void Paint(SKCanvas canvas, bool isNight)
    {
        for (var i = 0; i < Bays * Bays; i++)
        {
            var bay = new Bay(i % Bays, i / Bays, Noise.Hash(i % Bays, i / Bays, 5));
            canvas.Save();
            canvas.Translate(bay.Column * BayPixels, bay.Row * BayPixels);
            canvas.ClipRect(SKRect.Create(BayPixels, BayPixels));
            Wall(canvas, bay);
            var pane = Colour.Lerp(Glass.Dark, Glass.Light, bay.Luck * bay.Luck);
            Glaze(canvas, Window(bay), pane.Scaled(0.8f), pane.Scaled(1.2f), Bars);
            if (isNight) PaintNight(canvas, bay);
            canvas.Restore();
        }
    }

    private void PaintNight(SKCanvas canvas, Bay bay)
    {
        canvas.Rectangle(0, 0, BayPixels, BayPixels, Darkness);
        if (Noise.Hash(bay.Column, bay.Row, 9) > ShareLit) return;
        var lamp = Lamplight[(int)(bay.Luck * 97f) % Lamplight.Length].Scaled(0.65f + 0.35f * bay.Luck);
        Glaze(canvas, Window(bay), lamp, lamp.Scaled(0.75f), lamp.Scaled(0.3f));
    }

    private void Glaze(SKCanvas canvas, SKRect window, Colour top, Colour bottom, Colour bars)
    {
        canvas.Gradient(window.Left, window.Top, window.Width, window.Height, top, bottom);
        for (var i = 1; i < Panes.Across; i++)
            canvas.Rectangle(window.Left + window.Width * i / Panes.Across - 0.8f, window.Top, 1.6f, window.Height,
                bars);
        for (var i = 1; i < Panes.Down; i++)
            canvas.Rectangle(window.Left, window.Top + window.Height * i / Panes.Down - 0.8f, window.Width, 1.6f, bars);
    }
}
