namespace Headway.Engine;

/// <summary>
/// Joins two surfaces, as a doorway does. It finds them where its ends are when it is enabled or rebuilt.
/// </summary>
public sealed class WalkLink : Component
{
    private const float ReachMetres = 0.9f;
    private const float SpacingMetres = 0.75f;

    private Place start;
    private Place end;
    private bool isPlaced;
    private WalkAgent? lastIn;

    public Vector3 From { get; set; }

    public Vector3 To { get; set; }

    public int Area { get; set; }

    /// <summary>When set, the link leads from its start to its end only.</summary>
    public bool IsOneWay { get; set; }

    /// <summary>While this is false, agents plan to use the link but wait in front of it.</summary>
    public Func<bool> IsClear { get; set; } = () => true;

    public void Rebuild()
    {
        isPlaced = false;
        Navigation.NoteChange();
    }

    /// <summary>The link's two ends in the order of travel; false when it cannot be crossed that way.</summary>
    internal bool TryGetEnds(bool backward, out Place entry, out Place exit)
    {
        if (!isPlaced)
        {
            start = Navigation.Locate(Node.ToWorld(From), ReachMetres, Navigation.AllAreas);
            end = Navigation.Locate(Node.ToWorld(To), ReachMetres, Navigation.AllAreas);
            isPlaced = true;
        }
        (entry, exit) = backward ? (end, start) : (start, end);
        return IsRunning && start.Exists && end.Exists && !(backward && IsOneWay);
    }

    /// <summary>Lets agents on in single file.</summary>
    internal bool TryAdmit(WalkAgent agent)
    {
        bool isCrowded = lastIn != null && lastIn != agent && lastIn.IsOnLink
            && Vector3.Distance(lastIn.Node.Position, agent.Node.Position) < SpacingMetres;
        if (isCrowded || !IsClear()) return false;
        lastIn = agent;
        return true;
    }

    protected override void OnEnabled()
    {
        isPlaced = false;
        Navigation.Add(this);
    }

    protected override void OnDisabled() => Navigation.Remove(this);
}
