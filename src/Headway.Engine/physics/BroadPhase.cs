namespace Headway.Engine;

/// <summary>Keeps the groups of volumes sorted along one axis, to find those that lie near each other.</summary>
internal sealed class BroadPhase
{
    private readonly List<VolumeGroup> groups = [];
    private readonly List<Volume> ours = [];
    private readonly List<Volume> theirs = [];
    private int nextToRefit;

    public void Add(VolumeGroup group) => groups.Add(group);

    public void Remove(VolumeGroup group) => groups.Remove(group);

    /// <summary>Replaces a list's contents with the volumes that may reach into a region.</summary>
    public void Collect(in Bounds region, List<Volume> found)
    {
        found.Clear();
        foreach (var group in groups)
        {
            group.Place();
            if (group.Bounds.Overlaps(region)) group.Collect(region, found);
        }
    }

    /// <summary>Offers every pair of volumes that may be a trigger contact.</summary>
    public void Sweep(Contacts contacts)
    {
        if (groups.Count == 0) return;

        // One group a step is measured again, which takes up volumes that have shifted on their body.
        nextToRefit = (nextToRefit + 1) % groups.Count;
        groups[nextToRefit].Loosen();
        PlaceAndSort();

        for (int i = 0; i < groups.Count; i++)
        {
            var first = groups[i];
            var bounds = first.Bounds;
            for (int j = i + 1; j < groups.Count && groups[j].Bounds.Min.Z <= bounds.Max.Z; j++)
            {
                var second = groups[j];
                if (!first.HasTrigger && !second.HasTrigger) continue;
                if (first.Body is null && second.Body is null) continue;
                if (!first.HasMoved && !second.HasMoved) continue;
                if (bounds.Overlaps(second.Bounds)) Pair(first, second, contacts);
            }
        }
    }

    /// <summary>An insertion sort, because the order hardly changes from step to step.</summary>
    private void PlaceAndSort()
    {
        for (int i = 0; i < groups.Count; i++)
        {
            var group = groups[i];
            group.Place();
            group.NoteSweep();
            int slot = i;
            for (; slot > 0 && groups[slot - 1].Bounds.Min.Z > group.Bounds.Min.Z; slot--)
            {
                groups[slot] = groups[slot - 1];
            }
            if (slot != i) groups[slot] = group;
        }
    }

    private void Pair(VolumeGroup first, VolumeGroup second, Contacts contacts)
    {
        var shared = new Bounds(
            Vector3.Max(first.Bounds.Min, second.Bounds.Min), Vector3.Min(first.Bounds.Max, second.Bounds.Max));
        first.Collect(shared, ours);
        if (ours.Count > 0) second.Collect(shared, theirs);
        foreach (var a in ours)
        {
            foreach (var b in theirs)
            {
                if (a.IsTrigger || b.IsTrigger) contacts.Offer(a, b);
            }
        }

        // Left filled, they would keep the volumes of a closed scene alive.
        ours.Clear();
        theirs.Clear();
    }
}
