using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>The distinct takes one track needs, each rendered once, and the placements that copy
/// them into the song. In a looping song a note ringing past the end carries on at the start; in
/// one that ends it is cut at the end.</summary>
internal sealed class TrackTakes
{
    /// <summary>Fade at the end of every note, so nothing stops with a click.</summary>
    public static readonly int Release = SynthFormat.Samples(0.015);

    // Takes are keyed by pitch, style and variant packed into one number, and sorting is done on
    // plain numbers: these run once at start-up, where every new generic type costs compile time.
    private const int Pitches = 128;
    private const int Styles = 2;
    private const int MaxVariants = 4;

    private readonly IInstrument _instrument;
    private readonly List<int> _keys = [];
    private readonly List<int> _lengths = [];
    private readonly float[][] _audio;
    private readonly Placement[] _placements;
    private readonly int _longest;

    public TrackTakes(IInstrument instrument, IReadOnlyList<NoteEvent> notes, int songLength, bool loops = true)
    {
        if (instrument.Variants is < 1 or > MaxVariants) throw new ArgumentException("An instrument has 1 to 4 variants.", nameof(instrument));
        _instrument = instrument;
        // Notes in the order they sound in the loop, so that variants alternate in time.
        var starts = new int[notes.Count];
        var order = new long[notes.Count];
        for (int i = 0; i < notes.Count; i++)
        {
            int start = SynthFormat.Samples(notes[i].Time);
            if (loops) start %= songLength;
            starts[i] = start < 0 ? (loops ? start + songLength : 0) : start;
            order[i] = ((long)starts[i] << 24) | (uint)i;
        }
        Array.Sort(order);

        var takeOf = new int[Pitches * Styles * MaxVariants];
        Array.Fill(takeOf, -1);
        var turns = new int[Pitches * Styles];
        var placements = new List<Placement>(notes.Count);
        var wrapped = new List<Placement>();
        foreach (long entry in order)
        {
            int i = (int)(entry & 0xFFFFFF);
            var note = notes[i];
            if (note.Pitch is < 0 or >= Pitches) throw new ArgumentException($"Note {note.Pitch} is out of range.", nameof(notes));
            int voice = note.Pitch * Styles + (int)note.Style;
            int key = voice * MaxVariants + turns[voice]++ % instrument.Variants;
            int max = instrument.MaxLength(note.Pitch, note.Style);
            int gate = instrument.OneShot
                ? max - Release
                : Math.Clamp(SynthFormat.Samples(note.Duration), 1, max - Release);
            if (!loops) gate = Math.Clamp(songLength - Release - starts[i], 1, gate);
            int take = takeOf[key];
            if (take < 0)
            {
                take = takeOf[key] = _keys.Count;
                _keys.Add(key);
                _lengths.Add(0);
            }
            _lengths[take] = Math.Max(_lengths[take], gate + Release);

            placements.Add(new Placement(starts[i], take, gate, note.Velocity));
            if (loops && starts[i] + gate + Release > songLength) wrapped.Add(new Placement(starts[i] - songLength, take, gate, note.Velocity));
        }
        // Copies rung over from the end come first: they start before the loop does.
        _placements = [.. wrapped, .. placements];
        _audio = new float[_keys.Count][];
        _longest = _lengths.Count == 0 ? 0 : _lengths.Max();
    }

    public int TakeCount => _keys.Count;

    /// <summary>Renders one take; takes are independent, so they may render on any thread.</summary>
    public void RenderTake(int take, BufferPool buffers)
    {
        int key = _keys[take];
        int voice = key / MaxVariants;
        _audio[take] = buffers.Rent(_lengths[take]);
        _instrument.Render(voice / Styles, (NoteStyle)(voice % Styles), key % MaxVariants, _audio[take].AsSpan(0, _lengths[take]));
    }

    /// <summary>Gives the takes back once the track is mixed.</summary>
    public void ReleaseTakes(BufferPool buffers)
    {
        for (int take = 0; take < _audio.Length; take++)
        {
            buffers.Return(_audio[take]);
            _audio[take] = [];
        }
    }

    /// <summary>Adds the track's samples [from, to) into <paramref name="mono"/> (which starts at
    /// sample <paramref name="from"/>).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixInto(int from, int to, Span<float> mono)
    {
        for (int p = FirstReaching(from); p < _placements.Length; p++)
        {
            var placement = _placements[p];
            if (placement.Start >= to) break;
            float[] take = _audio[placement.Take];
            int length = placement.Gate + Release;
            int begin = Math.Max(0, from - placement.Start);
            int end = Math.Min(length, to - placement.Start);
            if (begin >= end) continue;
            int offset = placement.Start - from;
            int gateEnd = Math.Min(end, placement.Gate);
            if (begin < gateEnd)
                Level.AddScaled(mono.Slice(offset + begin, gateEnd - begin), take.AsSpan(begin, gateEnd - begin), placement.Velocity);
            float fade = placement.Velocity / Release;
            for (int i = Math.Max(begin, placement.Gate); i < end; i++)
                mono[offset + i] += take[i] * fade * (length - i);
        }
    }

    /// <summary>The first placement that may still sound at <paramref name="sample"/>.</summary>
    private int FirstReaching(int sample)
    {
        int target = sample - _longest;
        int low = 0, high = _placements.Length;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (_placements[middle].Start < target) low = middle + 1;
            else high = middle;
        }
        return low;
    }
}
