namespace Headway.Engine;

/// <summary>A large texture that all its users share, and that is let go once nothing shows it.</summary>
public sealed class TextureLoan(Func<Texture> make)
{
    private readonly WeakReference<Texture?> lent = new(null);

    public Texture Borrow()
    {
        lock (lent)
        {
            if (!lent.TryGetTarget(out var texture))
            {
                texture = make();
                texture.IsLent = true;
                lent.SetTarget(texture);
            }

            return texture;
        }
    }
}
