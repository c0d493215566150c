namespace Headway.Content;

/// <summary>Adjusts the size, place and look of a piece of the kit.</summary>
public static class Styling
{
    extension(Node piece)
    {
        public Node Named(string name)
        {
            piece.Name = name;
            return piece;
        }

        /// <summary>Inactive until something shows it.</summary>
        public Node Hidden()
        {
            piece.Active = false;
            return piece;
        }

        /// <summary>Pins it to a place in its parent, outside any row or column.</summary>
        public Node At(Anchor anchor) => piece.Set<Box>(box =>
        {
            box.AnchorMin = box.AnchorMax = box.Pivot = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            box.Floats = true;
        });

        /// <summary>Moves a pinned piece to the right and up.</summary>
        public Node Nudged(float right, float up) => piece.Set<Box>(box => box.Offset += new Vector2(right, up));

        public Node Stretched(float margin = 0) => piece.Set<Box>(box => box.Stretch(margin));

        public Node Size(float width, float height) => piece.Set<Box>(box => box.Size = new Vector2(width, height));

        public Node Width(float width) => piece.Set<Box>(box => box.Size = box.Size with { X = width });

        public Node Height(float height) => piece.Set<Box>(box => box.Size = box.Size with { Y = height });

        public Node MinSize(float width, float height) =>
            piece.Set<Box>(box => box.MinSize = new Vector2(width, height));

        public Node MaxWidth(float width) => piece.Set<Box>(box => box.MaxWidth = width);

        public Node Grow(float share = 1) => piece.Set<Box>(box => box.Grow = share);

        public Node Gap(float units) => piece.Set<Layout>(layout => layout.Gap = units);

        public Node Pad(Edges edges) => piece.Set<Layout>(layout => layout.Padding = edges);

        public Node Pad(float sides, float ends) => piece.Pad(new Edges(sides, ends));

        /// <summary>How the items sit across a row or column.</summary>
        public Node Aligned(Align align) => piece.Set<Stack>(stack => stack.Align = align);

        /// <summary>How the items sit along a row or column.</summary>
        public Node Justified(Align align) => piece.Set<Stack>(stack => stack.Justify = align);

        public Node Tint(Colour colour) => piece.Set<Visual>(visual => visual.Colour = colour);

        public Node Centred() => piece.Set<Label>(label => label.Align = Align.Centre);

        public Node Wrapping() => piece.Set<Label>(label => label.Wraps = true);

        /// <summary>Gives a label the size and weight of a style, and leaves its colour.</summary>
        public Node Styled(TextStyle style) => piece.Set<Label>(label =>
            (label.Size, label.MinSize, label.Weight) = (style.Size, style.SmallestSize, style.Weight));

        /// <summary>Changes a component that the piece has.</summary>
        public Node Set<T>(Action<T> change) where T : class
        {
            if (typeof(T) == typeof(Box)) Box.Of(piece);
            change(piece.Require<T>());
            return piece;
        }
    }
}
