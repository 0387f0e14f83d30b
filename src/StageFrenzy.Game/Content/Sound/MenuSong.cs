/*
 * Writes the menu music as data. Loops pairs each export name with two sections built anew on
 * every call, and Compose lines up the band and flattens those same sections into one form, so the
 * exported loops and the whole song come from one source. Track names join the two halves: Play
 * and Fill name the track that a pattern is for. Pitched patterns are token lines and drum
 * patterns have one character per sixteenth, in the notation Phrase parses. Apart from the
 * melodies, which run through their section, each pattern adds up to one bar of 16 steps.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>The menu music: three relaxed G-major loops at 110 BPM, played one after another and
/// round again as one piece, so each leads into the next without a seam. The first is clean
/// guitar arpeggios, then strums under a picked melody; the second a lazy half-time strum with a
/// slow, singing melody; the third a late-night groove of seventh chords, a walking bass and
/// the melody on the keys' side. Brushed-soft drums and a round bass throughout.</summary>
internal static class MenuSong
{
    /// <summary>
    /// Names the chordal guitar both in the track list and in the sections' Play calls, so the two
    /// cannot drift apart.
    /// </summary>
    private const string Clean = "Clean";
    private const string Melody = "Melody";

    /// <summary>The loops in playing order, each with the name it is exported under.</summary>
    public static IReadOnlyList<(string Name, Section[] Sections)> Loops() =>
    [
        ("MenuLoop1", [Arpeggios(), Tune()]),
        ("MenuLoop2", [HalfTime(), SlowTune()]),
        ("MenuLoop3", [Sevenths(), NightTune()]),
    ];

    /// <summary>
    /// Takes its sections from Loops, so a change to a loop changes the full song as well.
    /// </summary>
    public static SongScore Compose()
    {
        // Each track adds its own offset, 1 to 7, and hands the sum to both its instrument and its
        // Seed. A new track needs an unused offset to keep its variation apart from the others.
        const int seed = 400;
        // In Pitch's numbering the lowest roots are G1 (31) for the bass, E2 (40) for the chordal
        // guitar and C3 (48) for the pad. The melody sets none, as its lines use note names rather
        // than chord offsets. The two guitars sit on opposite sides, at -0.3 and 0.3.
        var tracks = new List<SongTrack>
        {
            new(RockBand.Kick, RockBand.Kick, new KickDrum(seed + 1, click: 0.15f, decay: 0.2f)) { Drum = DrumPitch.Kick, GainDb = -6f, Looseness = 0.004, Seed = seed + 1 },
            new(RockBand.Snare, RockBand.Snare, new SnareDrum(seed + 2, wires: 0.5f, ring: 0.09f)) { Drum = DrumPitch.Snare, GainDb = -9f, Pan = 0.1f, Reverb = 0.3f, Looseness = 0.005, Seed = seed + 2 },
            new(RockBand.Hats, RockBand.Hats, new HiHat(seed + 3, brightness: 0.4f)) { Drum = DrumPitch.ClosedHat, GainDb = -17f, Pan = 0.35f, Reverb = 0.1f, Looseness = 0.006, Seed = seed + 3 },
            new(RockBand.Bass, RockBand.Bass, new BassGuitar(seed + 4, brightness: 0.35f)) { LowestRoot = 31, GainDb = -6f, Looseness = 0.006, Seed = seed + 4 },
            new(Clean, Clean, new CleanGuitar(seed + 5, brightness: 0.5f)) { LowestRoot = 40, Ring = 0.6, StrumSpacing = 0.016, GainDb = -4f, Pan = -0.3f, Reverb = 0.3f, Echo = 0.12f, Looseness = 0.007, Seed = seed + 5 },
            new(Melody, Melody, new CleanGuitar(seed + 6, brightness: 0.8f)) { Ring = 0.2, GainDb = -3f, Pan = 0.3f, Reverb = 0.35f, Echo = 0.25f, Looseness = 0.008, Seed = seed + 6 },
            new(RockBand.Keys, RockBand.Keys, new SynthPad(seed + 7, cutoff: 1000)) { LowestRoot = 48, GainDb = -20f, Reverb = 0.4f, Seed = seed + 7 },
        };

        // At 110 BPM a sixteenth lasts 60 / 110 / 4 = 0.136 s, so a 16-step bar takes about 2.18 s
        // and a loop of two eight-bar sections about 35 s.
        return new SongScore
        {
            Name = SoundNames.MenuLoop,
            Tempo = 110,
            Tracks = tracks,
            Form = [.. Loops().SelectMany(loop => loop.Sections)],
            ReverbSeconds = 1.8,
            RoomSize = 1.0,
            ReverbDamping = 0.55f,
            EchoFeedback = 0.3f,
            CompressorThresholdDb = -18f,
        };
    }

    /// <summary>
    /// The guitar picks eight eighth notes by voicing index, so the pattern follows the chord by
    /// itself. The fill changes only the snare, adding ghost notes on steps 14 and 15, counted from
    /// 0.
    /// </summary>
    private static Section Arpeggios() => new Section("arpeggios", 8, "G Em C D")
        .Play(Clean, "t0:2 t2:2 t3:2 t2:2 t1:2 t2:2 t3:2 t2:2")
        .Play(RockBand.Bass, "0:6 0:2 0:8")
        .Play(RockBand.Kick, "x.........x.....")
        .Play(RockBand.Snare, "........r.......")
        .Play(RockBand.Hats, "o.g.o.g.o.g.o.g.")
        .Fill(RockBand.Kick, "x.........x.....")
        .Fill(RockBand.Snare, "........r.....gg")
        .Fill(RockBand.Hats, "o.g.o.g.o.g.o.g.");

    /// <summary>
    /// The melody is 8 bars of 16 steps, 128 in all, and its pitches are absolute: changing a chord
    /// moves the strums, bass and pad but leaves the tune where it is. In the fill the hats stop
    /// after step 10, clearing room for the closing snare hits.
    /// </summary>
    private static Section Tune() => new Section("tune", 8, "C D Bm Em C D G G")
        .Play(Clean, "s:4 s:2u s:2 s:4u s:4")
        .Play(Melody,
            "E5:6 D5:2 B4:8 | F#5:6 E5:2 D5:8 | D5:4 B4:4 F#4:8 | G4:12 r:4 | " +
            "E5:6 D5:2 C5:4 B4:4 | A4:6 B4:2 C5:4 D5:4 | B4:8 A4:4 G4:4 | G4:12 r:4")
        .Play(RockBand.Bass, "0:6 0:2 +7:4 0:4")
        .Play(RockBand.Keys, "c:16")
        .Play(RockBand.Kick, "x.......x.x.....")
        .Play(RockBand.Snare, "....r.......r...")
        .Play(RockBand.Hats, "o.g.o.g.o.g.o.g.")
        .Fill(RockBand.Kick, "x.......x.......")
        .Fill(RockBand.Snare, "....r.......g.oo")
        .Fill(RockBand.Hats, "o.g.o.g.o.g.....");

    /// <summary>Half time: one cross-stick a bar, long strums left to ring, the pad underneath.</summary>
    private static Section HalfTime() => new Section("half time", 8, "Em C G D")
        .Play(Clean, "s:8 s:4u s:4")
        .Play(RockBand.Bass, "0:8 0:4 +7:4")
        .Play(RockBand.Keys, "c:16")
        .Play(RockBand.Kick, "x.........x.....")
        .Play(RockBand.Snare, "........r.......")
        .Play(RockBand.Hats, "o...g...o...g...")
        .Fill(RockBand.Kick, "x.........x.....")
        .Fill(RockBand.Snare, "........r...g.g.")
        .Fill(RockBand.Hats, "o...g...o...o.o.");

    /// <summary>
    /// Six eighth notes and a quarter make the picked bar: 6 * 2 + 4 = 16. The chords end on two
    /// bars of D, under the melody's last phrase, which rests for its final four steps.
    /// </summary>
    private static Section SlowTune() => new Section("slow tune", 8, "C G Am D C G D D")
        .Play(Clean, "t0:2 t1:2 t2:2 t3:2 t2:2 t1:2 t2:4")
        .Play(Melody,
            "G5:8 E5:4 D5:4 | D5:12 B4:4 | C5:8 E5:4 A4:4 | A4:12 r:4 | " +
            "G5:8 E5:4 D5:4 | D5:8 B4:4 G4:4 | A4:8 B4:4 C5:4 | A4:12 r:4")
        .Play(RockBand.Bass, "0:6 0:2 0:4 +7:4")
        .Play(RockBand.Kick, "x.......x.......")
        .Play(RockBand.Snare, "....r.......r...")
        .Play(RockBand.Hats, "o.g.o.g.o.g.o.g.")
        .Fill(RockBand.Kick, "x.......x.......")
        .Fill(RockBand.Snare, "....r.......r.gg")
        .Fill(RockBand.Hats, "o.g.o.g.o.g.....");

    /// <summary>Seventh chords picked in a lilting pattern over a walking bass.</summary>
    private static Section Sevenths() => new Section("sevenths", 8, "Gmaj7 Em7 Cmaj7 D7")
        .Play(Clean, "t0:3 t2:3 t3:2 t1:3 t3:3 t2:2")
        .Play(RockBand.Bass, "0:4 +7:4 +12:4 +7:4")
        .Play(RockBand.Kick, "x.....x...x.....")
        .Play(RockBand.Snare, "....r.......r...")
        .Play(RockBand.Hats, "o.ggo.ggo.ggo.gg")
        .Fill(RockBand.Kick, "x.....x...x.....")
        .Fill(RockBand.Snare, "....r.......g.oo")
        .Fill(RockBand.Hats, "o.ggo.ggo.gg....");

    /// <summary>
    /// The strums fall on steps 0, 6, 8 and 12, the first two together with the kick. Lengths set
    /// these positions, so altering one token shifts all that follow it in the bar.
    /// </summary>
    private static Section NightTune() => new Section("night tune", 8, "Cmaj7 Bm7 Em7 Am7 Cmaj7 D7 Gmaj7 D7")
        .Play(Clean, "s:6 s:2u s:4 s:4u")
        .Play(Melody,
            "B4:4 C5:4 E5:8 | D5:4 F#5:4 A5:8 | G5:6 F#5:2 E5:8 | C5:12 r:4 | " +
            "B4:4 C5:4 E5:8 | F#5:4 E5:4 D5:4 C5:4 | B4:8 A4:4 G4:4 | A4:12 r:4")
        .Play(RockBand.Bass, "0:6 0:2 +7:4 +12:4")
        .Play(RockBand.Keys, "c:16")
        .Play(RockBand.Kick, "x.....x...x.....")
        .Play(RockBand.Snare, "....r.......r...")
        .Play(RockBand.Hats, "o.ggo.ggo.ggo.gg")
        .Fill(RockBand.Kick, "x.......x.......")
        .Fill(RockBand.Snare, "....r.......g.oo")
        .Fill(RockBand.Hats, "o.ggo.ggo.gg....");
}
