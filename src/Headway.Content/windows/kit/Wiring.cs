using UIS;

namespace Headway.Content;

/// <summary>Connects a piece of the kit to what it does, and to the views that need its parts.</summary>
public static class Wiring
{
    /// <summary>
    /// How far a key's cap stands over its button's top edge: less than a column's gap, so that it never touches the
    /// piece above, and little enough that it stays clear of the button's icon or caption.
    /// </summary>
    private const float CapOverTop = Theme.Gap - 3;

    extension(Node piece)
    {
        public Node OnClick(Action action) => piece.Set<Button>(button => button.Clicked += action);

        /// <summary>Opens a window over this one, or in its place.</summary>
        public Node Opens(string windowId, bool hideThis = false) =>
            piece.With(new ButtonTransition { id = windowId, needClose = hideThis });

        /// <summary>Closes the window that the button is in.</summary>
        public Node Closes() => piece.With<ButtonClose>();

        /// <summary>Lets a key stand for a finger on it.</summary>
        public Node OnKey(Key key) => piece.With(new Shortcut { Key = key });

        /// <summary>Lets a key stand for a finger on a button, and shows the key's cap on its top edge.</summary>
        public Node ShowsKey(Key key) => piece.OnKey(key).With(Kit.KeyHint(key).At(Anchor.Top).Nudged(0, CapOverTop));

        /// <summary>Hands out the piece itself, in the middle of a tree.</summary>
        public Node Out(out Node node) => node = piece;

        /// <summary>Hands out the first component of a type on or under the piece.</summary>
        public Node Out<T>(out T component) where T : Component
        {
            component = piece.GetInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{piece} has no {typeof(T).Name}.");
            return piece;
        }
    }
}
