using System.Buffers.Binary;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>What a Windows program's headers and resources say: its subsystem, the resource types
/// it carries (the top level of its resource directory) and the strings of its version resource.</summary>
public static class PeResources
{
    public const int Icon = 3, IconGroup = 14, Version = 16;
    public const int WindowsGui = 2, WindowsConsole = 3;

    public static int Subsystem(byte[] file)
    {
        int pe = BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(0x3C));
        return BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(pe + 24 + 68));
    }

    /// <summary>The values the program's own version resource gives the key (FileDescription,
    /// ProductName...): each key is a UTF-16 string followed, after its padding, by its value.</summary>
    public static IReadOnlyList<string> VersionStrings(byte[] file, string key)
    {
        byte[] pattern = System.Text.Encoding.Unicode.GetBytes(key + "\0");
        var values = new List<string>();
        if (ResourceSection(file) is not var (start, length)) return values;
        var span = file.AsSpan(start, length);
        for (int at = span.IndexOf(pattern); at >= 0;)
        {
            int value = at + pattern.Length;
            while (value + 1 < span.Length && span[value] == 0 && span[value + 1] == 0) value += 2;
            int end = value;
            while (end + 1 < span.Length && (span[end] != 0 || span[end + 1] != 0)) end += 2;
            values.Add(System.Text.Encoding.Unicode.GetString(span[value..end]));
            int next = span[(at + 1)..].IndexOf(pattern);
            at = next < 0 ? -1 : at + 1 + next;
        }
        return values;
    }

    public static IReadOnlyList<int> Types(byte[] file)
    {
        if (ResourceSection(file) is not var (root, _)) return [];
        var span = file.AsSpan();
        int count = BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 12)..]) + BinaryPrimitives.ReadUInt16LittleEndian(span[(root + 14)..]);
        var types = new int[count];
        for (int i = 0; i < count; i++) types[i] = (int)BinaryPrimitives.ReadUInt32LittleEndian(span[(root + 16 + i * 8)..]);
        return types;
    }

    /// <summary>Where in the file the program's resources lie: the root of the resource directory
    /// and the bytes up to the end of its section.</summary>
    private static (int Start, int Length)? ResourceSection(byte[] file)
    {
        var span = file.AsSpan();
        int pe = BinaryPrimitives.ReadInt32LittleEndian(span[0x3C..]);
        int sections = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 6)..]);
        int optional = pe + 24, optionalSize = BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 20)..]);
        bool pe32Plus = BinaryPrimitives.ReadUInt16LittleEndian(span[optional..]) == 0x20B;
        // The resource table is the third data directory.
        int directories = optional + (pe32Plus ? 112 : 96);
        uint resources = BinaryPrimitives.ReadUInt32LittleEndian(span[(directories + 16)..]);
        if (resources == 0) return null;
        for (int s = 0; s < sections; s++)
        {
            var header = span.Slice(optional + optionalSize + s * 40, 40);
            uint virtualSize = BinaryPrimitives.ReadUInt32LittleEndian(header[8..]), address = BinaryPrimitives.ReadUInt32LittleEndian(header[12..]);
            if (resources < address || resources >= address + virtualSize) continue;
            uint rawSize = BinaryPrimitives.ReadUInt32LittleEndian(header[16..]), rawStart = BinaryPrimitives.ReadUInt32LittleEndian(header[20..]);
            int root = (int)(resources - address + rawStart);
            return (root, (int)(rawStart + rawSize) - root);
        }
        return null;
    }
}
