/*
 * Builds the club song as a score: sections made of text patterns per part, put in playing order,
 * with the band's tracks and mix settings. Verse and Chorus supply what the repeated sections
 * share, and Compose adds what differs. The patterns stay text here and become notes when Arranger
 * reads the score.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>The middle-venue song: a driving rocker in A major, 128 BPM, with a syncopated verse
/// riff on one guitar, keys under the chorus and a busier kit; a breakdown on bass and keys before
/// the last chorus, and a final A left to ring.</summary>
internal static class ClubSong
{
    /// <summary>
    /// Eight bars of 16 steps, one per chord of the chorus; the first is 4+4+2+2+4.
    /// </summary>
    private const string Hook =
        "F#5:4 E5:4 D5:2 C#5:2 D5:4 | E5:8 C#5:4 A4:4 | B4:4 C#5:2 D5:2 E5:4 B4:4 | C#5:12 r:4 | " +
        "F#5:4 E5:4 D5:2 C#5:2 D5:4 | E5:8 A5:4 G#5:4 | G#5:4 F#5:4 E5:4 B4:4 | E5:8 r:8";

    public static SongScore Compose()
    {
        const string riff = "0:2! 0m 0m +10:2! 0m 0m +7:2! +5:2!";
        const string riffEnd = "0:2! 0m 0m +10:2! +10:2 +7:2! +7:2 +7:2";
        // The bass takes its line from the guitar riff with the 'm' marks stripped, so an edit to
        // the riff changes both. In the last bar the hats and crash, which have no fill, fall
        // silent, while the bass plays on.
        var intro = new Section("intro", 4, "A") { LevelDb = -2f }
            .Guitars(riff)
            .Play(RockBand.Bass, riff.Replace("m", "", StringComparison.Ordinal))
            .Play(RockBand.Kick, "x...x...x...x...")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(4))
            .Fill(RockBand.Rhythm, riffEnd)
            .Fill(RockBand.Double, riffEnd)
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x.....x.x...")
            .Fill(RockBand.Toms, "............1233");

        var verse = Verse("verse", lead: null);
        // The lead answers in the second bar of each pair and rests in the first.
        var verseTwo = Verse("verse 2",
            "r:16 | r:8 C#5:2 B4:2 A4:4 | r:16 | r:8 E5:2 D5:2 C#5:4 | r:16 | r:8 C#5:2 B4:2 A4:4 | r:16 | r:4 E5:4 F#5:4 G#5:4");

        // Chorus sets no main kick or crash line, so both callers must add them; its kick fill
        // still takes the last bar.
        var chorus = Chorus("chorus")
            .Play(RockBand.Kick, "x.....x.x.......")
            .Play(RockBand.Crash, RockBand.CrashOnce(8));

        // The two guitar parts have a fill but no line, so they stay silent for three bars and
        // return in the fourth to lead into the final chorus.
        var breakdown = new Section("breakdown", 4, "F#m D A E") { LevelDb = -7.5f }
            .Play(RockBand.Bass, "0:3 0:3 0:2 +7:4 0:4")
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Kick, "x.........x.....")
            .Play(RockBand.Snare, "....r.......r...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Fill(RockBand.Kick, "x...x...x...x...")
            .Fill(RockBand.Snare, "....x...x.xxXXXX")
            .Fill(RockBand.Rhythm, "0:2m 0m 0m 0m 0m 0m 0! 0!")
            .Fill(RockBand.Double, "0:2m 0m 0m 0m 0m 0m 0! 0!");

        var finalChorus = Chorus("final chorus")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2));

        // With no fills, lines run through all three bars. The drum patterns are written out to 48
        // steps because a 16-step one would repeat under the held last chord.
        var ending = new Section("ending", 3, "E A A")
            .Guitars("0:4! r:4 0:2! 0! 0! 0! | 0:32!")
            .Play(RockBand.Bass, "0:4 r:4 0:2 0 0 0 | 0:32")
            .Play(RockBand.Keys, "r:16 | c:32")
            .Play(RockBand.Lead, "G#4:4 B4:4 D5:4 G#5:4 | A5:32")
            .Play(RockBand.Kick, "X.......x.x.x.x.X...............................")
            .Play(RockBand.Snare, "X.......x.xxXXXXX...............................")
            .Play(RockBand.Crash, "X...............X...............................");

        // The form adds up to 43 bars (4+8+8+8+4+8+3), or 172 beats: about 80.6 seconds at this
        // tempo, before the tail.
        return new SongScore
        {
            Name = SoundNames.GigClub,
            Tempo = 128,
            Tracks = RockBand.Tracks(seed: 200, drive: 14f, keys: true, harmony: false),
            Form = [intro, verse, chorus, verseTwo, breakdown, finalChorus, ending],
            ReverbSeconds = 1.5,
            RoomSize = 0.9,
            Loops = false,
            FadeFromStep = 20,
            TailSeconds = 1.2,
        };
    }

    private static Section Verse(string name, string? lead)
    {
        // The bass and rhythm guitar group the bar as 3+3+2 twice, starting notes on steps 0, 3,
        // 6, 8, 11 and 14 against the kit's even pulse. The hat fill stops halfway, leaving the
        // end of the bar to kick and snare.
        var verse = new Section(name, 8, "A G D A") { LevelDb = -7f }
            .Play(RockBand.Kick, "x.......x.x.....")
            .Play(RockBand.Snare, "....x..g....x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.+.")
            .Play(RockBand.Bass, "0:3 0:3 0:2 0:3 0:3 0:2")
            .Play(RockBand.Rhythm, "0:3! 0:3m 0:2m 0:3! 0:3m 0:2m")
            .Fill(RockBand.Kick, "x.......x.x.....")
            .Fill(RockBand.Snare, "....x...x.xxXXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");
        // Without a lead the part gets no line at all, and Arranger skips it for the section.
        return lead is null ? verse : verse.Play(RockBand.Lead, lead);
    }

    /// <summary>
    /// The lead, bass, guitars and keys have no fill, so the hook's eighth bar sounds in full over
    /// the drum fill.
    /// </summary>
    private static Section Chorus(string name) => new Section(name, 8, "D A E F#m D A E E")
        .Play(RockBand.Snare, "....x.......x...")
        .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
        .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
        .Guitars("0:2! 0 0 0 0! 0 0 0")
        .Play(RockBand.Keys, "c:16")
        .Play(RockBand.Lead, Hook)
        .Fill(RockBand.Kick, "x.......x.x.x...")
        .Fill(RockBand.Snare, "....x...x.......")
        .Fill(RockBand.Toms, "..........112233");
}
