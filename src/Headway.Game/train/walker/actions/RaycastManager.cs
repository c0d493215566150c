/*
 * Casts a ray each fixed step and tells the IRaycastTarget on the same node when the object ahead
 * changes. FixedStep stores the found volume and drives the Hit setter, which raises
 * SelectStatusHandler and then selects or deselects.
 */
namespace Headway.Game;

/// <summary>Selects the object that its node points at.</summary>
public sealed class RaycastManager : Component
{
    private const float ReachMetres = 100f;

    public int mask = Physics.AllLayers;

    private bool hit;
    private RayHit raycast;
    private IRaycastTarget? _targetManager;

    public event Action<bool> SelectStatusHandler = _ => { };

    public bool Hit
    {
        get => hit;
        set
        {
            SelectStatusHandler(value);
            if (raycast.Volume != null) _targetManager?.SelectTarget(raycast.Node);
            else _targetManager?.DeselectTarget();
            hit = value;
        }
    }

    protected override void Wake() => _targetManager = Node.Get<IRaycastTarget>();

    /// <summary>An object is selected once, when the ray comes upon it.</summary>
    protected override void FixedStep()
    {
        var isHit = Physics.Cast(Node.Position, Node.Forward, out var found, ReachMetres, mask);
        if (isHit && found.Volume == raycast.Volume) return;
        // The setter chooses by raycast and not by its value, so raycast is emptied before false
        // and filled before true.
        raycast = default;
        Hit = false;
        raycast = found;
        if (isHit) Hit = true;
    }
}
