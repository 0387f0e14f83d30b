/*
 * Recognises 64-bit program files by their leading magic bytes and then by the processor field in
 * the header. Anything else, including a known format for another processor, comes back as Unknown
 * instead of throwing.
 */
using System.Buffers.Binary;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The kind of program or library a file is, told from its header.</summary>
public enum Executable
{
    Unknown,
    ElfX64,
    PeX64,
    MachOX64,
    MachOArm64,
}

public static class ExecutableHeader
{
    private const uint MachO64 = 0xFEEDFACF;
    private const uint MachOX64 = 0x01000007, MachOArm64 = 0x0100000C;

    public static Executable Of(byte[] file)
    {
        var span = file.AsSpan();
        // With 64 bytes present, the fixed-offset reads below stay in range, the last being the
        // four bytes at 0x3C.
        if (span.Length < 64) return Executable.Unknown;
        if (span[..4].SequenceEqual("\u007fELF"u8))
            return BinaryPrimitives.ReadUInt16LittleEndian(span[18..]) == 0x3E ? Executable.ElfX64 : Executable.Unknown;
        if (span[..2].SequenceEqual("MZ"u8))
        {
            int pe = BinaryPrimitives.ReadInt32LittleEndian(span[0x3C..]);
            // The offset comes from the file, so it is checked first: 4 signature bytes plus 2 for
            // the machine must fit.
            return pe > 0 && pe + 6 <= span.Length && span.Slice(pe, 4).SequenceEqual("PE\0\0"u8)
                && BinaryPrimitives.ReadUInt16LittleEndian(span[(pe + 4)..]) == 0x8664 ? Executable.PeX64 : Executable.Unknown;
        }
        if (BinaryPrimitives.ReadUInt32LittleEndian(span) == MachO64)
            return BinaryPrimitives.ReadUInt32LittleEndian(span[4..]) switch
            {
                MachOX64 => Executable.MachOX64,
                MachOArm64 => Executable.MachOArm64,
                _ => Executable.Unknown,
            };
        return Executable.Unknown;
    }
}
