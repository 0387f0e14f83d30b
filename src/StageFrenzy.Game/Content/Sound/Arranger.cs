/*
 * Walks the score's form in order and, for each track, parses the section's line and fill into
 * phrase notes, which become timed, pitched events in that track's list. Control runs from Arrange
 * through Emit, which repeats and cuts phrases, to Play, which resolves pitch against the chord,
 * and Add, which appends. Each track has its own random generator, passed by reference so its
 * draws carry on from section to section; an extra draw therefore changes the later notes of that
 * track but not of the others.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>Turns a score into the notes each track plays (in no particular order), in seconds,
/// with the small timing and strength differences of people playing.</summary>
internal static class Arranger
{
    public static List<NoteEvent>[] Arrange(SongScore score)
    {
        var tracks = new List<NoteEvent>[score.Tracks.Count];
        var randoms = new SynthRandom[score.Tracks.Count];
        for (int t = 0; t < tracks.Length; t++)
        {
            tracks[t] = [];
            // Adding the index keeps tracks that share a seed apart: seed 200 gives 1583800 for
            // track 0 and 1583801 for track 1.
            randoms[t] = new SynthRandom(score.Tracks[t].Seed * 7919 + t);
        }

        // Steps from the start of the song to the current section; phrase and chord steps are
        // counted within the section.
        int sectionStart = 0;
        foreach (var section in score.Form)
        {
            var chords = section.ChordSteps();
            for (int t = 0; t < tracks.Length; t++)
            {
                var track = score.Tracks[t];
                string? line = section.LineOf(track.Part);
                string? fill = section.FillOf(track.Part);
                // A drum fill silences the drums it does not name; other parts play on unless filled.
                bool filled = section.HasFill && (fill != null || track.Drum != 0);
                // A filled part leaves its line one bar early and the fill takes that bar;
                // otherwise the line runs to the section's end.
                int fillStart = filled ? section.Steps - Section.StepsPerBar : section.Steps;
                var context = new Context(score, track, chords, sectionStart, Level.FromDb(section.LevelDb), tracks[t]);
                if (line != null) Emit(context, line, 0, fillStart, repeat: true, ref randoms[t]);
                if (fill != null) Emit(context, fill, fillStart, section.Steps, repeat: false, ref randoms[t]);
            }
            sectionStart += section.Steps;
        }
        return tracks;
    }

    /// <summary>
    /// Output is the track's own result list, so Emit and Play append straight to what Arrange
    /// returns.
    /// </summary>
    private readonly record struct Context(SongScore Score, SongTrack Track, Chord[] Chords, int SectionStart, float Strength, List<NoteEvent> Output);

    private static void Emit(Context context, string line, int from, int to, bool repeat, ref SynthRandom random)
    {
        var track = context.Track;
        int length;
        var notes = track.Drum != 0 ? Phrase.ParseSteps(line, track.Drum, out length) : Phrase.ParseLine(line, out length);
        // An empty phrase would never advance the offset below, and a repeating line would loop
        // forever.
        if (length == 0) return;
        for (int offset = from; offset < to; offset += length)
        {
            foreach (var note in notes)
            {
                int step = offset + note.Step;
                // Stopping here relies on the notes being in step order.
                if (step >= to) break;
                // A note is cut at the end of its range: 4 steps starting 2 before the end last 2.
                int steps = Math.Min(note.Length, to - step);
                Play(context, note, step, steps, ref random);
            }
            if (!repeat) break;
        }
    }

    private static void Play(Context context, PhraseNote note, int step, int steps, ref SynthRandom random)
    {
        var track = context.Track;
        double perStep = context.Score.SecondsPerStep;
        double time = (context.SectionStart + step) * perStep + random.Range(-1f, 1f) * track.Looseness;
        double duration = steps * perStep + track.Ring;
        // The chord at the note's first step holds for its whole length, even across a chord
        // change.
        Chord chord = context.Chords[step];
        // The cap applies to the player's variation; the section's level scales the result
        // afterwards.
        float velocity = Math.Min(1f, note.Velocity * random.Range(0.93f, 1.07f)) * context.Strength;

        switch (note.Kind)
        {
            case PhrasePitch.Absolute:
                Add(context, time, duration, note.Value + (track.Drum != 0 ? 0 : track.Transpose), velocity, note.Style);
                break;
            case PhrasePitch.Relative:
                Add(context, time, duration, chord.RootFrom(track.LowestRoot) + note.Value, velocity, note.Style);
                break;
            case PhrasePitch.Tone:
            {
                var voicing = chord.Voicing(track.LowestRoot);
                // Values past the voicing wrap round an octave higher: with 5 notes, value 6 takes
                // index 1 plus 12 semitones.
                int pitch = voicing[note.Value % voicing.Count] + 12 * (note.Value / voicing.Count);
                Add(context, time, duration, pitch, velocity, note.Style);
                break;
            }
            case PhrasePitch.Block:
                foreach (int pitch in chord.Voicing(track.LowestRoot))
                    Add(context, time, duration, pitch, velocity, note.Style);
                break;
            case PhrasePitch.Strum:
            {
                var voicing = chord.Voicing(track.LowestRoot);
                // An upstroke catches the top strings first, and not all of them.
                if (note.Upstroke) voicing = voicing.Skip(Math.Max(0, voicing.Count - 4)).Reverse().ToList();
                for (int i = 0; i < voicing.Count; i++)
                {
                    double delay = i * track.StrumSpacing * random.Range(0.7f, 1.3f);
                    float strength = velocity * (note.Upstroke ? 0.75f : 1f) * (1f - 0.05f * i);
                    // Later strings start later but end with the first, though none gets less than
                    // half a step.
                    Add(context, time + delay, Math.Max(perStep * 0.5, duration - delay), voicing[i], strength, note.Style);
                }
                break;
            }
        }
    }

    private static void Add(Context context, double time, double duration, int pitch, float velocity, NoteStyle style)
        => context.Output.Add(new NoteEvent(time, duration, pitch, velocity, style));
}
