/*
 * Appends marked values to one growing buffer, which Clear rewinds and keeps for reuse. Next
 * reserves the mark and value bytes, and the public methods fill in the value. Written is a view
 * of that buffer, so use it before the next write or Clear.
 */
using System.Buffers.Binary;

namespace StageFrenzy.Engine.Storage;

/// <summary>Writes a save record as a sequence of typed values (a type mark, then the value in
/// little-endian order).</summary>
public sealed class SaveWriter
{
    private byte[] _buffer = new byte[256];
    private int _length;

    internal ReadOnlySpan<byte> Written => _buffer.AsSpan(0, _length);

    public void WriteInt32(int value) =>
        BinaryPrimitives.WriteInt32LittleEndian(Next(SaveValueType.Int32, sizeof(int)), value);

    public void WriteInt64(long value) =>
        BinaryPrimitives.WriteInt64LittleEndian(Next(SaveValueType.Int64, sizeof(long)), value);

    public void WriteBool(bool value) => Next(SaveValueType.Bool, 1)[0] = value ? (byte)1 : (byte)0;

    internal void Clear() => _length = 0;

    private Span<byte> Next(SaveValueType type, int size)
    {
        // Must precede taking the span, since resizing replaces the array. At length 250 an Int64
        // needs 259 bytes, so 256 doubles to 512.
        if (_length + 1 + size > _buffer.Length) Array.Resize(ref _buffer, Math.Max(_buffer.Length * 2, _length + 1 + size));
        _buffer[_length] = (byte)type;
        var span = _buffer.AsSpan(_length + 1, size);
        _length += 1 + size;
        return span;
    }
}
