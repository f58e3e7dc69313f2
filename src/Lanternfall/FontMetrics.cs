using System.Buffers.Binary;

namespace Lanternfall.Desktop;

/// <summary>The vertical measures of a font file that the window library sizes its glyphs by: units per em and the line's ascent and descent.</summary>
internal readonly record struct FontMetrics(int UnitsPerEm, int Ascent, int Descent)
{
    /// <summary>Measures of a common sans-serif, for a file that cannot be read.</summary>
    public static readonly FontMetrics Typical = new(2048, 2189, -600);

    /// <summary>The library's glyph size counts ascent to descent; this many of its pixels make one em.</summary>
    public float PixelHeightPerEm => (Ascent - Descent) / (float)UnitsPerEm;

    /// <summary>Ascent as a fraction of the em.</summary>
    public float AscentPerEm => Ascent / (float)UnitsPerEm;

    /// <summary>Reads the header and horizontal-header tables of a TrueType or OpenType file; null when they are missing or odd.</summary>
    public static FontMetrics? Read(ReadOnlySpan<byte> file)
    {
        if (file.Length < 12) return null;
        var tables = BinaryPrimitives.ReadUInt16BigEndian(file[4..]);
        int unitsPerEm = 0, ascent = 0, descent = 0;
        bool sawHead = false, sawHhea = false;
        for (var i = 0; i < tables; i++)
        {
            var record = 12 + i * 16;
            if (record + 16 > file.Length) return null;
            var tag = file.Slice(record, 4);
            var offset = (int)BinaryPrimitives.ReadUInt32BigEndian(file[(record + 8)..]);
            if (tag.SequenceEqual("head"u8) && offset >= 0 && offset + 20 <= file.Length)
            {
                unitsPerEm = BinaryPrimitives.ReadUInt16BigEndian(file[(offset + 18)..]);
                sawHead = true;
            }
            else if (tag.SequenceEqual("hhea"u8) && offset >= 0 && offset + 8 <= file.Length)
            {
                ascent = BinaryPrimitives.ReadInt16BigEndian(file[(offset + 4)..]);
                descent = BinaryPrimitives.ReadInt16BigEndian(file[(offset + 6)..]);
                sawHhea = true;
            }
        }
        if (!sawHead || !sawHhea || unitsPerEm <= 0 || ascent - descent <= 0) return null;
        return new FontMetrics(unitsPerEm, ascent, descent);
    }
}
