using static Headway.Content.Kit;

namespace Headway.Content;

/// <summary>The pieces with which the workshop's panels choose colours.</summary>
internal static class ColourChoices
{
    private const int SwatchesPerRow = 6;
    private const float PickerHeight = 104;
    private const float SwatchHeight = 34;

    private static readonly (string Name, uint Rgb)[] Standard =
    [
        ("red", 0xD9201C), ("orange", 0xF2761B), ("yellow", 0xF5C518), ("green", 0x1FB84A), ("teal", 0x10A5A0),
        ("blue", 0x1B62D0), ("violet", 0x7A3CC8), ("pink", 0xEE5FA7), ("cream", 0xF0E4C4), ("white", 0xFFFFFF),
        ("grey", 0x8A929C), ("black", 0x14171B),
    ];

    public static Node Picker(out ColourPicker picker) => Palette("colour picker").Height(PickerHeight).Out(out picker);

    /// <summary>Buttons named by their colours; <paramref name="wire"/> gets each, with its face.</summary>
    public static Node Swatches(Action<Node, Picture> wire) =>
        Tiles(SwatchesPerRow, Standard.Select(colour =>
        {
            var face =
                new Picture { Colour = Colour.Hex(colour.Rgb), Radius = 8, Outline = 1, OutlineColour = Theme.Groove };
            var swatch = Piece(colour.Name, face, new Button()).Height(SwatchHeight)
                .OnClick(ColorChangerController.SoundColor);
            wire(swatch, face);
            return swatch;
        })).Gap(6);

    /// <summary>One of two buttons that say which colour the picker edits.</summary>
    public static Node Target(string key) => Button(key).MinSize(0, Theme.Target).Width(0).Pad(Theme.Gap, 0);

    /// <summary>Outlines a button while a condition holds.</summary>
    public static Node FramedWhile(this Node button, Func<bool> holds)
    {
        var frame = Patch(Colour.Clear, Theme.CardCorner).Stretched().Set<Box>(box => box.Floats = true)
            .Set<Picture>(picture => (picture.Outline, picture.OutlineColour) = (2, Theme.Text));
        return button.With(frame).With(new ShownWhile { piece = frame, holds = holds });
    }
}
