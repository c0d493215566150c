using System.Text.Json;
using System.Text.Json.Serialization;

namespace Headway.Content;

/// <summary>The "catalogue" object of a train's file: what the menus and the motion say of it.</summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record CatalogueEntry
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>Trains are listed by this, lowest first.</summary>
    public int Order { get; init; } = int.MaxValue;

    /// <summary>False for a train that only a mission drives.</summary>
    public bool IsListed { get; init; } = true;

    public CategoryTrain Category { get; init; }
    public float MaxSpeedKmh { get; init; } = 80f;
    public float WeightTonnes { get; init; } = 40f;
    public int PowerKilowatts { get; init; } = 450;
    public int Passengers { get; init; } = 250;

    /// <summary>From 0 to 1.</summary>
    public float Rating { get; init; } = 0.5f;

    /// <summary>None for a train that is free.</summary>
    public UnlockTerms? Unlock { get; init; }

    /// <summary>A file without the object gets the defaults.</summary>
    /// <exception cref="TrainFileException">The object cannot be used.</exception>
    public static CatalogueEntry Of(TrainFile train)
    {
        if (train.Catalogue.ValueKind == JsonValueKind.Undefined) return new CatalogueEntry();
        var fileName = train.Id + ".json";
        try
        {
            var entry = train.Catalogue.Deserialize<CatalogueEntry>(Format) ?? new CatalogueEntry();
            if (entry.Unlock?.Fault is { } fault) throw new TrainFileException(fileName, "catalogue.unlock", fault);
            return entry.MaxSpeedKmh > 0f
                ? entry
                : throw new TrainFileException(fileName, "catalogue.maxSpeedKmh", "must be above 0");
        }
        catch (JsonException error)
        {
            throw new TrainFileException(fileName, "catalogue" + error.Path?.TrimStart('$'), "cannot be read");
        }
    }
}
