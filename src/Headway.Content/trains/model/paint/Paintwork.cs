using SkiaSharp;

namespace Headway.Content;

/// <summary>
/// The painted skin of one kind of car. The side texture holds the right side above the left, each seen square on;
/// the front texture is the view from straight ahead.
/// </summary>
internal sealed class Paintwork
{
    private const float Bottom = 0.45f;
    private const float Top = 3.8f;
    private const float FrontHalfWidth = 1.4f;
    private const int SideWidth = 2048;
    private const int SideHeight = 256;
    private const int FrontSize = 512;

    private readonly float halfLength;

    public Paintwork(CarPlan plan)
    {
        halfLength = plan.HalfLength + 0.05f;
        Side = Finished(plan.Train.Body.Finish, Texture.Painted(SideWidth, SideHeight * 2, canvas =>
        {
            foreach (var side in new[] { 1, -1 })
            {
                var half = SKRect.Create(0, side < 0 ? SideHeight : 0, SideWidth, SideHeight);
                InMetres(canvas, half, halfLength, () => SidePainter.Paint(canvas, plan, side));
            }
        }));
        Front = Finished(plan.Train.Body.Finish, Texture.Painted(FrontSize, FrontSize, canvas =>
            InMetres(
                canvas, SKRect.Create(FrontSize, FrontSize), FrontHalfWidth, () => FacePainter.Paint(canvas, plan))));
    }

    public Material Side { get; }
    public Material Front { get; }

    /// <summary>For points of the right half that are about to be put on the given side.</summary>
    public Func<Vector3, Vector2> SideUv(float side) =>
        point => new Vector2(0.5f + point.Z / (halfLength * 2), (Down(point.Y) + (side < 0 ? 1 : 0)) / 2);

    public static Func<Vector3, Vector2> FrontUv(float side) =>
        point => new Vector2(0.5f - point.X * side / (FrontHalfWidth * 2), Down(point.Y));

    private static float Down(float height) => (Top - height) / (Top - Bottom);

    private static Material Finished(BodyFinish finish, Texture texture)
    {
        texture.Repeats = false;
        var (gloss, metal) = finish switch
        {
            BodyFinish.Steel => (0.75f, 0.42f),
            BodyFinish.Riveted => (0.6f, 0),
            _ => (0.85f, 0),
        };
        return new Material { Name = "livery", Texture = texture, Gloss = gloss, Metal = metal };
    }

    /// <summary>Paints into an area whose units are metres: x from the middle, and y up from the rails.</summary>
    private static void InMetres(SKCanvas canvas, SKRect area, float halfWidth, Action paint)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipRect(area);
        canvas.Translate(area.MidX, area.Top);
        canvas.Scale(area.Width / (halfWidth * 2), -area.Height / (Top - Bottom));
        canvas.Translate(0, -Top);
        paint();
    }
}
