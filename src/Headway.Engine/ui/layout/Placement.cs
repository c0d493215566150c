namespace Headway.Engine;

/// <summary>Where a box ends up on the screen, with all that it inherits from the boxes around it.</summary>
/// <param name="Transform">From units, measured from the box's bottom left, to pixels.</param>
/// <param name="Clip">The pixels that it may cover.</param>
internal readonly record struct Placement(
    Matrix3x2 Transform, Area Clip, float Alpha, bool Interactable, bool BlocksFingers)
{
    public static Placement OfWindow =>
        new(Matrix3x2.CreateScale(Display.Density), new Area(Vector2.Zero, Display.Size), 1f, true, true);
}
