/*
 * Finds the subtables of one feature in the raw font data when constructed, then answers lookups
 * by walking them. Subtables goes from the feature to its lookups and keeps those of the wanted
 * kind; Tabular and Kerning try the subtables in order, using the coverage table to see whether a
 * glyph is concerned. Table indexes count 16-bit words, while the offsets stored in the font count
 * bytes from the start of the table that holds them.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Headway.Engine;

/// <summary>Reads the two OpenType features that labels use: pair kerning and tabular figures.</summary>
internal sealed class FontFeatures(SKTypeface typeface)
{
    private const int SingleSubstitution = 1, SubstitutionExtension = 7;
    private const int PairAdjustment = 2, PositioningExtension = 9;

    /// <summary>The value format of a record that holds nothing but a change of advance.</summary>
    private const int AdvanceOnly = 4;

    private readonly List<Table> figures =
        Subtables(typeface, "GSUB"u8, "tnum"u8, SingleSubstitution, SubstitutionExtension);
    private readonly List<Table> pairs = Subtables(typeface, "GPOS"u8, "kern"u8, PairAdjustment, PositioningExtension);

    public ushort Tabular(ushort glyph)
    {
        foreach (var table in figures)
        {
            var index = CoverageIndex(table.Follow(1), glyph);
            // Format 1 adds a delta that wraps at 16 bits: glyph 100 with delta 65526 gives 90.
            // Other formats list a replacement for each coverage index.
            if (index >= 0) return (ushort)(table[0] == 1 ? glyph + table[2] : table[3 + index]);
        }

        return glyph;
    }

    /// <summary>The change to the first glyph's advance, in font units.</summary>
    public int Kerning(ushort left, ushort right)
    {
        foreach (var table in pairs)
        {
            var index = CoverageIndex(table.Follow(1), left);
            // The strides below assume one word of value for each pair, so subtables with any
            // other value formats are passed over.
            if (index < 0 || table[2] != AdvanceOnly || table[3] != 0) continue;
            // Format 2 is a matrix of classes, with word 7 as its row length. For rows of 5, left
            // class 2 and right class 3 read word 8 + 10 + 3 = 21. The cast restores the sign, as
            // tightening is negative.
            if (table[0] == 2)
                return (short)table[8 + ClassOf(table.Follow(4), left) * table[7] + ClassOf(table.Follow(5), right)];

            // Otherwise each left glyph has its own list: a count, then a partner and a value in
            // turn. A pair not listed goes on to the next subtable.
            var partners = table.Follow(5 + index);
            for (var i = 0; i < partners[0]; i++)
                if (partners[1 + 2 * i] == right) return (short)partners[2 + 2 * i];
        }

        return 0;
    }

    /// <summary>
    /// Yields an empty list when the font lacks the table or the feature, so glyphs stay unchanged
    /// and kerning is 0.
    /// </summary>
    private static List<Table> Subtables(
        SKTypeface typeface, ReadOnlySpan<byte> tableTag, ReadOnlySpan<byte> featureTag, int kind, int extensionKind)
    {
        List<Table> found = [];
        if (!typeface.TryGetTableData(BinaryPrimitives.ReadUInt32BigEndian(tableTag), out var bytes)) return found;
        var (features, lookups) = (new Table(bytes, 0).Follow(3), new Table(bytes, 0).Follow(4));
        var wanted = BinaryPrimitives.ReadInt32BigEndian(featureTag);
        // Each feature record takes three words, a two-word tag and an offset. The first record
        // with the tag is the one used.
        var index = Enumerable.Range(0, features[0]).FirstOrDefault(i => features.Long(1 + 3 * i) == wanted, -1);
        if (index < 0) return found;

        var feature = features.Follow(3 + 3 * index);
        for (var i = 0; i < feature[1]; i++)
        {
            var lookup = lookups.Follow(1 + feature[2 + i]);
            for (var j = 0; j < lookup[2]; j++)
            {
                var table = lookup.Follow(3 + j);
                // An extension subtable names the real kind in word 1 and holds a 32-bit offset to
                // the real subtable, counted from its own start.
                if (lookup[0] == kind) found.Add(table);
                else if (lookup[0] == extensionKind && table[1] == kind) found.Add(table.Skip(table.Long(2)));
            }
        }

        return found;
    }

    /// <summary>
    /// Gives the glyph's position among those covered, or -1. In format 2 a range of 40 to 49 whose
    /// first index is 7 puts glyph 43 at 10.
    /// </summary>
    private static int CoverageIndex(Table coverage, int glyph)
    {
        for (var i = 0; i < coverage[1]; i++)
        {
            if (coverage[0] == 1 && coverage[2 + i] == glyph) return i;
            if (coverage[0] == 2 && InRange(coverage, i, glyph))
                return coverage[4 + 3 * i] + glyph - coverage[2 + 3 * i];
        }

        return -1;
    }

    /// <summary>
    /// Class 0 is for glyphs that the table does not list, and is a valid row or column of the
    /// matrix.
    /// </summary>
    private static int ClassOf(Table classes, int glyph)
    {
        if (classes[0] == 1)
            return glyph >= classes[1] && glyph < classes[1] + classes[2] ? classes[3 + glyph - classes[1]] : 0;
        for (var i = 0; i < classes[1]; i++)
            if (InRange(classes, i, glyph)) return classes[4 + 3 * i];
        return 0;
    }

    private static bool InRange(Table ranges, int index, int glyph) =>
        glyph >= ranges[2 + 3 * index] && glyph <= ranges[3 + 3 * index];

    /// <summary>A stretch of the font, read as big-endian 16-bit words.</summary>
    private readonly record struct Table(byte[] Bytes, int Start)
    {
        public int this[int word] => BinaryPrimitives.ReadUInt16BigEndian(Bytes.AsSpan(Start + 2 * word));

        public int Long(int word) => this[word] << 16 | this[word + 1];

        public Table Skip(int bytes) => this with { Start = Start + bytes };

        /// <summary>The table that the offset in the given word points to.</summary>
        public Table Follow(int word) => Skip(this[word]);
    }
}
