using System.Text.Json;

namespace Headway.Content;

/// <summary>
/// One train as its file describes it. Lengths are metres, and heights are above the top of the rails.
/// </summary>
public sealed record TrainFile
{
    public required string Id { get; init; }

    /// <summary>The file in the families folder that supplies whatever this one leaves out.</summary>
    public required string Family { get; init; }

    public BodyDesign Body { get; init; } = new();
    public DoorDesign Doors { get; init; } = new();
    public WindowDesign Windows { get; init; } = new();
    public required NoseDesign Nose { get; init; }
    public required FaceDesign Face { get; init; }
    public required LiveryDesign Livery { get; init; }
    public SaloonDesign Saloon { get; init; } = new();
    public CabDesign Cab { get; init; } = new();
    public Dressing Dressing { get; init; }

    /// <summary>What the menus and the motion model say of the train.</summary>
    public JsonElement Catalogue { get; init; }
}

/// <summary>What a holiday train wears over its livery.</summary>
public enum Dressing
{
    None,
    Winter,
    Pumpkins,
}
