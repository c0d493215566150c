namespace Headway.Engine;

/// <summary>The keyboard in this frame. While a text field is being edited it gets the keys instead.</summary>
public static class Keys
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private static readonly bool[] held = new bool[KeyCount];
    private static readonly bool[] wentDown = new bool[KeyCount];

    /// <summary>Whether the host should be collecting text.</summary>
    public static bool WantsText => Typist is not null;

    internal static ITypist? Typist { get; set; }

    public static bool IsHeld(Key key) => held[(int)key];

    public static bool WentDown(Key key) => wentDown[(int)key];

    /// <summary>1 while only the first key is held, -1 while only the second is, otherwise 0.</summary>
    public static int Axis(Key positive, Key negative) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal static void BeginFrame() => Array.Clear(wentDown);

    internal static void Press(Key key)
    {
        if (key == Key.None) return;
        if (Typist is not null && key != Key.Control)
        {
            Typist.OnKey(key);
            return;
        }

        // A held key repeats; only its first report is a press.
        wentDown[(int)key] |= !held[(int)key];
        held[(int)key] = true;
    }

    internal static void Release(Key key) => held[(int)key] = false;

    internal static void ReleaseAll() => Array.Clear(held);

    internal static void Type(string text) => Typist?.OnText(text);
}

/// <summary>Whatever takes the keyboard for itself.</summary>
internal interface ITypist
{
    void OnKey(Key key);
    void OnText(string text);
}
