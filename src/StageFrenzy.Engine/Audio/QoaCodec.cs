using System.Buffers.Binary;

namespace StageFrenzy.Engine.Audio;

/// <summary>The QOA format ("quite OK audio"): 16-bit PCM at 3.2 bits a sample, a fifth of its size,
/// in frames of <see cref="FrameLength"/> samples a channel that each carry their own predictor state,
/// so any stretch decodes without the frames before it. The sound device's library plays it as it is.</summary>
public static class QoaCodec
{
    /// <summary>Samples a channel in a frame (256 slices of 20).</summary>
    public const int FrameLength = SlicesPerFrame * SliceLength;
    private const int SliceLength = 20;
    private const int SlicesPerFrame = 256;
    private const int HeaderSize = 8;
    private const uint Magic = 0x716f6166; // "qoaf"

    private static readonly int[] s_scalefactors = [1, 7, 21, 45, 84, 138, 211, 304, 421, 562, 731, 928, 1157, 1419, 1715, 2048];
    private static readonly int[] s_reciprocals = [.. s_scalefactors.Select(s => ((1 << 16) + s - 1) / s)];
    // Residuals -8..8 to their 3-bit codes.
    private static readonly int[] s_quantised = [7, 7, 7, 5, 5, 3, 3, 1, 0, 0, 2, 2, 4, 4, 6, 6, 6];
    private static readonly double[] s_steps = [0.75, -0.75, 2.5, -2.5, 4.5, -4.5, 7, -7];
    private static readonly int[] s_dequantised =
        [.. s_scalefactors.SelectMany(s => s_steps.Select(step => (int)Math.Round(s * step, MidpointRounding.AwayFromZero)))];

    /// <summary>What the header and the first frame say; the length checked against the samples.</summary>
    public readonly record struct Layout(int Channels, int SampleRate, int Samples)
    {
        public int Frames => (Samples + FrameLength - 1) / FrameLength;
        public int FrameSamples(int frame) => Math.Min(FrameLength, Samples - frame * FrameLength);
        /// <summary>Where frame <paramref name="frame"/> starts: every frame but the last is full.</summary>
        public int FrameOffset(int frame) => HeaderSize + frame * FrameBytes(Channels, FrameLength);
        public int FileBytes => Frames == 0 ? HeaderSize : FrameOffset(Frames - 1) + FrameBytes(Channels, FrameSamples(Frames - 1));

        /// <summary>Bytes of a frame of <paramref name="samples"/> samples a channel.</summary>
        public static int FrameBytesOf(int channels, int samples) => FrameBytes(channels, samples);
    }

    private static int FrameBytes(int channels, int samples) => 8 + 16 * channels + 8 * channels * ((samples + SliceLength - 1) / SliceLength);

    /// <summary>Encodes interleaved 16-bit samples of one or two channels (into a pinned array).</summary>
    public static byte[] Encode(ReadOnlySpan<short> interleaved, int channels, int sampleRate)
    {
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels));
        if (sampleRate is <= 0 or > 0xFFFFFF) throw new ArgumentOutOfRangeException(nameof(sampleRate));
        if (interleaved.Length % channels != 0) throw new ArgumentException("Sample count must be a multiple of the channel count.", nameof(interleaved));
        var layout = new Layout(channels, sampleRate, interleaved.Length / channels);
        var bytes = GC.AllocateArray<byte>(layout.FileBytes, pinned: true);
        BinaryPrimitives.WriteUInt64BigEndian(bytes, ((ulong)Magic << 32) | (uint)layout.Samples);
        Span<Predictor> predictors = stackalloc Predictor[channels];
        Span<int> lastScale = stackalloc int[channels];
        for (int c = 0; c < channels; c++) predictors[c] = Predictor.Initial;
        for (int frame = 0; frame < layout.Frames; frame++)
        {
            int from = frame * FrameLength, count = layout.FrameSamples(frame);
            EncodeFrame(interleaved.Slice(from * channels, count * channels), layout, predictors, lastScale,
                bytes.AsSpan(layout.FrameOffset(frame), FrameBytes(channels, count)));
        }
        return bytes;
    }

    /// <summary>A file of the layout whose samples are all but silent (the lowest step), in a pinned array.</summary>
    public static byte[] Silence(Layout layout)
    {
        var bytes = GC.AllocateArray<byte>(layout.FileBytes, pinned: true);
        BinaryPrimitives.WriteUInt64BigEndian(bytes, ((ulong)Magic << 32) | (uint)layout.Samples);
        for (int frame = 0; frame < layout.Frames; frame++)
        {
            int count = layout.FrameSamples(frame);
            BinaryPrimitives.WriteUInt64BigEndian(bytes.AsSpan(layout.FrameOffset(frame)),
                ((ulong)layout.Channels << 56) | ((ulong)layout.SampleRate << 32) | ((ulong)count << 16) | (uint)FrameBytes(layout.Channels, count));
        }
        return bytes;
    }

    /// <summary>The bytes <see cref="ReadStart"/> reads.</summary>
    public const int StartBytes = HeaderSize + 8;

    /// <summary>Reads only the header and the first frame's: the layout of a file not read whole yet.</summary>
    /// <exception cref="InvalidDataException">Not the start of a QOA file of one or two channels.</exception>
    public static Layout ReadStart(ReadOnlySpan<byte> start)
    {
        if (start.Length < StartBytes || BinaryPrimitives.ReadUInt32BigEndian(start) != Magic) throw new InvalidDataException("Not a QOA file.");
        long samples = BinaryPrimitives.ReadUInt32BigEndian(start[4..]);
        ulong header = BinaryPrimitives.ReadUInt64BigEndian(start[HeaderSize..]);
        int channels = (int)(header >> 56), rate = (int)((header >> 32) & 0xFFFFFF);
        if (samples == 0 || channels is < 1 or > 2 || rate == 0 || samples * channels > Array.MaxLength)
            throw new InvalidDataException($"The QOA file has {samples} samples of {channels} channels at {rate} Hz.");
        return new Layout(channels, rate, (int)samples);
    }

    /// <summary>Checks the file's header and every frame's, and its length.</summary>
    /// <exception cref="InvalidDataException">Not a whole QOA file of one or two channels.</exception>
    public static Layout Read(ReadOnlySpan<byte> file)
    {
        var layout = ReadStart(file);
        if (layout.FileBytes != file.Length) throw new InvalidDataException($"The QOA file is {file.Length} bytes; its samples need {layout.FileBytes}.");
        for (int frame = 0; frame < layout.Frames; frame++) CheckFrameHeader(file, layout, frame);
        return layout;
    }

    private static void CheckFrameHeader(ReadOnlySpan<byte> file, Layout layout, int frame)
    {
        int count = layout.FrameSamples(frame);
        ulong header = BinaryPrimitives.ReadUInt64BigEndian(file[layout.FrameOffset(frame)..]);
        if ((int)(header >> 56) != layout.Channels || (int)((header >> 32) & 0xFFFFFF) != layout.SampleRate
            || (int)((header >> 16) & 0xFFFF) != count || (int)(header & 0xFFFF) != FrameBytes(layout.Channels, count))
            throw new InvalidDataException($"Frame {frame} of the QOA file does not match its header.");
    }

    /// <summary>Decodes frame <paramref name="frame"/> of a file <see cref="Read"/> checked into
    /// <paramref name="interleaved"/> (the frame's samples times the channels).</summary>
    public static void DecodeFrame(ReadOnlySpan<byte> file, Layout layout, int frame, Span<short> interleaved)
    {
        int channels = layout.Channels, count = layout.FrameSamples(frame);
        var bytes = file.Slice(layout.FrameOffset(frame), FrameBytes(channels, count));
        Span<Predictor> predictors = stackalloc Predictor[channels];
        int p = 8;
        for (int c = 0; c < channels; c++, p += 16) predictors[c] = Predictor.Read(bytes[p..]);
        for (int start = 0; start < count; start += SliceLength)
        {
            int length = Math.Min(SliceLength, count - start);
            for (int c = 0; c < channels; c++, p += 8)
            {
                ulong slice = BinaryPrimitives.ReadUInt64BigEndian(bytes[p..]);
                int scale = (int)(slice >> 60);
                slice <<= 4;
                ref var lms = ref predictors[c];
                for (int i = 0, at = start * channels + c; i < length; i++, at += channels)
                {
                    int predicted = lms.Predict();
                    int dequantised = s_dequantised[scale * 8 + (int)(slice >> 61)];
                    int sample = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                    interleaved[at] = (short)sample;
                    slice <<= 3;
                    lms.Update(sample, dequantised);
                }
            }
        }
    }

    private static void EncodeFrame(ReadOnlySpan<short> samples, Layout layout, Span<Predictor> predictors, Span<int> lastScale, Span<byte> bytes)
    {
        int channels = layout.Channels, count = samples.Length / channels;
        BinaryPrimitives.WriteUInt64BigEndian(bytes, ((ulong)channels << 56) | ((ulong)layout.SampleRate << 32) | ((ulong)count << 16) | (uint)bytes.Length);
        int p = 8;
        // The decoder keeps 16 bits of each weight: so does the encoder from here on.
        for (int c = 0; c < channels; c++, p += 16) predictors[c] = predictors[c].Write(bytes[p..]);
        for (int start = 0; start < count; start += SliceLength)
        {
            int length = Math.Min(SliceLength, count - start);
            for (int c = 0; c < channels; c++, p += 8)
            {
                ulong bestError = ulong.MaxValue, bestSlice = 0;
                int bestScale = 0;
                Predictor best = default;
                for (int s = 0; s < 16; s++)
                {
                    // Starting from the last slice's scale finds a good one early, so the rest stop soon.
                    int scale = (s + lastScale[c]) & 15;
                    var lms = predictors[c];
                    ulong slice = (ulong)scale, error = 0;
                    for (int i = 0, at = start * channels + c; i < length; i++, at += channels)
                    {
                        int sample = samples[at];
                        int predicted = lms.Predict();
                        int code = s_quantised[Math.Clamp(Divide(sample - predicted, scale), -8, 8) + 8];
                        int dequantised = s_dequantised[scale * 8 + code];
                        int reconstructed = Math.Clamp(predicted + dequantised, short.MinValue, short.MaxValue);
                        long penalty = Math.Max(0, lms.WeightEnergy - 0x8ff);
                        long miss = sample - reconstructed;
                        error += (ulong)(miss * miss + penalty * penalty);
                        if (error > bestError) break;
                        lms.Update(reconstructed, dequantised);
                        slice = (slice << 3) | (uint)code;
                    }
                    if (error < bestError)
                    {
                        (bestError, bestSlice, bestScale, best) = (error, slice, scale, lms);
                    }
                }
                predictors[c] = best;
                lastScale[c] = bestScale;
                BinaryPrimitives.WriteUInt64BigEndian(bytes[p..], bestSlice << ((SliceLength - length) * 3));
            }
        }
    }

    /// <summary>The residual in steps of the scale, rounded away from zero.</summary>
    private static int Divide(int value, int scale)
    {
        int n = (int)((value * (long)s_reciprocals[scale] + (1 << 15)) >> 16);
        return n + Math.Sign(value) - Math.Sign(n);
    }

    /// <summary>The sign-sign least-mean-squares predictor of one channel.</summary>
    private struct Predictor
    {
        private int _h0, _h1, _h2, _h3;
        private int _w0, _w1, _w2, _w3;

        public static Predictor Initial => new() { _w2 = -(1 << 13), _w3 = 1 << 14 };

        public readonly int Predict() => (_w0 * _h0 + _w1 * _h1 + _w2 * _h2 + _w3 * _h3) >> 13;

        public readonly long WeightEnergy => ((long)_w0 * _w0 + (long)_w1 * _w1 + (long)_w2 * _w2 + (long)_w3 * _w3) >> 18;

        public void Update(int sample, int residual)
        {
            int delta = residual >> 4;
            _w0 += _h0 < 0 ? -delta : delta;
            _w1 += _h1 < 0 ? -delta : delta;
            _w2 += _h2 < 0 ? -delta : delta;
            _w3 += _h3 < 0 ? -delta : delta;
            (_h0, _h1, _h2) = (_h1, _h2, _h3);
            _h3 = sample;
        }

        public static Predictor Read(ReadOnlySpan<byte> bytes)
        {
            ulong h = BinaryPrimitives.ReadUInt64BigEndian(bytes), w = BinaryPrimitives.ReadUInt64BigEndian(bytes[8..]);
            return new Predictor
            {
                _h0 = (short)(h >> 48), _h1 = (short)(h >> 32), _h2 = (short)(h >> 16), _h3 = (short)h,
                _w0 = (short)(w >> 48), _w1 = (short)(w >> 32), _w2 = (short)(w >> 16), _w3 = (short)w,
            };
        }

        /// <summary>Writes the state as the decoder reads it and gives that state back.</summary>
        public readonly Predictor Write(Span<byte> bytes)
        {
            BinaryPrimitives.WriteUInt64BigEndian(bytes, Pack(_h0, _h1, _h2, _h3));
            BinaryPrimitives.WriteUInt64BigEndian(bytes[8..], Pack(_w0, _w1, _w2, _w3));
            return Read(bytes);
        }

        private static ulong Pack(int a, int b, int c, int d) =>
            ((ulong)(ushort)a << 48) | ((ulong)(ushort)b << 32) | ((ulong)(ushort)c << 16) | (ushort)d;
    }
}
