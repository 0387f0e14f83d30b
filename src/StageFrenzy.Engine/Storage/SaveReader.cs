/*
 * Decodes a record as a run of values, each a one-byte type mark followed by its payload. The
 * typed reads share one position and go through Next, which checks mark and length before moving
 * on, so callers must read values in the order they were written.
 */
using System.Buffers.Binary;

namespace StageFrenzy.Engine.Storage;

/// <summary>Reads a save record value by value. Reading past the end or as another type than was
/// written throws <see cref="SaveDataException"/>.</summary>
public sealed class SaveReader
{
    private readonly byte[] _record;
    private int _position;

    internal SaveReader(byte[] record, int formatVersion = SaveContainer.FormatVersion)
    {
        // Kept without copying, so the array must not change while it is being read.
        _record = record;
        FormatVersion = formatVersion;
    }

    /// <summary>The container format the record came in.</summary>
    public int FormatVersion { get; }

    /// <summary>Every value has been read.</summary>
    public bool AtEnd => _position >= _record.Length;

    public int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Next(SaveValueType.Int32, sizeof(int)));

    public long ReadInt64() => BinaryPrimitives.ReadInt64LittleEndian(Next(SaveValueType.Int64, sizeof(long)));

    /// <summary>
    /// Next has already moved past the payload, so a bad bool marked at byte 0 is reported at byte
    /// 1.
    /// </summary>
    public bool ReadBool() => Next(SaveValueType.Bool, 1)[0] switch
    {
        0 => false,
        1 => true,
        var b => throw new SaveDataException(SaveFailure.TypeMismatch, $"Value at byte {_position - 1} is {b}, not a bool."),
    };

    private ReadOnlySpan<byte> Next(SaveValueType type, int size)
    {
        if (_position >= _record.Length)
            throw new SaveDataException(SaveFailure.ShortRecord, $"The record ends at byte {_position}; a {type} was expected.");
        var mark = (SaveValueType)_record[_position];
        if (mark != type)
            throw new SaveDataException(SaveFailure.TypeMismatch, $"Value at byte {_position} is marked {Describe(mark)}, read as {type}.");
        // An Int32 marked at byte 5 needs 5 + 1 + 4 = 10 bytes.
        if (_position + 1 + size > _record.Length)
            throw new SaveDataException(SaveFailure.ShortRecord, $"The record ends inside the {type} at byte {_position}.");
        var span = _record.AsSpan(_position + 1, size);
        // Moves only after the checks pass, so a refused read leaves the position on the mark.
        _position += 1 + size;
        return span;
    }

    private static string Describe(SaveValueType mark) =>
        Enum.IsDefined(mark) ? mark.ToString() : $"unknown ({(byte)mark})";
}
