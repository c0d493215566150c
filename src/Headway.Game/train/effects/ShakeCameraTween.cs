/*
 * A static call reaches the instance that woke last and runs a per-frame routine on it, which
 * offsets the node from the place it had on waking.
 */
namespace Headway.Game;

/// <summary>Shakes its node about its place on request.</summary>
public sealed class ShakeCameraTween : Component
{
    private static ShakeCameraTween? instance;

    private Vector3 _originalPos;

    /// <summary>A new shake replaces a running one.</summary>
    public static void Shake(float duration, float amount)
    {
        if (instance == null || !instance.IsRunning) return;
        // Two routines would both write the position each frame.
        instance.StopRoutines();
        instance.Run(instance.Shaking(duration, amount));
    }

    protected override void Wake()
    {
        _originalPos = Node.LocalPosition;
        instance = this;
    }

    private IEnumerable<Wait> Shaking(float seconds, float metres)
    {
        var end = Clock.Time + seconds;
        while (Clock.Time < end)
        {
            // Offset from the stored place, not the current one, so shakes never add up to a
            // drift.
            Node.LocalPosition = _originalPos + InsideUnitSphere() * metres;
            yield return Wait.Frame;
        }

        Node.LocalPosition = _originalPos;
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            // Points outside the sphere are drawn again: (0.9, 0.9, 0) has squared length 1.62 and
            // is rejected.
            var point = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            if (point.LengthSquared() <= 1f) return point;
        }
    }
}
