using System.Text.Json.Serialization;

namespace Headway.Content;

/// <summary>The "unlock" object of a train's catalogue entry: how the train is earned.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record UnlockTerms
{
    /// <summary>The level, counted from 1, below which none of the ways is open.</summary>
    public int Level { get; init; }

    /// <summary>Either price buys the train.</summary>
    public int Silver { get; init; }

    public int Gold { get; init; }

    /// <summary>The free stamps that rent the train for a day.</summary>
    public int RentStamps { get; init; }

    /// <summary>The free stamps that give the train for good.</summary>
    public int OwnStamps { get; init; }

    /// <summary>The prize for finding every token.</summary>
    public bool Secret { get; init; }

    /// <summary>Among the trains of the trial offer.</summary>
    public bool Trial { get; init; }

    /// <summary>Cheaper while a sale runs.</summary>
    public bool Sale { get; init; }

    public bool IsSold => Silver > 0 && Gold > 0;

    /// <summary>Why the terms cannot be used, if they cannot.</summary>
    public string? Fault =>
        !IsSold && (Silver != 0 || Gold != 0 || Sale) ? "needs both a silver and a gold price above 0"
        : !IsSold && OwnStamps <= 0 && !Secret ? "gives no way to own the train"
        : RentStamps > 0 && OwnStamps > 0 ? "cannot count stamps both for renting and for owning"
        : null;
}
