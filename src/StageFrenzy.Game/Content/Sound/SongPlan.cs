namespace StageFrenzy.Game.Content.Sound;

/// <summary>A gig song written as its own riff, chords, guitar and bass lines and melody, poured
/// into the form every song of the tour shares: an intro on the riff, a thin verse on one guitar,
/// a full chorus, a shorter second verse with the lead answering, a breakdown on bass (and keys),
/// a final chorus with the kick driving and a crash every two bars, and an ending that resolves to
/// the tonic and leaves it ringing.</summary>
internal sealed record SongPlan
{
    public required string Name { get; init; }
    public required double Tempo { get; init; }
    public required int Seed { get; init; }
    /// <summary>Overdrive of the rhythm guitars.</summary>
    public float Drive { get; init; } = 13f;
    public bool Keys { get; init; }
    /// <summary>A second lead doubles the hook an octave down in the final chorus and the ending.</summary>
    public bool Harmony { get; init; }

    /// <summary>Two bars on the tonic.</summary>
    public required string Riff { get; init; }
    /// <summary>Four chords, a bar each.</summary>
    public required string VerseChords { get; init; }
    public required string VerseGuitar { get; init; }
    public required string VerseBass { get; init; }
    public string VerseKick { get; init; } = "x.....x.x.......";
    /// <summary>Eight chords, a bar each.</summary>
    public required string ChorusChords { get; init; }
    public required string ChorusGuitar { get; init; }
    public string ChorusKick { get; init; } = "x.....x.x.x.....";
    /// <summary>The chorus melody, eight bars.</summary>
    public required string Hook { get; init; }
    /// <summary>The lead's answers in the second verse, four bars.</summary>
    public required string Answers { get; init; }
    /// <summary>The ending's dominant and tonic ("B E E": a bar on the V, the I struck and left to ring).</summary>
    public required string EndingChords { get; init; }
    /// <summary>A bar of the lead leading home, then its last note held.</summary>
    public required string EndingLead { get; init; }
    public double ReverbSeconds { get; init; } = 1.5;
    public double RoomSize { get; init; } = 1.0;

    public SongScore Compose()
    {
        var intro = new Section("intro", 2, EndingChords.Split(' ')[^1]) { LevelDb = -2f }
            .Guitars(Riff)
            .Play(RockBand.Bass, Riff.Replace("m", "", StringComparison.Ordinal))
            .Play(RockBand.Kick, "x...x...x...x...")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2))
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x.....x.x...")
            .Fill(RockBand.Toms, "............1233");

        var verse = Verse("verse", 8);
        var verseTwo = Verse("verse 2", 4).Play(RockBand.Lead, Answers);

        var breakdown = new Section("breakdown", 4, VerseChords) { LevelDb = -7.5f }
            .Play(RockBand.Bass, "0:6 0:2 +7:4 0:4")
            .Play(RockBand.Kick, "x.......x.......")
            .Play(RockBand.Snare, "........r.......")
            .Play(RockBand.Hats, "o.o.o.o.o.o.o.o.")
            .Fill(RockBand.Kick, "x...x...x...x...")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX")
            .Fill(RockBand.Rhythm, "0:2m 0m 0m 0m 0m 0m 0! 0!")
            .Fill(RockBand.Double, "0:2m 0m 0m 0m 0m 0m 0! 0!");
        if (Keys) breakdown.Play(RockBand.Keys, "c:16");
        else breakdown.Play(RockBand.Rhythm, "0:2m' r:6 0:2m' r:2 0:2m' +7m'");

        var chorus = Chorus("chorus").Play(RockBand.Crash, RockBand.CrashOnce(8));
        var finalChorus = Chorus("final chorus")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2));
        if (Harmony) finalChorus.Play(RockBand.Harmony, Hook);

        var ending = new Section("ending", 3, EndingChords)
            .Guitars("0:2! 0! 0! 0! 0! 0! 0:4! | 0:32!")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0:4 | 0:32")
            .Play(RockBand.Lead, EndingLead)
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.X...............................")
            .Play(RockBand.Snare, "....x...x.x.XXXXX...............................")
            .Play(RockBand.Crash, "X...............X...............................");
        if (Keys) ending.Play(RockBand.Keys, "c:16 | c:32");
        if (Harmony) ending.Play(RockBand.Harmony, EndingLead);

        return new SongScore
        {
            Name = Name,
            Tempo = Tempo,
            Tracks = RockBand.Tracks(Seed, Drive, Keys, Harmony),
            Form = [intro, verse, chorus, verseTwo, breakdown, finalChorus, ending],
            ReverbSeconds = ReverbSeconds,
            RoomSize = RoomSize,
            Loops = false,
            FadeFromStep = 20,
            TailSeconds = 1.2,
        };

        Section Verse(string name, int bars) => new Section(name, bars, VerseChords) { LevelDb = -7f }
            .Play(RockBand.Kick, VerseKick)
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.o.")
            .Play(RockBand.Bass, VerseBass)
            .Play(RockBand.Rhythm, VerseGuitar)
            .Fill(RockBand.Kick, VerseKick)
            .Fill(RockBand.Snare, "....x...x.x.XXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");

        Section Chorus(string name)
        {
            var section = new Section(name, 8, ChorusChords)
                .Guitars(ChorusGuitar)
                .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
                .Play(RockBand.Lead, Hook)
                .Play(RockBand.Kick, ChorusKick)
                .Play(RockBand.Snare, "....x.......x...")
                .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
                .Fill(RockBand.Kick, "x.......x.x.x...")
                .Fill(RockBand.Snare, "....x...x.......")
                .Fill(RockBand.Toms, "..........112233");
            return Keys ? section.Play(RockBand.Keys, "c:16") : section;
        }
    }
}
