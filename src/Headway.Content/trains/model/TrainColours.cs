/*
 * Fixed colours, made once when the class is first used, for parts that take none from a train's
 * file.
 */
namespace Headway.Content;

/// <summary>The colours that all trains share.</summary>
internal static class TrainColours
{
    /// <summary>
    /// WindowDesign writes this same value as its default frame colour, so a change here does not
    /// reach those frames.
    /// </summary>
    public static readonly Colour Rubber = Colour.Hex(0x15171A);
    public static readonly Colour Chassis = Colour.Hex(0x33363B);
    public static readonly Colour Equipment = Colour.Hex(0x50555C);
    public static readonly Colour BareSteel = Colour.Hex(0xC4C9CF);
    public static readonly Colour Brass = Colour.Hex(0xC9A24B);
    public static readonly Colour Warning = Colour.Hex(0xF0B81C);
    public static readonly Colour WindowGlass = Colour.Hex(0x101C24, 0.26f);
    public static readonly Colour Headlamp = Colour.Hex(0xF4F8FF);
    public static readonly Colour TailLamp = Colour.Hex(0xFF2A1E);
}
