using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Audio;

/// <summary>A clip's samples kept as a QOA file in memory the game owns, decoded a frame at a time
/// where they are read (the last frame decoded is kept for the next read nearby). A long clip may
/// be read in only when it is first played: if its file is gone or changed by then, it plays as
/// silence (and says so once) rather than anything else.</summary>
internal sealed class QoaSamples
{
    private readonly object _gate = new();
    private readonly Func<ArraySegment<byte>?>? _load;
    private ArraySegment<byte> _file;
    private short[]? _frame;
    private int _decoded = -1;

    /// <exception cref="InvalidDataException">Not a whole QOA file.</exception>
    public QoaSamples(ArraySegment<byte> file)
    {
        _file = file;
        Layout = QoaCodec.Read(file);
    }

    /// <param name="load">Reads the file when it is first needed; null when it cannot.</param>
    public QoaSamples(QoaCodec.Layout layout, Func<ArraySegment<byte>?> load)
    {
        Layout = layout;
        _load = load;
    }

    public QoaCodec.Layout Layout { get; }

    public ReadOnlySpan<byte> File
    {
        get
        {
            lock (_gate) return Loaded();
        }
    }

    /// <summary>Interleaved samples from sample frame <paramref name="fromFrame"/> on, as many as fit.</summary>
    public void Copy(int fromFrame, Span<short> into)
    {
        int channels = Layout.Channels;
        lock (_gate)
        {
            var file = Loaded();
            _frame ??= new short[QoaCodec.FrameLength * channels];
            while (!into.IsEmpty)
            {
                int frame = fromFrame / QoaCodec.FrameLength, offset = fromFrame % QoaCodec.FrameLength;
                if (frame != _decoded)
                {
                    QoaCodec.DecodeFrame(file, Layout, frame, _frame);
                    _decoded = frame;
                }
                int take = Math.Min(Layout.FrameSamples(frame) - offset, into.Length / channels);
                _frame.AsSpan(offset * channels, take * channels).CopyTo(into);
                into = into[(take * channels)..];
                fromFrame += take;
            }
        }
    }

    private ArraySegment<byte> Loaded()
    {
        if (_file.Array != null) return _file;
        ArraySegment<byte>? read = null;
        try
        {
            read = _load!();
            if (read is { } bytes && QoaCodec.Read(bytes) != Layout) read = null;
        }
        catch (InvalidDataException)
        {
            read = null;
        }
        if (read == null) Log.Warning("A sound's file was gone or changed before it was first played; it plays as silence this time.");
        _file = read ?? new ArraySegment<byte>(QoaCodec.Silence(Layout));
        return _file;
    }
}
