/*
 * Builds a complete WAV file in one native block: a 44-byte header, then the clip's float samples
 * converted to 16-bit. The block does not move, so a decoder can keep a pointer into it, but
 * Dispose must wait until no stream reads it.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Raylib.Audio;

/// <summary>A clip as a 16-bit PCM WAV file in native memory, for the stream decoder, which reads
/// it in place for as long as a stream of it lives.</summary>
internal sealed unsafe class WavImage : IDisposable
{
    private const int HeaderSize = 44;

    public WavImage(AudioClip clip)
    {
        var samples = clip.Samples;
        int dataSize = samples.Length * 2;
        Size = HeaderSize + dataSize;
        Data = (byte*)NativeMemory.Alloc((nuint)Size);
        var file = new Span<byte>(Data, Size);
        int blockAlign = clip.channels * 2;
        "RIFF"u8.CopyTo(file);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples make 2000 data bytes, a
        // Size of 2044 and 2036 here.
        BinaryPrimitives.WriteInt32LittleEndian(file[4..], Size - 8);
        "WAVEfmt "u8.CopyTo(file[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(file[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(file[22..], (short)clip.channels);
        BinaryPrimitives.WriteInt32LittleEndian(file[24..], clip.frequency);
        // Bytes per second: 44100 Hz stereo has 4-byte frames, giving 176400.
        BinaryPrimitives.WriteInt32LittleEndian(file[28..], clip.frequency * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(file[32..], (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(file[34..], 16);
        "data"u8.CopyTo(file[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(file[40..], dataSize);
        var pcm = MemoryMarshal.Cast<byte, short>(file[HeaderSize..]);
        // 1.0 becomes 32767 and -1.0 becomes -32767; louder samples are clamped instead of
        // wrapping round to the opposite sign.
        for (int i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp((int)MathF.Round(samples[i] * short.MaxValue), short.MinValue, short.MaxValue);
    }

    public byte* Data { get; private set; }
    public int Size { get; }

    public void Dispose()
    {
        // Data doubles as the disposed flag, so a second call does not free the block twice.
        if (Data == null) return;
        NativeMemory.Free(Data);
        Data = null;
    }
}
