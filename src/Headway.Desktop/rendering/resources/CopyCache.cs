using System.Runtime.CompilerServices;

namespace Headway.Desktop;

/// <summary>
/// The graphics card's copies of the game's objects, each freed once its original has been collected.
/// </summary>
internal sealed class CopyCache<TOriginal, TCopy>(Func<TOriginal, TCopy> create)
    where TOriginal : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TOriginal, TCopy> copies = [];
    private readonly List<(WeakReference<TOriginal> Original, TCopy Copy)> held = [];

    public TCopy this[TOriginal original]
    {
        get
        {
            if (copies.TryGetValue(original, out var copy)) return copy;
            copy = create(original);
            copies.Add(original, copy);
            held.Add((new WeakReference<TOriginal>(original), copy));
            return copy;
        }
    }

    /// <summary>The copy made of an original, if one has been.</summary>
    public TCopy? Find(TOriginal original) => copies.TryGetValue(original, out var copy) ? copy : null;

    /// <summary>The originals still alive, with their copies.</summary>
    public IEnumerable<(TOriginal Original, TCopy Copy)> Held()
    {
        foreach (var (reference, copy) in held)
            if (reference.TryGetTarget(out var original)) yield return (original, copy);
    }

    /// <summary>Frees the copies of collected originals, and any that <paramref name="isUnwanted"/> picks.</summary>
    public void Sweep(Func<TOriginal, bool>? isUnwanted = null) =>
        Sweep(isUnwanted == null ? null : (original, _) => isUnwanted(original));

    public void Sweep(Func<TOriginal, TCopy, bool>? isUnwanted)
    {
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Original.TryGetTarget(out var original))
            {
                if (isUnwanted?.Invoke(original, held[i].Copy) != true) continue;
                copies.Remove(original);
            }

            held[i].Copy.Dispose();
            held[i] = held[^1];
            held.RemoveAt(held.Count - 1);
        }
    }
}
