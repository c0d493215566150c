namespace Headway.Engine;

/// <summary>Remembers which volumes touch, and tells their listeners when that begins, lasts and ends.</summary>
internal sealed class Contacts
{
    private readonly HashSet<long> known = [];
    private readonly List<Contact> touching = [];
    private readonly List<Contact> begun = [];

    /// <summary>
    /// Takes a pair from the broad phase. Pairs that already touch are tested in <see cref="Report"/>.
    /// </summary>
    public void Offer(Volume a, Volume b)
    {
        var contact = a.Ticket < b.Ticket ? new Contact(a, b) : new Contact(b, a);
        if (known.Contains(contact.Key) || !a.Solid.Overlaps(b.Solid)) return;
        known.Add(contact.Key);
        begun.Add(contact);
    }

    /// <summary>Exits and stays come first, oldest contact first, then this step's entries.</summary>
    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < touching.Count; i++)
        {
            var contact = touching[i];
            if (contact.IsCurrent && contact.First.Solid.Overlaps(contact.Second.Solid))
            {
                touching[kept++] = contact;
                if (contact.HasStayListener) contact.Tell<ITriggerStay>(static (l, other) => l.OnTriggerStay(other));
                continue;
            }
            known.Remove(contact.Key);
            contact.Tell<ITriggerExit>(static (l, other) => l.OnTriggerExit(other));
        }
        touching.RemoveRange(kept, touching.Count - kept);

        foreach (var contact in begun)
        {
            touching.Add(
                contact with { HasStayListener = ListensForStay(contact.First) || ListensForStay(contact.Second) });
            contact.Tell<ITriggerEnter>(static (l, other) => l.OnTriggerEnter(other));
        }
        begun.Clear();
    }

    private static bool ListensForStay(Volume volume) =>
        volume.Node.Get<ITriggerStay>() is not null || volume.Group?.Body?.Node.Get<ITriggerStay>() is not null;

    private readonly record struct Contact(Volume First, Volume Second)
    {
        public long Key { get; } = KeyOf(First, Second);

        public bool HasStayListener { get; init; }

        /// <summary>False once either volume has left the world, even if it has come back since.</summary>
        public bool IsCurrent => First.Group is not null && Second.Group is not null && Key == KeyOf(First, Second);

        public void Tell<T>(Action<T, Volume> call) where T : class
        {
            if (IsCurrent) Tell(First, Second, call);
            if (IsCurrent) Tell(Second, First, call);
        }

        private static void Tell<T>(Volume volume, Volume other, Action<T, Volume> call) where T : class
        {
            var body = volume.Group?.Body;
            volume.Node.Tell(other, call);
            if (body != null && body.Node != volume.Node) body.Node.Tell(other, call);
        }

        private static long KeyOf(Volume first, Volume second) => first.Ticket * 0x1_0001_0001L + second.Ticket;
    }
}
