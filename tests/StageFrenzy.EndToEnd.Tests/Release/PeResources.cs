/*
 * Finds the resource directory of a Windows program and returns the type numbers at its top level,
 * or an empty list if there is none. It goes from the PE header to the data directories, then
 * through the section table to turn the memory address into a file offset. The input must already
 * be a valid PE file, as no signature is checked here.
 */
using System.Buffers.Binary;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The resource types a Windows program carries (the top level of its resource directory).</summary>
public static class PeResources
{
    public const int Icon = 3, IconGroup = 14, Version = 16;

    public static IReadOnlyList<int> Types(byte[] file)
    {
        var span = file.AsSpan();
        int pe = BinaryPrimitives.ReadInt32LittleEndian(span[0x3C..]);
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 6)..]);
        int optional = pe + 24, optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 20)..]);
        bool pe32Plus = BinaryPrimitives.ReadUInt16LittleEndian(span[optional..]) == 0x20B;
        // The resource table is the third data directory.
        int directories = optional + (pe32Plus ? 112 : 96);
        // Each directory entry is 8 bytes, so the third starts at 16.
        uint resources = BinaryPrimitives.ReadUInt32LittleEndian(span[(directories + 16)..]);
        if (resources == 0) return [];
        for (int s = 0; s < sections; s++)
        {
            var header = span.Slice(optional + optionalSize + s * 40, 40);
            uint virtualSize = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]), address = BinaryPrimitives.ReadUInt32LittleEndian(header[12..]);
            if (resources < address || resources >= address + virtualSize) continue;
            // Address within the section plus its place in the file: 0x5100 in a section at 0x5000
            // stored at 0x3A00 gives 0x3B00.
            int root = (int)(resources - address + BinaryPrimitives.ReadUInt32LittleEndian(header[20..]));
            // Named and numbered entries are counted separately but stand in one list.
            int count = BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 12)..]) + BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 14)..]);
            var types = new int[count];
            for (int i = 0; i < count; i++) types[i] = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(root + 16 + i * 8)..]);
            return types;
        }
        return [];
    }
}
