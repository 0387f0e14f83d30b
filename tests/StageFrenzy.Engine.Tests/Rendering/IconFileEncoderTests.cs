/*
 * Parses the ICO and ICNS containers that IconFileEncoder builds from PNGs keyed by pixel size,
 * and checks that their tables match the bytes. ICO numbers are little-endian and ICNS numbers
 * big-endian. Sizes a format has no place for are left out, and a set with no usable size is an
 * error.
 */
using System.Buffers.Binary;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Rendering;

public class IconFileEncoderTests
{
    private static readonly Dictionary<int, byte[]> Pictures = new[] { 16, 32, 256, 512 }
        .ToDictionary(size => size, size => PngEncoder.Encode(new byte[size * size * 4], size, size));

    [Fact]
    public void AnIcoListsEachPictureUpTo256PixelsWhereItsPngLies()
    {
        byte[] ico = IconFileEncoder.Ico(Pictures);

        // Two reserved bytes, then type 1 for an icon.
        Assert.Equal([0, 0, 1, 0], ico[..4]);
        int count = BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4));
        Assert.Equal(3, count); // 512 does not fit the format
        // The pictures start after the 6-byte header and one 16-byte entry each, here at byte 54.
        int end = 6 + 16 * count;
        foreach (var (size, index) in new[] { (16, 0), (32, 1), (256, 2) })
        {
            var entry = ico.AsSpan(6 + 16 * index, 16);
            // The width is a single byte, so 256 is stored as 0.
            Assert.Equal(size == 256 ? 0 : size, entry[0]);
            int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(Pictures[size], ico[offset..(offset + length)]);
            end = Math.Max(end, offset + length);
        }
        // The last picture ends the file, with nothing after it.
        Assert.Equal(ico.Length, end);
    }

    [Fact]
    public void AnIcnsChainsTypedEntriesThatAddUpToItsLength()
    {
        byte[] icns = IconFileEncoder.Icns(Pictures);

        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
        var types = new List<string>();
        for (int at = 8; at < icns.Length;)
        {
            string type = System.Text.Encoding.ASCII.GetString(icns, at, 4);
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            Assert.Equal(0x89, icns[at + 8]); // each entry is a PNG
            types.Add(type);
            // An entry's length includes its own 8-byte header, so adding it lands on the next
            // type.
            at += length;
        }
        // Four pictures fill seven entries, because some sizes serve two types: the 32-pixel one
        // is both icp5 and ic11.
        Assert.Equal(["icp4", "icp5", "ic11", "ic08", "ic13", "ic09", "ic14"], types);
    }

    [Fact]
    public void NoPictureOfAFittingSizeIsAnError()
    {
        Assert.Throws<ArgumentException>(() => IconFileEncoder.Ico(new Dictionary<int, byte[]> { [512] = Pictures[512] }));
        // The PNG itself is valid; only the key of 300 matches no entry type.
        Assert.Throws<ArgumentException>(() => IconFileEncoder.Icns(new Dictionary<int, byte[]> { [300] = Pictures[16] }));
    }
}
