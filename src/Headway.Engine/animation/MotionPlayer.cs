namespace Headway.Engine;

/// <summary>
/// Told on a <see cref="MotionPlayer"/>'s node each time its motion has advanced; the player tells the one that the
/// node held when it was switched on.
/// </summary>
public interface IRootMotionListener
{
    void OnRootMotion();
}

/// <summary>Plays a motion under named parameters, and reports how far it would have carried the node.</summary>
public sealed class MotionPlayer : Component
{
    private static readonly List<MotionPlayer> Playing = [];

    /// <summary>A person's few, read by name every step: looked through, they cost less than hashing the name.</summary>
    private readonly List<(string Name, float Value)> parameters = [];
    private IRootMotionListener? listener;

    public Motion? Motion { get; set; }

    /// <summary>The root motion in the world, in metres a second. The player never moves the node itself.</summary>
    public Vector3 Velocity =>
        IsRunning && Motion is not null ? Vector3.Transform(Motion.RootVelocity, Node.Rotation) : Vector3.Zero;

    /// <summary>The root motion of one fixed step.</summary>
    public Vector3 DeltaPosition => Velocity * Clock.FixedDelta;

    /// <summary>Where the weight rests, in the world.</summary>
    public Vector3 Pivot => Node.ToWorld(Motion?.Pivot ?? Vector3.Zero);

    public void SetFloat(string name, float value)
    {
        var index = IndexOf(name);
        if (index < 0) parameters.Add((name, value));
        else parameters[index] = (name, value);
    }

    public float GetFloat(string name) => IndexOf(name) is >= 0 and var index ? parameters[index].Value : 0f;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    public void Rewind() => Motion?.Rewind();

    internal static void AdvanceAll(float seconds)
    {
        // By index: a listener may switch players on or off.
        for (int i = 0; i < Playing.Count; i++)
        {
            CacheHint.Ahead<MotionPlayer, PartsFetch>(Playing, i);
            var player = Playing[i];
            player.Motion?.Advance(player, seconds);
            if (player.listener is { } listener)
                player.Node.Tell(player, static (listener, _) => listener.OnRootMotion(), listener);
        }
    }

    protected override void OnEnabled()
    {
        listener = Node.Get<IRootMotionListener>();
        Playing.Add(this);
    }

    protected override void OnDisabled() => Playing.Remove(this);

    protected override void LateUpdate() => Motion?.Pose(this, Clock.Delta);

    private int IndexOf(string name)
    {
        for (var i = 0; i < parameters.Count; i++)
            if (string.Equals(parameters[i].Name, name, StringComparison.Ordinal)) return i;
        return -1;
    }

    /// <summary>What a player steps through besides itself, asked for ahead of its step.</summary>
    private readonly struct PartsFetch : IFetchedAhead<MotionPlayer>
    {
        public static void Fetch(MotionPlayer soon)
        {
            CacheHint.Fetch(soon.Motion);
            CacheHint.Fetch(soon.parameters, lines: 1);
            soon.FetchNode();
        }
    }
}
