namespace Headway.Engine;

/// <summary>
/// A light that can move and be switched, such as a headlight. Only the few nearest the camera shine.
/// </summary>
public sealed class Lamp : Listed<Lamp>
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The light on a facing surface close by.</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>The metres at which it has faded out.</summary>
    public float Range { get; set; } = 10f;

    /// <summary>The full angle of its cone about the node's +z; 0 shines all round.</summary>
    public float SpotDegrees { get; set; }
}
