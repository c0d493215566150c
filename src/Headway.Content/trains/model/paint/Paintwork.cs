using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// Where one kind of car lies in its train's skin. The skin is one picture: at the left the right and left sides of
/// the head car and then of a wagon, each seen square on, and at the right the front from straight ahead, over a
/// patch of plain line colour.
/// </summary>
internal sealed class Paintwork(CarPlan plan, Material material)
{
    private const float Bottom = 0.45f;
    private const float Top = 3.8f;
    private const float FrontHalfWidth = 1.4f;
    private const int Width = 2048;
    private const int Height = 1024;
    private const int SideHeight = Height / 4;
    private const int FrontSize = 512;

    /// <summary>Pixels between the sides and the front, which would otherwise bleed together from afar.</summary>
    private const int Gutter = 16;

    private static readonly SKRect FrontArea = SKRect.Create(Width - FrontSize, 0, FrontSize, FrontSize);
    private static readonly SKRect LineArea = SKRect.Create(FrontArea.Left, Height * 0.75f, FrontSize, Height / 4f);

    public Material Material => material;

    public static Texture Skin(TrainFile train, LiveryDesign livery)
    {
        var skin = Texture.Painted(Width, Height, canvas =>
        {
            var (head, wagon) = (new CarPlan(train, isHead: true), new CarPlan(train, isHead: false));
            InMetres(canvas, FrontArea, FrontHalfWidth, () => FacePainter.Paint(canvas, head, livery));
            canvas.Rectangle(LineArea.Left, LineArea.Top, LineArea.Width, LineArea.Height, livery.Line);
            foreach (var (car, side) in new[] { (head, 1), (head, -1), (wagon, 1), (wagon, -1) })
            {
                var area = SideArea(car, side);
                InMetres(canvas, area, HalfSpan(car), () => SidePainter.Paint(canvas, car, livery, side));
            }
        });
        skin.Repeats = false;
        return skin;
    }

    public static Func<Vector3, Vector2> FrontUv(float side) =>
        point => Uv(FrontArea, -point.X * side / FrontHalfWidth, point.Y);

    /// <summary>For points of the right half that are about to be put on the given side.</summary>
    public Func<Vector3, Vector2> SideUv(float side) =>
        point => Uv(SideArea(plan, side), point.Z / HalfSpan(plan), point.Y);

    /// <summary>A fitting that is all in the line colour, whatever that is repainted to.</summary>
    public Shape InLineColour(Action<MeshBuilder> build) => Shape.Of(mesh =>
    {
        build(mesh.Use(material));
        mesh.Adjust(vertex => vertex with { Uv = new Vector2(LineArea.MidX / Width, LineArea.MidY / Height) });
    });

    private static float HalfSpan(CarPlan car) => car.HalfLength + 0.05f;

    private static SKRect SideArea(CarPlan car, float side) =>
        SKRect.Create(0, ((car.IsHead ? 0 : 2) + (side < 0 ? 1 : 0)) * SideHeight, FrontArea.Left - Gutter, SideHeight);

    /// <param name="across">From -1 at the area's left edge to 1 at its right.</param>
    private static Vector2 Uv(SKRect area, float across, float height) => new(
        (area.MidX + across * area.Width / 2) / Width,
        (area.Top + (Top - height) / (Top - Bottom) * area.Height) / Height);

    /// <summary>Paints into an area whose units are metres: x from the middle, and y up from the rails.</summary>
    private static void InMetres(SKCanvas canvas, SKRect area, float halfWidth, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(SKRect.Inflate(area, Gutter / 2, 0));
        canvas.Translate(area.MidX, area.Top);
        canvas.Scale(area.Width / (halfWidth * 2), -area.Height / (Top - Bottom));
        canvas.Translate(0, -Top);
        paint();
    }
}
