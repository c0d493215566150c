namespace Headway.Desktop;

/// <summary>What a shader is compiled with. Each is a define in the sources: <c>CutOut</c> is CUT_OUT.</summary>
[Flags]
internal enum ShaderFeatures
{
    None = 0,
    Textured = 1 << 0,
    Unlit = 1 << 1,
    CutOut = 1 << 2,
    SeeThrough = 1 << 3,
    Jointed = 1 << 4,
    VertexGloss = 1 << 5,
    PixelGloss = 1 << 6,
    Room = 1 << 7,
    Mirror = 1 << 8,
    PixelLamps = 1 << 9,
    Stars = 1 << 10,
    Smoothed = 1 << 11,
    BrightOnly = 1 << 12,
    Snowy = 1 << 13,
    Masked = 1 << 14,
    DownTwice = 1 << 15,
}
