namespace Headway.Tests;

/// <summary>A place in the code that can hold a text, with the places that its texts can come from.</summary>
internal sealed class Flow
{
    /// <summary>Joins within joins are followed this deep, which also ends the ones that feed on themselves.</summary>
    private const int DeepestJoin = 3;

    private readonly HashSet<Flow> sources = [];
    private readonly Dictionary<int, Dictionary<string, string>> known = [];

    /// <summary>The text, if this place is a literal.</summary>
    public string? Literal { get; init; }

    /// <summary>The pieces, if this place is a concatenation.</summary>
    public Flow[]? Pieces { get; init; }

    /// <summary>The class in which a literal or a concatenation is written.</summary>
    public string Origin { get; init; } = "";

    public void Receive(Flow source) => sources.Add(source);

    /// <summary>Every text spelt out in the code that can arrive here, with its origin.</summary>
    public Dictionary<string, string> Texts(int joinsLeft = DeepestJoin)
    {
        if (known.TryGetValue(joinsLeft, out var texts)) return texts;
        texts = [];
        var seen = new HashSet<Flow> { this };
        var waiting = new Queue<Flow>([this]);
        while (waiting.TryDequeue(out var place))
        {
            foreach (var text in place.OwnTexts(joinsLeft)) texts.TryAdd(text, place.Origin);
            foreach (var source in place.sources.Where(seen.Add)) waiting.Enqueue(source);
        }

        return known[joinsLeft] = texts;
    }

    private IEnumerable<string> OwnTexts(int joinsLeft)
    {
        if (Literal is not null) return [Literal];
        if (Pieces is null || joinsLeft == 0) return [];

        // An empty piece is a field that has yet to be filled in.
        var choices = Pieces.Select(piece => piece.Texts(joinsLeft - 1).Keys.Except([""]).ToList()).ToList();
        // When two pieces vary, there is no telling which of their values go together.
        if (choices.Count(choice => choice.Count > 1) > 1) return [];
        IEnumerable<string> nothingYet = [""];
        return choices.Aggregate(
            nothingYet, (heads, tails) => heads.SelectMany(_ => tails, (head, tail) => head + tail));
    }
}
