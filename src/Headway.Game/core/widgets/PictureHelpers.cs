namespace Headway.Game;

/// <summary>Keeps the picture on its node in the proportions of its sprite.</summary>
public sealed class AspectRatioHelper : Component
{
    protected override void Wake()
    {
        if (Node.Get<Picture>() is { Sprite: not null } picture) picture.KeepsShape = true;
    }
}

/// <summary>Tints the picture on its node when it has no sprite, in place of a white box.</summary>
public sealed class MissingImageColor : Component
{
    public Colour color = new(0f, 0f, 0f);

    protected override void Wake()
    {
        if (Node.Get<Picture>() is { Sprite: null } picture) picture.Colour = color;
    }
}
