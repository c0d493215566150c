namespace Headway.Engine;

/// <summary>Makes a key stand for a finger on this node's control, whenever a real finger could reach it.</summary>
public sealed class Shortcut : Widget
{
    private const int FirstFingerId = 1000;

    // One press of a key is one finger, even when its click uncovers another control with the same key.
    private static readonly Dictionary<Key, Shortcut> holders = [];

    public required Key Key { get; set; }

    private Finger Finger => new(FirstFingerId + (int)Key, Box.ScreenRect.Centre) { IsOverInterface = true };

    private bool IsHolding => holders.TryGetValue(Key, out var holder) && ReferenceEquals(holder, this);

    protected override void Update()
    {
        if (IsHolding && !Keys.IsHeld(Key))
        {
            Lift(over: Overlays.CanReach(Box) ? Box : null);
        }
        else if (Keys.WentDown(Key) && !holders.ContainsKey(Key) && Overlays.CanReach(Box))
        {
            holders[Key] = this;
            Gestures.Press(Finger, Box);
        }
    }

    protected override void OnDisabled()
    {
        if (IsHolding) Lift(over: null);
    }

    private void Lift(Box? over)
    {
        holders.Remove(Key);
        Gestures.Release(Finger with { Phase = FingerPhase.Ended }, over);
    }
}
