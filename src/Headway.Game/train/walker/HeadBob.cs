/*
 * Moves its node on a sine wave whose pace and depth follow the walker's horizontal speed,
 * overwriting the node's local position, which must therefore rest at zero.
 */
namespace Headway.Game;

/// <summary>Dips the walker's eyes a little with each stride.</summary>
public sealed class HeadBob : Component
{
    private const float StrideMetres = 1.5f;
    private const float DipMetres = 0.014f;
    private const float FullDipSpeed = 2.5f;

    public required Body walker;

    private float phase;

    protected override void Update()
    {
        var speed = (walker.Velocity with { Y = 0f }).Length();
        phase = (phase + speed * Clock.Delta / StrideMetres) % 1f;
        // At 1.25 metres per second the depth is half, 0.007; standing still gives 0.
        var depth = DipMetres * Maths.Clamp01(speed / FullDipSpeed);
        Node.LocalPosition = Vector3.UnitY * depth * MathF.Sin(phase * MathF.Tau);
    }

    protected override void OnDisabled() => Node.LocalPosition = Vector3.Zero;
}
