/*
 * Lists the code points a font maps to a real glyph by finding its "cmap" table, choosing the best
 * Unicode subtable and expanding that into a sorted set. Control runs from Read through ReadCmap
 * to one of two format readers. Each gets a slice starting at its own table, so the offsets it
 * uses count from there. Numbers are big-endian, and a read past the end of the data throws.
 */
using System.Buffers.Binary;

namespace Brewhall.Engine.Desktop;

/// <summary>
/// Reads which characters a TrueType/OpenType font file can draw, from its character map. The host loads exactly
/// these glyphs into its atlas; the font test checks the game's texts against the same list.
/// </summary>
public static class FontCharacters
{
    public const string FileName = "NotoSansCJKjp-Regular-Subset.otf";

    /// <summary>The game's font next to the program (copied there by the build).</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "fonts", FileName);

    public static SortedSet<int> Read(string path) => Read(File.ReadAllBytes(path));

    public static SortedSet<int> Read(ReadOnlySpan<byte> font)
    {
        int tables = U16(font, 4);
        for (int i = 0; i < tables; i++)
        {
            // Table records of 16 bytes follow a 12-byte header, so record 2 starts at 44. Its
            // offset field, at 52, counts from the start of the font.
            int record = 12 + i * 16;
            if (font.Slice(record, 4).SequenceEqual("cmap"u8))
                return ReadCmap(font[(int)U32(font, record + 8)..]);
        }
        throw new InvalidDataException("font has no character map");
    }

    private static SortedSet<int> ReadCmap(ReadOnlySpan<byte> cmap)
    {
        int count = U16(cmap, 2);
        int best = -1, bestRank = -1;
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + i * 8), encoding = U16(cmap, 6 + i * 8);
            int offset = (int)U32(cmap, 8 + i * 8);
            int format = U16(cmap, offset);
            // Full Unicode maps (format 12) beat the basic-plane ones (format 4).
            int rank = (format, platform, encoding) switch
            {
                (12, 3, 10) or (12, 0, _) => 3,
                (4, 3, 1) or (4, 0, _) => 2,
                _ => -1,
            };
            // The first of equally ranked maps wins. An unsupported one ranks -1, which never
            // beats the starting -1, so best stays negative if nothing fits.
            if (rank > bestRank) { best = offset; bestRank = rank; }
        }
        if (best < 0) throw new InvalidDataException("font has no Unicode character map");
        var table = cmap[best..];
        return U16(table, 0) == 12 ? ReadFormat12(table) : ReadFormat4(table);
    }

    private static SortedSet<int> ReadFormat12(ReadOnlySpan<byte> t)
    {
        var set = new SortedSet<int>();
        uint groups = U32(t, 12);
        for (int g = 0; g < groups; g++)
        {
            int at = 16 + g * 12;
            uint start = U32(t, at), end = U32(t, at + 4), glyph = U32(t, at + 8);
            // Glyph numbers rise with the characters: start 65 with glyph 10 gives 67 glyph 12.
            // Glyph 0 means "missing" and is left out.
            for (uint c = start; c <= end; c++)
                if (glyph + (c - start) != 0) set.Add((int)c);
        }
        return set;
    }

    private static SortedSet<int> ReadFormat4(ReadOnlySpan<byte> t)
    {
        var set = new SortedSet<int>();
        int segments = U16(t, 6) / 2;
        // Four parallel arrays, with two padding bytes after the first: 2 segments put them at 14,
        // 20, 24 and 28.
        int ends = 14, starts = ends + segments * 2 + 2, deltas = starts + segments * 2, ranges = deltas + segments * 2;
        for (int s = 0; s < segments; s++)
        {
            int end = U16(t, ends + s * 2), start = U16(t, starts + s * 2);
            int delta = (short)U16(t, deltas + s * 2);
            int rangeAt = ranges + s * 2, range = U16(t, rangeAt);
            for (int c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The sum wraps at 16 bits: character 65 with delta -29 gives glyph 36.
                if (range == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // A nonzero range is a byte distance from its own entry, hence rangeAt in the
                    // sum.
                    int g = U16(t, rangeAt + range + (c - start) * 2);
                    glyph = g == 0 ? 0 : (g + delta) & 0xFFFF;
                }
                if (glyph != 0) set.Add(c);
            }
        }
        return set;
    }

    private static int U16(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt16BigEndian(b[at..]);
    private static uint U32(ReadOnlySpan<byte> b, int at) => BinaryPrimitives.ReadUInt32BigEndian(b[at..]);
}
