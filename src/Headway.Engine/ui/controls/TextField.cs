/*
 * Keeps the line twice, as a string for callers and as a list of runes for editing, so that the
 * caret steps over whole runes and never splits a surrogate pair. The field is being edited while
 * it is the keyboard's typist, which a click makes it. Typed text and keys then change the runes
 * through Insert and Remove, and both end in Commit, which rebuilds the string. LateUpdate brings
 * the label, placeholder and caret up to date each frame.
 */
using System.Text;

namespace Headway.Engine;

/// <summary>
/// One line of text that the player edits. A click starts editing; Enter, Escape or a press elsewhere ends it.
/// </summary>
public sealed class TextField : Control, IClickHandler, ITypist
{
    private const float BlinkSeconds = 1f;

    private readonly List<Rune> runes = [];
    private string text = "";
    /// <summary>
    /// Counts the runes to its left, from 0 to runes.Count.
    /// </summary>
    private int caret;
    private float idleSeconds;

    public event Action<string> Changed = _ => { };
    public event Action<string> Submitted = _ => { };

    public required Label Label { get; init; }

    /// <summary>A child of the label, anchored to its left edge.</summary>
    public required Node Caret { get; init; }

    /// <summary>Shown while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    /// <summary>
    /// Counted in runes. It limits typing and pasting, not what is assigned to Text.
    /// </summary>
    public int MaxLength { get; set; } = 64;
    public bool IsEditing => ReferenceEquals(Keys.Typist, this);

    /// <summary>Setting it does not raise <see cref="Changed"/>.</summary>
    public string Text
    {
        get => text;
        set
        {
            runes.Clear();
            runes.AddRange(value.EnumerateRunes());
            (text, caret) = (value, runes.Count);
        }
    }

    public void StopEditing()
    {
        if (!IsEditing) return;
        // Cleared before the event, so a handler that disables the field does not submit twice.
        Keys.Typist = null;
        Submitted(text);
    }

    void IClickHandler.OnClick(Finger finger)
    {
        Keys.Typist = this;
        // The caret passes each rune whose middle is left of the click. With widths 0, 10 and 18,
        // a click at 12 passes 5 but not 14, so it lands at 1.
        var x = Label.Box.ToLocal(finger.Position).X;
        (caret, idleSeconds) = (0, 0);
        while (caret < runes.Count && (Label.WidthOf(caret) + Label.WidthOf(caret + 1)) / 2 < x) caret++;
    }

    void ITypist.OnText(string typed) => Insert(typed);

    void ITypist.OnKey(Key key)
    {
        idleSeconds = 0;
        switch (key)
        {
            case Key.Left: caret = Math.Max(0, caret - 1); break;
            case Key.Right: caret = Math.Min(runes.Count, caret + 1); break;
            case Key.Home: caret = 0; break;
            case Key.End: caret = runes.Count; break;
            case Key.Backspace when caret > 0: Remove(--caret); break;
            case Key.Delete when caret < runes.Count: Remove(caret); break;
            case Key.V when Keys.IsHeld(Key.Control): Insert(Device.Clipboard); break;
            case Key.Enter or Key.Escape or Key.Tab: StopEditing(); break;
        }
    }

    protected override void Wake() => (Label.Markup, Caret.Active) = (false, false);

    protected override void OnDisabled() => StopEditing();

    protected override void LateUpdate()
    {
        idleSeconds += Clock.UnscaledDelta;
        Label.Text = text;
        if (Placeholder != null) Placeholder.Active = text.Length == 0;
        Caret.Active = IsEditing && idleSeconds % BlinkSeconds < BlinkSeconds / 2;
        if (IsEditing) Caret.LocalPosition = new Vector3(MathF.Min(Label.WidthOf(caret), Label.Box.Extent.X), 0, 0);
    }

    private void Insert(string typed)
    {
        // Line breaks are control runes, so a pasted "a\nb" becomes "ab".
        foreach (var rune in typed.EnumerateRunes())
            if (!Rune.IsControl(rune) && runes.Count < MaxLength) runes.Insert(caret++, rune);
        Commit();
    }

    private void Remove(int index)
    {
        runes.RemoveAt(index);
        Commit();
    }

    private void Commit()
    {
        var edited = string.Concat(runes);
        // A full field, or input of control runes alone, raises no event.
        if (edited == text) return;
        (text, idleSeconds) = (edited, 0);
        Changed(text);
    }
}
