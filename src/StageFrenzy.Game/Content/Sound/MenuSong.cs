namespace StageFrenzy.Game.Content.Sound;

/// <summary>The menu loop: a relaxed G-major groove at 110 BPM — clean guitar arpeggios, then
/// strums under a picked melody, with brushed-soft drums and a round bass.</summary>
internal static class MenuSong
{
    private const string Clean = "Clean";
    private const string Melody = "Melody";

    public static SongScore Compose()
    {
        var verse = new Section("arpeggios", 8, "G Em C D")
            .Play(Clean, "t0:2 t2:2 t3:2 t2:2 t1:2 t2:2 t3:2 t2:2")
            .Play(RockBand.Bass, "0:6 0:2 0:8")
            .Play(RockBand.Kick, "x.........x.....")
            .Play(RockBand.Snare, "........r.......")
            .Play(RockBand.Hats, "o.g.o.g.o.g.o.g.")
            .Fill(RockBand.Kick, "x.........x.....")
            .Fill(RockBand.Snare, "........r.....gg")
            .Fill(RockBand.Hats, "o.g.o.g.o.g.o.g.");

        var tune = new Section("tune", 8, "C D Bm Em C D G G")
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

        const int seed = 400;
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

        return new SongScore
        {
            Name = SoundNames.MenuLoop,
            Tempo = 110,
            Tracks = tracks,
            Form = [verse, tune],
            ReverbSeconds = 1.8,
            RoomSize = 1.0,
            ReverbDamping = 0.55f,
            EchoFeedback = 0.3f,
            CompressorThresholdDb = -18f,
        };
    }
}
