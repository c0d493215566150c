using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>Pieces that the windows of prizes share.</summary>
public static class PrizePieces
{
    /// <summary>A painted picture, in its own colours.</summary>
    public static Node Painted(Sprite? sprite, float size) =>
        Piece("picture", new Picture { Sprite = sprite, KeepsShape = true, BlocksFingers = false }).Size(size, size);

    /// <summary>A coin and a figure.</summary>
    public static Node Amount(TypeMoney currency, Node figure, float coinSize = 18) =>
        Row(Painted(Treasure.Coin(currency), coinSize), figure).Gap(6);

    /// <summary>Rays that turn slowly, for the middle of whatever holds a prize.</summary>
    public static Node Glory(float size) =>
        Painted(Treasure.Glory, size).Tint(Theme.Gold.WithAlpha(0.5f)).At(Anchor.Centre)
            .With(new RotationTween { To = new Vector3(0, 0, -360), Duration = 24, Style = TweenStyle.Loop });

    /// <summary>Swells from small, a little past its size and back.</summary>
    public static ScaleTween Pop() => new() { From = new Vector3(0.3f), Duration = 0.4f, Easing = Easing.Overshoot };

    /// <summary>A coloured line round the edge of a card.</summary>
    public static Node Frame(Colour colour, float width = 2) =>
        Patch(Colour.Clear, Theme.CardCorner).Named("frame").Stretched()
            .Set<Picture>(frame => (frame.Outline, frame.OutlineColour) = (width, colour));

    /// <summary>The green mark of something done.</summary>
    public static Node Tick(float size = 22) =>
        Disc(Theme.Good, size, Icon(Icons.Check, size * 0.7f).Tint(Theme.Panel)).Named("tick");
}
