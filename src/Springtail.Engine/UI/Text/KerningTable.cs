/*
 * Walks the table once in the constructor to collect the pair subtables that the kern feature
 * uses; Between then searches them for each pair it is asked about. Offsets in the table are
 * relative to the structure that holds them, so the code adds them up into absolute positions
 * before passing them on. The bytes are kept and read in place, big-endian, through Word and Long.
 */
using System.Buffers.Binary;

namespace Springtail.Engine.UI;

/// <summary>Reads pair kerning out of a typeface's glyph positioning table, which the rasteriser leaves alone.</summary>
sealed class KerningTable
{
    public const uint TableTag = 0x47504F53; // "GPOS"
    const uint KernFeature = 0x6B65726E; // "kern"
    const int PairLookup = 2, ExtensionLookup = 9;
    const int AdvanceField = 4;

    readonly byte[] table;
    readonly List<int> subtables = [];

    public KerningTable(byte[] table)
    {
        this.table = table;
        int features = Word(6), lookups = Word(8);
        // Sorted and without duplicates: several features may name one lookup, and lookups apply
        // in the order of their list, not of their mention.
        var kernLookups = new SortedSet<int>();
        for (var i = 0; i < Word(features); i++)
        {
            var record = features + 2 + i * 6;
            var feature = features + Word(record + 4);
            for (var j = 0; Long(record) == KernFeature && j < Word(feature + 2); j++)
                kernLookups.Add(Word(feature + 4 + j * 2));
        }
        foreach (var index in kernLookups)
            AddSubtables(lookups + Word(lookups + 2 + index * 2));
    }

    /// <summary>What to add to the left glyph's advance, in the typeface's design units.</summary>
    public int Between(int left, int right)
    {
        foreach (var subtable in subtables)
        {
            var covered = CoverageIndex(subtable + Word(subtable + 2), left);
            if (covered < 0)
                continue;
            // A glyph pair can be missing, which lets the search go on; a class pair yields a
            // record whenever the left glyph is covered, which ends it.
            var record = Word(subtable) == 1 ? GlyphPair(subtable, covered, right) : ClassPair(subtable, left, right);
            if (record < 0)
                continue;
            var fields = Word(subtable + 4);
            // The fields present lie packed in bit order, two bytes each. With fields 5, one field
            // precedes the advance, so it is read at record + 2. The cast to short keeps negative
            // kerning negative.
            return (fields & AdvanceField) == 0 ? 0 : (short)Word(record + Bytes(fields & (AdvanceField - 1)));
        }
        return 0;
    }

    void AddSubtables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var subtable = lookup + Word(lookup + 6 + i * 2);
            // An extension lookup only wraps another kind, with a 32-bit offset counted from the
            // wrapping subtable itself.
            if (Word(lookup) == PairLookup)
                subtables.Add(subtable);
            else if (Word(lookup) == ExtensionLookup && Word(subtable + 2) == PairLookup)
                subtables.Add(subtable + (int)Long(subtable + 4));
        }
    }

    int GlyphPair(int subtable, int covered, int right)
    {
        var pairs = subtable + Word(subtable + 10 + covered * 2);
        for (int i = 0, pair = pairs + 2; i < Word(pairs); i++, pair += 2 + RecordBytes(subtable))
            if (Word(pair) == right)
                return pair + 2;
        return -1;
    }

    int ClassPair(int subtable, int left, int right)
    {
        var row = ClassOf(subtable + Word(subtable + 8), left);
        var column = ClassOf(subtable + Word(subtable + 10), right);
        // Records form a grid stored by rows: row 2, column 3 in a grid of 5 columns is record 13.
        return subtable + 16 + (row * Word(subtable + 14) + column) * RecordBytes(subtable);
    }

    int CoverageIndex(int coverage, int glyph)
    {
        // A range stores the index of its first glyph: if 10 to 20 starts at index 5, glyph 12
        // gives 7.
        if (Word(coverage) == 2)
            return RangeHolding(coverage, glyph) is >= 0 and var range ? Word(range + 4) + glyph - Word(range) : -1;
        for (var i = 0; i < Word(coverage + 2); i++)
            if (Word(coverage + 4 + i * 2) == glyph)
                return i;
        return -1;
    }

    /// <summary>
    /// Glyphs that are not listed belong to class 0, which has its own row and column in the grid.
    /// </summary>
    int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeHolding(classes, glyph) is >= 0 and var range ? Word(range + 4) : 0;
        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + index * 2) : 0;
    }

    int RangeHolding(int list, int glyph)
    {
        for (int i = 0, range = list + 4; i < Word(list + 2); i++, range += 6)
            if (glyph >= Word(range) && glyph <= Word(range + 2))
                return range;
        return -1;
    }

    int RecordBytes(int subtable) => Bytes(Word(subtable + 4)) + Bytes(Word(subtable + 6));

    static int Bytes(int fields) => 2 * BitOperations.PopCount((uint)fields);

    int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(offset));

    uint Long(int offset) => BinaryPrimitives.ReadUInt32BigEndian(table.AsSpan(offset));
}
