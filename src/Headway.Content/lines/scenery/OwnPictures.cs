namespace Headway.Content;

/// <summary>
/// The pictures that only its node's model shows, such as a station's signs and floor, and how far away the model can
/// be seen from. <see cref="PicturesInReach"/> keeps them on the graphics card only while it may be.
/// </summary>
internal sealed class OwnPictures(IReadOnlyList<Texture> pictures, float seenWithinMetres) : Component
{
    /// <summary>Once out of reach, how long the card keeps a picture that is still being drawn.</summary>
    private const float KeptOutOfReachSeconds = 2f;

    public IReadOnlyList<Texture> Pictures => pictures;

    public float SeenWithinMetres => seenWithinMetres;

    public bool IsInReach { get; private set; } = true;

    /// <summary>In reach, the pictures are painted ahead and kept; out of it, they may leave the card.</summary>
    public void Reach(bool isInReach)
    {
        IsInReach = isInReach;
        foreach (var picture in pictures)
        {
            picture.KeptUnseenSeconds = isInReach ? float.PositiveInfinity : KeptOutOfReachSeconds;
            if (isInReach) picture.Prepare();
        }
    }
}
