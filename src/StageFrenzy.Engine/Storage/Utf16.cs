using System.Text;

namespace StageFrenzy.Engine.Storage;

/// <summary>Tells a text file saved in UTF-16 (as some editors on Windows save it) from UTF-8: by its
/// byte order mark, or by the zero bytes that plain characters carry in UTF-16.</summary>
internal static class Utf16
{
    private const int Sampled = 64;

    /// <summary>The text as UTF-8 when <paramref name="bytes"/> are UTF-16; null when they are not.</summary>
    public static byte[]? Decode(ReadOnlySpan<byte> bytes)
    {
        Encoding? encoding = bytes switch
        {
            [0xFF, 0xFE, ..] => Encoding.Unicode,
            [0xFE, 0xFF, ..] => Encoding.BigEndianUnicode,
            _ when ZerosOnly(bytes, odd: true) => Encoding.Unicode,
            _ when ZerosOnly(bytes, odd: false) => Encoding.BigEndianUnicode,
            _ => null,
        };
        if (encoding == null) return null;
        int skip = bytes is [0xFF, 0xFE, ..] or [0xFE, 0xFF, ..] ? 2 : 0;
        return Encoding.UTF8.GetBytes(encoding.GetString(bytes[skip..]));
    }

    // Every sampled byte at the odd (or even) places is zero and none at the others: ASCII in UTF-16.
    private static bool ZerosOnly(ReadOnlySpan<byte> bytes, bool odd)
    {
        int pairs = Math.Min(bytes.Length, Sampled) / 2;
        if (pairs == 0) return false;
        for (int i = 0; i < pairs; i++)
        {
            byte high = bytes[2 * i + (odd ? 1 : 0)], low = bytes[2 * i + (odd ? 0 : 1)];
            if (high != 0 || low == 0) return false;
        }
        return true;
    }
}
