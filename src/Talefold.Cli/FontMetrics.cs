/*
 * Parses a TrueType font once, at construction, into two lookups: code point to glyph index, and
 * glyph index to advance width in font units. Load passes the file's bytes to the constructor,
 * which walks the table directory and then lets ReadCmap fill the glyph lookup. After that,
 * CanDraw and Advance only read those lookups. The format stores its numbers big-endian, so reads
 * go through U16 and U32.
 */
using System.Buffers.Binary;

namespace Talefold.Cli;

/// <summary>
/// Advance widths and the character map of a TrueType font, read from its "cmap", "hmtx", "hhea" and "head"
/// tables: enough to estimate how much of a text fits in a box, without a renderer.
/// </summary>
public sealed class FontMetrics
{
    private readonly Dictionary<int, int> _glyphs = new();
    /// <summary>
    /// Can be shorter than the number of glyphs, since the font leaves out a trailing run of equal
    /// advances.
    /// </summary>
    private readonly ushort[] _advances;
    private readonly int _unitsPerEm;

    private FontMetrics(byte[] data)
    {
        var tables = new Dictionary<string, int>(StringComparer.Ordinal);
        var count = U16(data, 4);
        for (var i = 0; i < count; i++)
        {
            // Directory records are 16 bytes each after a 12-byte header, so record 2 starts at
            // byte 44.
            var rec = 12 + 16 * i;
            tables[System.Text.Encoding.ASCII.GetString(data, rec, 4)] = (int)U32(data, rec + 8);
        }
        int Table(string tag) => tables.TryGetValue(tag, out var off) ? off : throw new InvalidDataException($"no \"{tag}\" table");
        _unitsPerEm = U16(data, Table("head") + 18);
        var metrics = U16(data, Table("hhea") + 34);
        var hmtx = Table("hmtx");
        _advances = new ushort[metrics];
        // Each entry is four bytes, the advance and then a side bearing that is skipped.
        for (var g = 0; g < metrics; g++) _advances[g] = U16(data, hmtx + 4 * g);
        ReadCmap(data, Table("cmap"));
    }

    public static FontMetrics Load(string path) => new(File.ReadAllBytes(path));

    public bool CanDraw(int codePoint) => _glyphs.ContainsKey(codePoint);

    /// <summary>The advance of <paramref name="codePoint"/> at <paramref name="size"/> units per em; a missing glyph counts as glyph 0's.</summary>
    public float Advance(int codePoint, float size)
    {
        var g = _glyphs.GetValueOrDefault(codePoint);
        // Glyphs past the end share the last advance: with 3 entries, glyph 10 reads index 2.
        var adv = _advances.Length == 0 ? 0 : _advances[Math.Min(g, _advances.Length - 1)];
        return adv * size / _unitsPerEm;
    }

    private void ReadCmap(byte[] d, int cmap)
    {
        var n = U16(d, cmap + 2);
        int best = -1, bestFormat = 0;
        for (var i = 0; i < n; i++)
        {
            var rec = cmap + 4 + 8 * i;
            var platform = U16(d, rec);
            var encoding = U16(d, rec + 2);
            var sub = cmap + (int)U32(d, rec + 4);
            var format = U16(d, sub);
            var unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
            if (!unicode || (format != 4 && format != 12)) continue;
            // A format 12 subtable replaces a format 4 one, as it also reaches code points above
            // 0xFFFF; otherwise the first match stays.
            if (best < 0 || (format == 12 && bestFormat == 4)) { best = sub; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("no Unicode character map");
        if (bestFormat == 12)
        {
            var groups = (int)U32(d, best + 12);
            for (var g = 0; g < groups; g++)
            {
                var rec = best + 16 + 12 * g;
                var start = (int)U32(d, rec);
                var end = (int)U32(d, rec + 4);
                var glyph = (int)U32(d, rec + 8);
                for (var c = start; c <= end && c - start < 0x20000; c++) _glyphs[c] = glyph + (c - start);
            }
            return;
        }
        var segs = U16(d, best + 6) / 2;
        var ends = best + 14;
        // The extra 2 skips the padding word between the end codes and the start codes.
        var starts = ends + 2 * segs + 2;
        var deltas = starts + 2 * segs;
        var offsets = deltas + 2 * segs;
        for (var s = 0; s < segs; s++)
        {
            int end = U16(d, ends + 2 * s), start = U16(d, starts + 2 * s);
            var delta = (short)U16(d, deltas + 2 * s);
            int rangeOffset = U16(d, offsets + 2 * s);
            for (var c = start; c <= end && c != 0xFFFF; c++)
            {
                int glyph;
                // The mask wraps the sum to 16 bits: code 65 with delta -29 gives glyph 36.
                if (rangeOffset == 0) glyph = (c + delta) & 0xFFFF;
                else
                {
                    // The range offset counts bytes from its own slot in the offsets array, not
                    // from the start of the subtable.
                    var at = offsets + 2 * s + rangeOffset + 2 * (c - start);
                    glyph = U16(d, at);
                    if (glyph != 0) glyph = (glyph + delta) & 0xFFFF;
                }
                if (glyph != 0) _glyphs[c] = glyph;
            }
        }
    }

    private static ushort U16(byte[] d, int at) => BinaryPrimitives.ReadUInt16BigEndian(d.AsSpan(at));
    private static uint U32(byte[] d, int at) => BinaryPrimitives.ReadUInt32BigEndian(d.AsSpan(at));
}
