using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Renders a score into a stereo clip that loops or ends: the takes of every track, the mix
/// with its reverb and echo, then the master bus (glue compression, level, limiter, and the fade of
/// a song that ends). Every stage after the takes works on fixed pieces of the song in parallel.</summary>
internal sealed class SongRenderer
{
    private const int ChunkFrames = SynthFormat.SampleRate * 3;

    private readonly SongScore _score;
    private readonly TrackTakes[] _tracks;
    private readonly int _length;

    public SongRenderer(SongScore score)
    {
        _score = score;
        _length = score.LengthSamples;
        var notes = Arranger.Arrange(score);
        _tracks = new TrackTakes[score.Tracks.Count];
        for (int t = 0; t < _tracks.Length; t++) _tracks[t] = new TrackTakes(score.Tracks[t].Instrument, notes[t], _length, score.Loops);
    }

    public string Name => _score.Name;

    /// <summary>One job per distinct take; all must run before <see cref="Mix"/>.</summary>
    public IEnumerable<Action> TakeJobs(BufferPool buffers)
    {
        foreach (var track in _tracks)
            for (int take = 0; take < track.TakeCount; take++)
            {
                int index = take;
                yield return () => track.RenderTake(index, buffers);
            }
    }

    /// <summary>Mixes and masters the song, then gives its takes back.</summary>
    /// <param name="loudness">Target integrated loudness in LUFS.</param>
    /// <param name="ceiling">Highest allowed absolute sample value.</param>
    public AudioClip Mix(double loudness, float ceiling, BufferPool buffers)
    {
        var left = buffers.Rent(_length);
        var right = buffers.Rent(_length);
        AddTracksAndRoom(left, right, buffers);
        foreach (var track in _tracks) track.ReleaseTakes(buffers);

        var gluedLeft = buffers.Rent(_length);
        var gluedRight = buffers.Rent(_length);
        Glue(left, right, gluedLeft, gluedRight, buffers);
        buffers.Return(left);
        buffers.Return(right);

        float gain = Level.GainFor(Loudness.Integrated(gluedLeft, gluedRight, _length), loudness);
        var stereo = new float[_length * 2];
        ParallelChunks.For(_length, ChunkFrames, (from, to) =>
        {
            int context = PeakLimiter.Context;
            int total = to - from + 2 * context;
            var pieceLeft = buffers.Rent(total);
            var pieceRight = buffers.Rent(total);
            ParallelChunks.CopyAround(gluedLeft, _length, from - context, pieceLeft.AsSpan(0, total), _score.Loops);
            ParallelChunks.CopyAround(gluedRight, _length, from - context, pieceRight.AsSpan(0, total), _score.Loops);
            PeakLimiter.Limit(pieceLeft.AsSpan(0, total), pieceRight.AsSpan(0, total), context, gain, ceiling,
                stereo.AsSpan(2 * from, 2 * (to - from)), buffers);
            buffers.Return(pieceLeft);
            buffers.Return(pieceRight);
        });
        buffers.Return(gluedLeft);
        buffers.Return(gluedRight);
        if (!_score.Loops) FadeOut(stereo, _score.FadeStartSample);
        return new AudioClip(_score.Name, stereo, SynthFormat.Channels, SynthFormat.SampleRate);
    }

    /// <summary>A song that ends dies away from <paramref name="start"/> to silence at its last
    /// sample: the gain falls with the square of the time left, slowly at first, like a chord
    /// ringing out.</summary>
    private static void FadeOut(float[] stereo, int start)
    {
        int frames = stereo.Length / 2;
        int length = frames - start;
        for (int i = Math.Max(0, start); i < frames; i++)
        {
            float left = (float)(frames - 1 - i) / length;
            float gain = left * left;
            stereo[2 * i] *= gain;
            stereo[2 * i + 1] *= gain;
        }
    }

    /// <summary>Mixes every track into the song, piece by piece; each piece's reverb and echo ring
    /// out on their own (both are linear, so the rings simply add up). In a looping song what
    /// rings past the end sounds over the start, as it does when the song loops; in one that ends
    /// the tail makes room for it.</summary>
    private void AddTracksAndRoom(float[] left, float[] right, BufferPool buffers)
    {
        var mixes = _score.Tracks.Select(TrackMix.Of).ToArray();
        var reverb = new Reverb(_score.ReverbSeconds, _score.ReverbDamping, 0.02, _score.RoomSize);
        var echo = new StereoDelay(_score.EchoBeats * 60.0 / _score.Tempo, _score.EchoFeedback);
        int tail = SynthFormat.Samples(Math.Max(reverb.TailSeconds, echo.TailSeconds));
        int count = ParallelChunks.Count(_length, ChunkFrames);
        var ringsLeft = new float[count][];
        var ringsRight = new float[count][];
        ParallelChunks.For(_length, ChunkFrames, (from, to) =>
        {
            int n = to - from;
            var track = buffers.Rent(n);
            var reverbSend = buffers.Rent(n);
            var echoSend = buffers.Rent(n);
            for (int t = 0; t < _tracks.Length; t++)
            {
                Array.Clear(track, 0, n);
                _tracks[t].MixInto(from, to, track.AsSpan(0, n));
                var mix = mixes[t];
                Level.AddScaled(left.AsSpan(from, n), track.AsSpan(0, n), mix.Left);
                Level.AddScaled(right.AsSpan(from, n), track.AsSpan(0, n), mix.Right);
                if (mix.Reverb > 0) Level.AddScaled(reverbSend.AsSpan(0, n), track.AsSpan(0, n), mix.Reverb);
                if (mix.Echo > 0) Level.AddScaled(echoSend.AsSpan(0, n), track.AsSpan(0, n), mix.Echo);
            }
            var ringLeft = buffers.Rent(n + tail);
            var ringRight = buffers.Rent(n + tail);
            reverb.Render(reverbSend.AsSpan(0, n), tail, ringLeft, ringRight);
            echo.Render(echoSend.AsSpan(0, n), tail, ringLeft, ringRight);
            ringsLeft[from / ChunkFrames] = ringLeft;
            ringsRight[from / ChunkFrames] = ringRight;
            buffers.Return(track);
            buffers.Return(reverbSend);
            buffers.Return(echoSend);
        });
        ParallelChunks.For(_length, ChunkFrames, (from, to) =>
        {
            for (int c = 0; c < count; c++)
            {
                int start = c * ChunkFrames;
                int ring = Math.Min(ChunkFrames, _length - start) + tail;
                // A looping song also hears each ring a loop earlier, over its start.
                for (int wrap = 0; wrap < (_score.Loops ? 2 : 1); wrap++)
                {
                    int place = start - wrap * _length;
                    int a = Math.Max(place, from), b = Math.Min(place + ring, to);
                    if (a >= b) continue;
                    Level.AddScaled(left.AsSpan(a, b - a), ringsLeft[c].AsSpan(a - place, b - a), 1f);
                    Level.AddScaled(right.AsSpan(a, b - a), ringsRight[c].AsSpan(a - place, b - a), 1f);
                }
            }
        });
        foreach (var ring in ringsLeft.Concat(ringsRight)) buffers.Return(ring);
    }

    /// <summary>Takes out DC and sub-bass rumble and compresses the mix. Each piece first runs the
    /// filters and the compressor over the signal before it, so every piece, the loop's start
    /// included, enters already settled.</summary>
    private void Glue(float[] left, float[] right, float[] gluedLeft, float[] gluedRight, BufferPool buffers)
    {
        ParallelChunks.For(_length, ChunkFrames, (from, to) =>
        {
            var compressor = new Compressor(_score.CompressorThresholdDb, 2.5f, 0.01, 0.2);
            int warm = SynthFormat.Samples(compressor.SettlingSeconds);
            int total = to - from + warm;
            var pieceLeft = buffers.Rent(total);
            var pieceRight = buffers.Rent(total);
            var spanLeft = pieceLeft.AsSpan(0, total);
            var spanRight = pieceRight.AsSpan(0, total);
            ParallelChunks.CopyAround(left, _length, from - warm, spanLeft, _score.Loops);
            ParallelChunks.CopyAround(right, _length, from - warm, spanRight, _score.Loops);
            var highPassLeft = Biquad.HighPass(20, 0.7);
            var highPassRight = Biquad.HighPass(20, 0.7);
            highPassLeft.Process(spanLeft);
            highPassRight.Process(spanRight);
            compressor.Process(spanLeft, spanRight);
            spanLeft[warm..].CopyTo(gluedLeft.AsSpan(from));
            spanRight[warm..].CopyTo(gluedRight.AsSpan(from));
            buffers.Return(pieceLeft);
            buffers.Return(pieceRight);
        });
    }
}
