using System.Globalization;

namespace Headway.Desktop;

/// <summary>
/// What the passes asked of the driver in a picture beside its draws. A software driver's call thread spends as much
/// on its own books for each change of program, texture, uniform or state as on the vertices of a draw.
/// </summary>
internal sealed class DriverCalls
{
    public int Programs { get; set; }
    public int Textures { get; set; }
    public int Uniforms { get; set; }
    public int UniformBytes { get; set; }
    public int Switches { get; set; }
    public int Faces { get; set; }
    public int Layouts { get; set; }
    public int Uploads { get; set; }

    public void Reset() =>
        (Programs, Textures, Uniforms, UniformBytes, Switches, Faces, Layouts, Uploads) = (0, 0, 0, 0, 0, 0, 0, 0);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Programs} programs, {Textures} textures, {Uniforms} uniforms of {UniformBytes} B, {Switches} switches, " +
        $"{Faces} faces, {Layouts} layouts, {Uploads} uploads");
}
