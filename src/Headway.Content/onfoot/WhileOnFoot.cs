namespace Headway.Content;

/// <summary>
/// Holds something that matters only to a walker. It is built when one first comes out and is inactive while there is
/// none, so that a drive from the cab pays nothing for it.
/// </summary>
public sealed class WhileOnFoot : Component
{
    private static int walkers;

    private Node? content;

    private static event Action Changed = () => { };

    public required Func<Node> Build { get; init; }

    /// <summary>Once shown it is left there: the walker may have opened a door on it.</summary>
    public bool Stays { get; init; }

    public static void Add(Node parent, Func<Node> build) => parent.Add(new WhileOnFoot { Build = build });

    protected override void OnEnabled() => Changed += Follow;

    protected override void Start() => Follow();

    protected override void OnDisabled() => Changed -= Follow;

    private void Follow()
    {
        if (content != null) content.Active = Stays || walkers > 0;
        else if (walkers > 0) content = Node.Add(Build());
    }

    /// <summary>Counts its node as a walker.</summary>
    public sealed class Presence : Component
    {
        protected override void OnEnabled() => Count(1);

        protected override void OnDisabled() => Count(-1);

        private static void Count(int change)
        {
            walkers += change;
            Changed();
        }
    }
}
