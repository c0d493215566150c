namespace Headway.Content;

// The controls that set a value.
public static partial class Kit
{
    /// <summary>An on and off switch, with a <see cref="Toggle"/>.</summary>
    public static Node Switch(string name)
    {
        var groove = Patch(Theme.Groove, Picture.Round).Size(48, 28).With(Disc(Theme.Text, 22).Out(out Node knob));
        return Piece(name, new Toggle(), new SwitchLook { groove = groove.Require<Picture>(), knob = knob })
            .Size(48, Theme.Target).With(groove);
    }

    /// <summary>A level bar with a round handle, with a <see cref="Slider"/>.</summary>
    public static Node SliderBar(string name)
    {
        const float Handle = 22;
        var track = Bar(out var fill).With(Disc(Theme.Text, Handle).Out(out Box handle));
        return Row(track.Grow()).Named(name).Pad(Handle / 2, 0).Height(Theme.Target)
            .With(new Slider { Bar = fill, Handle = handle });
    }

    /// <summary>
    /// An upright lever with a broad grip, with a <see cref="Slider"/>; give it a height or let it grow.
    /// </summary>
    public static Node Lever(string name)
    {
        var grip = Patch(Theme.Text, 10).Size(68, 40).With(Icon(Icons.GripHorizontal, 22).Tint(Theme.Panel));
        var track = Bar(out var fill).Size(12, Box.Auto).Grow().With(grip);
        fill.FillMode = FillMode.Up;
        return Column(track).Named(name).Pad(0, 20).Aligned(Align.Centre).MinSize(68, 0)
            .With(new Slider { Vertical = true, Bar = fill, Handle = Box.Of(grip) });
    }

    /// <summary>A line to type in, with a <see cref="TextField"/>; the key gives its prompt and its name.</summary>
    public static Node Field(string key)
    {
        var caret = Patch(Theme.Action).Size(2, 20).At(Anchor.Left);
        var prompt = Text(key, TextStyle.Note).Stretched();
        var text = Value("", TextStyle.Body).Grow().With(prompt, caret);
        return Row(text).Named(key).Pad(Theme.Padding, 0).Height(Theme.ChipHeight)
            .With(Outlined(Theme.Card, Theme.CardCorner))
            .With(new TextField { Label = text.Require<Label>(), Caret = caret, Placeholder = prompt });
    }

    /// <summary>A field of colours, with a <see cref="ColourPicker"/>.</summary>
    public static Node Palette(string name)
    {
        var ring = new Picture { Colour = Colour.Clear, Radius = Picture.Round, Outline = 3 };
        var marker = Piece("marker", ring).Size(20, 20);
        return Piece(name, new Picture { Sprite = ColourPicker.Field }, new ColourPicker { Marker = Box.Of(marker) })
            .With(marker);
    }

    /// <summary>A round stick, with a <see cref="Joystick"/>, and the keys that stand for it at its edges.</summary>
    public static Node Stick(string name)
    {
        var (face, knob) = (Glass(), Disc(Theme.Silver, 56));
        face.Radius = Picture.Round;
        return Piece(name, face, new Joystick { Knob = knob }).Size(156, 156).With(knob)
            .With(
                KeyHint(Key.W).At(Anchor.Top).Nudged(0, -12),
                KeyHint(Key.A).At(Anchor.Left).Nudged(12, 0),
                KeyHint(Key.S).At(Anchor.Bottom).Nudged(0, 12),
                KeyHint(Key.D).At(Anchor.Right).Nudged(-12, 0));
    }
}
