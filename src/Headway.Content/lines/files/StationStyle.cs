namespace Headway.Content;

/// <summary>The section of a ceiling. A winged one is lowest in its middle.</summary>
public enum RoofForm { Arched, Shallow, Pitched, Flat, Winged }

/// <summary>What a ceiling's surface is worked into.</summary>
public enum CeilingFinish { Coffers, Ribs, Stucco, Lattice, Stars, Slats, JackArches }

/// <summary>The light fittings. Coves are hidden tubes along the foot of each vault.</summary>
public enum LampStyle { Strips, Chandeliers, Globes, Rings, Coves, Panels, Shades }

/// <summary>What the walls are faced with.</summary>
public enum WallFinish { Tile, BrickTile, Marble, Panels, Fluted, Brick }

/// <summary>The inlay of a platform's floor.</summary>
public enum FloorPattern { Bands, Chequer, Diamonds, Runner, Terrazzo, Circles }

/// <summary>The make of the columns, in the architectures that have them.</summary>
public enum ColumnStyle { Round, Square, Flared, Riveted }

/// <summary>The subject of a station's mosaics.</summary>
public enum Artwork { Waves, Sunrise, City, Birches, Planets, Ships, Cogs, Blossom, Mountains, Facets }

/// <summary>
/// What tells two stations of one architecture apart, besides their colours. Any mixture can be built.
/// </summary>
public sealed record StationStyle(
    RoofForm Roof, CeilingFinish Ceiling, LampStyle Lamps, WallFinish Walls, FloorPattern Floor, ColumnStyle Columns,
    Artwork Art)
{
    /// <summary>What an architecture looks like where its line file says no more.</summary>
    public static StationStyle UsualFor(Architecture architecture) => architecture switch
    {
        Architecture.CofferedVault => new(RoofForm.Arched, CeilingFinish.Coffers, LampStyle.Strips, WallFinish.Tile,
            FloorPattern.Bands, ColumnStyle.Round, Artwork.Waves),
        Architecture.Pylon => new(RoofForm.Arched, CeilingFinish.Stucco, LampStyle.Chandeliers, WallFinish.Marble,
            FloorPattern.Chequer, ColumnStyle.Square, Artwork.City),
        Architecture.ColumnHall => new(RoofForm.Arched, CeilingFinish.Ribs, LampStyle.Chandeliers, WallFinish.Marble,
            FloorPattern.Diamonds, ColumnStyle.Round, Artwork.Sunrise),
        Architecture.SteelAndTile => new(RoofForm.Flat, CeilingFinish.JackArches, LampStyle.Strips,
            WallFinish.BrickTile, FloorPattern.Terrazzo, ColumnStyle.Riveted, Artwork.Ships),
        Architecture.GlassBox => new(RoofForm.Flat, CeilingFinish.Slats, LampStyle.Panels, WallFinish.Panels,
            FloorPattern.Runner, ColumnStyle.Round, Artwork.Mountains),
        _ => new(RoofForm.Pitched, CeilingFinish.Ribs, LampStyle.Shades, WallFinish.Brick,
            FloorPattern.Terrazzo, ColumnStyle.Riveted, Artwork.Birches),
    };
}
