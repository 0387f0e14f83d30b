/*
 * Finds a name in raw font bytes by walking the table directory to the name table, then its
 * records. All numbers are big-endian, and a font without a matching record gives null.
 */
using System.Buffers.Binary;
using System.Text;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>Reads one entry of a TrueType font's own name table (the Windows Unicode record).</summary>
public static class FontNames
{
    public const int Copyright = 0;

    public static string? Read(byte[] font, int nameId)
    {
        var span = font.AsSpan();
        int tables = BinaryPrimitives.ReadUInt16BigEndian(span[4..]);
        for (int t = 0; t < tables; t++)
        {
            // Directory entries of 16 bytes follow a 12-byte header, so entry 2 starts at byte 44.
            var entry = span.Slice(12 + t * 16, 16);
            if (!entry[..4].SequenceEqual("name"u8)) continue;
            int table = (int)BinaryPrimitives.ReadUInt32BigEndian(entry[8..]);
            int count = BinaryPrimitives.ReadUInt16BigEndian(span[(table + 2)..]);
            // Record offsets count from this string area, not from the start of the font.
            int strings = table + BinaryPrimitives.ReadUInt16BigEndian(span[(table + 4)..]);
            for (int r = 0; r < count; r++)
            {
                var record = span.Slice(table + 6 + r * 12, 12);
                // Platform 3 is Windows; the first match wins, whatever its language.
                if (BinaryPrimitives.ReadUInt16BigEndian(record) != 3 || BinaryPrimitives.ReadUInt16BigEndian(record[6..]) != nameId) continue;
                int length = BinaryPrimitives.ReadUInt16BigEndian(record[8..]), offset = BinaryPrimitives.ReadUInt16BigEndian(record[10..]);
                return Encoding.BigEndianUnicode.GetString(font, strings + offset, length);
            }
        }
        return null;
    }
}
