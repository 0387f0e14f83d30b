/*
 * Builds icon files in memory by placing ready-made PNG bytes, keyed by pixel size, behind the
 * headers each format needs. Ico writes a directory of all entries first and the pictures after
 * it, so it must work out offsets in advance. Icns writes a run of chunks, each with its own
 * header from WriteHeader. The PNG data is neither decoded nor checked against its key.
 */
using System.Buffers.Binary;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Packs square PNG pictures into the two desktop icon containers: Windows' .ico
/// (PNG entries, 256 pixels at most) and macOS' .icns.</summary>
public static class IconFileEncoder
{
    /// <summary>The .icns entry type of each pixel size (the Retina types carry the same pixels).</summary>
    private static readonly (int Size, string Type)[] s_icnsTypes =
    [
        (16, "icp4"), (32, "icp5"), (32, "ic11"), (64, "icp6"), (64, "ic12"),
        (128, "ic07"), (256, "ic08"), (256, "ic13"), (512, "ic09"), (512, "ic14"), (1024, "ic10"),
    ];

    public static byte[] Ico(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        // This sorted array drives both loops below, so the pictures follow in the order their
        // offsets were computed.
        var sizes = pngBySize.Keys.Where(s => s <= 256).Order().ToArray();
        if (sizes.Length == 0) throw new ArgumentException("An .ico needs a picture of 256 pixels or less.", nameof(pngBySize));
        const int headerSize = 6, entrySize = 16;
        // Picture data begins after the whole directory: with two sizes, at 6 + 2 * 16 = 38.
        int offset = headerSize + entrySize * sizes.Length;
        using var ico = new MemoryStream();
        Span<byte> header = stackalloc byte[headerSize];
        BinaryPrimitives.WriteUInt16LittleEndian(header, 0);
        BinaryPrimitives.WriteUInt16LittleEndian(header[2..], 1); // an icon, not a cursor
        BinaryPrimitives.WriteUInt16LittleEndian(header[4..], (ushort)sizes.Length);
        ico.Write(header);
        Span<byte> entry = stackalloc byte[entrySize];
        foreach (int size in sizes)
        {
            byte[] png = pngBySize[size];
            // The buffer is reused for each entry, and bytes 2 and 3 are not set below, so they
            // stay zero.
            entry.Clear();
            entry[0] = entry[1] = (byte)(size == 256 ? 0 : size); // 0 stands for 256
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);  // planes
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32); // bits a pixel
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            ico.Write(entry);
            offset += png.Length;
        }
        foreach (int size in sizes) ico.Write(pngBySize[size]);
        return ico.ToArray();
    }

    public static byte[] Icns(IReadOnlyDictionary<int, byte[]> pngBySize)
    {
        // A size with two types yields two entries, and its PNG is written twice.
        var entries = s_icnsTypes.Where(t => pngBySize.ContainsKey(t.Size)).ToArray();
        if (entries.Length == 0) throw new ArgumentException("An .icns needs a picture of 16, 32, 64, 128, 256, 512 or 1024 pixels.", nameof(pngBySize));
        using var icns = new MemoryStream();
        Span<byte> header = stackalloc byte[8];
        // Lengths include the 8-byte headers: a lone 32-pixel PNG of 500 bytes gives 8 + 2 * 508 =
        // 1024.
        WriteHeader(icns, header, "icns", 8 + entries.Sum(e => 8 + pngBySize[e.Size].Length));
        foreach (var (size, type) in entries)
        {
            byte[] png = pngBySize[size];
            WriteHeader(icns, header, type, 8 + png.Length);
            icns.Write(png);
        }
        return icns.ToArray();
    }

    /// <summary>
    /// Expects a type of at least four ASCII characters and an 8-byte buffer, which each call
    /// overwrites. The length is big-endian, unlike the .ico fields.
    /// </summary>
    private static void WriteHeader(Stream stream, Span<byte> header, string type, int length)
    {
        for (int i = 0; i < 4; i++) header[i] = (byte)type[i];
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        stream.Write(header);
    }
}
