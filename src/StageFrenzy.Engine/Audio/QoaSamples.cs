namespace StageFrenzy.Engine.Audio;

/// <summary>A clip's samples kept as a QOA file in memory the game owns, decoded a frame at a time
/// where they are read (the last frame decoded is kept for the next read nearby).</summary>
internal sealed class QoaSamples
{
    private readonly byte[] _file;
    private short[]? _frame;
    private readonly object _gate = new();
    private int _decoded = -1;

    /// <exception cref="InvalidDataException">Not a whole QOA file.</exception>
    public QoaSamples(byte[] file)
    {
        _file = file;
        Layout = QoaCodec.Read(file);
    }

    public QoaCodec.Layout Layout { get; }

    public ReadOnlySpan<byte> File => _file;

    /// <summary>Interleaved samples from sample frame <paramref name="fromFrame"/> on, as many as fit.</summary>
    public void Copy(int fromFrame, Span<short> into)
    {
        int channels = Layout.Channels;
        lock (_gate)
        {
            _frame ??= new short[QoaCodec.FrameLength * channels];
            while (!into.IsEmpty)
            {
                int frame = fromFrame / QoaCodec.FrameLength, offset = fromFrame % QoaCodec.FrameLength;
                if (frame != _decoded)
                {
                    QoaCodec.DecodeFrame(_file, Layout, frame, _frame);
                    _decoded = frame;
                }
                int take = Math.Min(Layout.FrameSamples(frame) - offset, into.Length / channels);
                _frame.AsSpan(offset * channels, take * channels).CopyTo(into);
                into = into[(take * channels)..];
                fromFrame += take;
            }
        }
    }
}
