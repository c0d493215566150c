namespace Headway.Game;

/// <summary>A block signal, and the zone from it to the next one.</summary>
public sealed class SemItem : Component
{
    /// <summary>A release reaches the signal itself and at most three behind it.</summary>
    private const int ReleaseDepth = 4;

    private const float CautionShare = 0.5f;

    public Node? Green;
    public Node? Orange;
    public Node? Red;
    public bool debug;
    public State stateSem;

    /// <summary>The speed allowed after this signal when it shows green, in km/h.</summary>
    public float WarningSpeed;

    public SemItem? nextNode
    {
        get;
        set
        {
            field = value;
            Changes++;
        }
    }

    public SemItem? previosNode;

    /// <summary>A signal behind this one, released when a train enters this zone.</summary>
    public SemItem? pointToClear;

    /// <summary>Signals that are occupied and released together with this one.</summary>
    public List<SemItem> parallelNodes = [];

    /// <summary>
    /// The trains in the zone, first come first, changed only through <see cref="Admit"/> and <see cref="Free"/>, which
    /// keep <see cref="first"/> and the count of changes with it.
    /// </summary>
    public IReadOnlyList<MainTrain> trains => inZone;

    private readonly List<MainTrain> inZone = [];

    /// <summary>
    /// The first of <see cref="trains"/>, kept beside the zone's other fields: every train asks after the zone it is in
    /// and the next one every step, and the list and its array are two more reads that the picture has pushed out of
    /// reach.
    /// </summary>
    private MainTrain? first;

    /// <summary>Counts every change to which train comes first in a zone, or to which zone comes next.</summary>
    internal static int Changes { get; private set; }

    public event Action onChangeState = () => { };

    public enum State
    {
        Green,
        Orange,
        Red,
    }

    /// <summary>The speed this zone allows under an aspect, in km/h.</summary>
    public float GetZoneLimit(State state) => state switch
    {
        State.Red => 0,
        State.Orange => WarningSpeed * CautionShare,
        _ => WarningSpeed,
    };

    public void ChangeState(State state)
    {
        if (debug) Log.Error($"{Node.Name} ChangeState {state}");
        stateSem = state;
        if (Green != null) Green.Active = state == State.Green;
        if (Orange != null) Orange.Active = state == State.Orange;
        if (Red != null) Red.Active = state == State.Red;

        var controller = SemaphoreController.Instance;
        if (controller != null && controller.curTarget == this) controller.OnTargetAspectChanged();
    }

    /// <summary>The train's front passes the signal.</summary>
    public void EnterZone(MainTrain train)
    {
        if (train.isPlayer && nextNode != null && SemaphoreController.Instance != null)
        {
            SemaphoreController.Instance.SetTarget(nextNode);
        }

        Admit(train);
        train.trainSpeedLimits.currZone = this;
        if (train.isPlayer)
        {
            train.trainSpeedLimits.SetNewLimit(GetZoneLimit(stateSem), Stats.GetKilometersToUniMetersMultiplier());
        }

        ChangeState(State.Red);
        foreach (var parallel in parallelNodes)
        {
            parallel.Admit(train);
            parallel.ChangeState(State.Red);
        }

        if (pointToClear != null) pointToClear.ReleaseFor(train);
    }

    /// <summary>The train's tail passes the signal.</summary>
    public void ExitZone(MainTrain train)
    {
        ChangeState(State.Orange);
        if (previosNode == null) return;
        previosNode.Free(train);
        previosNode.ClearZones(State.Orange, train, ReleaseDepth);
    }

    /// <summary>Takes the train out of this zone and, if that empties it, clears the signals behind.</summary>
    public void ClearZones(State state, MainTrain train, int depth)
    {
        if (depth <= 0) return;
        Free(train);
        if (inZone.Count == 0)
        {
            ChangeState(state);
            if (previosNode != null) previosNode.ClearZones(State.Green, train, depth - 1);
        }

        foreach (var parallel in parallelNodes)
        {
            parallel.Free(train);
            if (parallel.inZone.Count > 0) continue;
            parallel.ChangeState(State.Orange);
            parallel.ClearZones(State.Green, train, depth - 1);
        }
    }

    /// <summary>Whether another train is in this zone, or has a prior claim to it.</summary>
    public bool IsTakenFrom(MainTrain train) => first is not null && first != train;

    /// <summary>Frees this zone and those behind it of a train that has gone another way.</summary>
    public void ReleaseFor(MainTrain train)
    {
        ClearZones(State.Green, train, ReleaseDepth);
        Free(train);
        if (inZone.Count > 0) return;
        ChangeState(State.Green);
        onChangeState();
    }

    protected override void OnEnabled() => ChangeState(State.Green);

    /// <summary>A zone gone is no longer next to any, which a train's kept answer must hear of.</summary>
    protected override void OnDestroyed() => Changes++;

    private void Admit(MainTrain train)
    {
        inZone.Add(train);
        first = inZone[0];
        Changes++;
    }

    private void Free(MainTrain train)
    {
        inZone.Remove(train);
        first = inZone.Count > 0 ? inZone[0] : null;
        Changes++;
    }
}
