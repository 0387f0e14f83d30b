/*
 * Writes one whole song out as data: text patterns go into sections, and Compose lines the
 * sections up in a SongScore with the tempo, band and room settings. Verse and Chorus build what
 * the repeated sections share, and Compose then adds what differs between them. Bass and guitar
 * patterns count semitones from the chord of the bar, while lead lines name absolute notes, so
 * changing a chord string means checking the melody over it too. A bar is 16 steps.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>The small-venue song: a straight-ahead garage rocker in E major, 120 BPM, one rough
/// guitar sound, a dry room. Thin verses on one palm-muted guitar, both guitars open in the
/// choruses, a breakdown before the last chorus, and a final E left to ring.</summary>
internal static class GarageSong
{
    /// <summary>
    /// Eight bars of 16 steps, matching the eight chords in Chorus. Each bar opens on a note of its
    /// chord: C#5 over A, D#5 over B, E5 over E, C#5 over C#m.
    /// </summary>
    private const string Hook =
        "C#5:4 B4:2 A4:2 C#5:4 E5:4 | D#5:6 C#5:2 B4:8 | E5:4 B4:4 G#4:4 B4:4 | C#5:12 r:4 | " +
        "C#5:4 B4:2 A4:2 C#5:4 E5:4 | F#5:6 E5:2 D#5:8 | E5:8 G#5:4 F#5:4 | E5:12 r:4";

    public static SongScore Compose()
    {
        // A note without a length takes the one before it, so "0:2! 0m 0m 0m +5:4! +7:4!" is four
        // times 2 plus 4 plus 4, a full 16.
        var intro = new Section("intro", 2, "E E") { LevelDb = -2f }
            .Guitars("0:2! 0m 0m 0m +5:2! +5m +7:2! +7m | 0:2! 0m 0m 0m +5:4! +7:4!")
            .Play(RockBand.Hats, "x...x...x...x...")
            .Play(RockBand.Bass, "r:16 | 0:2 0 0 0 +5:4 +7:4")
            .Fill(RockBand.Kick, "x.......x.......")
            .Fill(RockBand.Snare, "....x...xxxx....")
            .Fill(RockBand.Toms, "............2233");

        var verse = Verse("verse", lead: null);
        // The lead rests in the odd bars and answers in the even ones.
        var verseTwo = Verse("verse 2",
            "r:16 | r:8 B4:2 G#4:2 E4:4 | r:16 | r:8 F#4:2 G#4:2 B4:4 | r:16 | r:8 B4:2 G#4:2 E4:4 | r:16 | r:4 D#5:4 C#5:4 B4:4");

        // Chorus leaves the main kick and the crash to its caller; a new chorus must add both.
        var chorus = Chorus("chorus")
            .Play(RockBand.Kick, "x.....x.x.x.....")
            .Play(RockBand.Crash, RockBand.CrashOnce(8));

        var breakdown = new Section("breakdown", 4, "C#m A E B") { LevelDb = -8f }
            .Play(RockBand.Kick, "x.......x.......")
            .Play(RockBand.Snare, "........r.......")
            .Play(RockBand.Hats, "o.o.o.o.o.o.o.o.")
            .Play(RockBand.Bass, "0:6 0:2 +7:4 0:4")
            .Play(RockBand.Rhythm, "0:2m' r:6 0:2m' r:2 0:2m' +7m'")
            .Fill(RockBand.Kick, "x...x...x...x...")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX")
            .Fill(RockBand.Double, "0:2m 0m 0m 0m 0m 0m 0m 0m");

        // The last chorus is fuller: both guitars, the kick on every eighth, a crash every two bars.
        var finalChorus = Chorus("final chorus")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2));

        // Three bars, so the drum strings run to 48 steps with the last hit on step 16, where the
        // final E starts. The lead climbs through B, D# and F# of the B chord to land on that E.
        var ending = new Section("ending", 3, "B E E")
            .Guitars("0:2! 0! 0! 0! 0! 0! 0:4! | 0:32!")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0:4 | 0:32")
            .Play(RockBand.Lead, "B4:4 D#5:4 F#5:4 D#5:4 | E5:32")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.X...............................")
            .Play(RockBand.Snare, "....x...x.x.XXXXX...............................")
            .Play(RockBand.Crash, "................X...............................")
            .Play(RockBand.Toms, "............33..................................");

        // The form adds up to 41 bars of two seconds each, 82 seconds before the tail.
        return new SongScore
        {
            Name = SoundNames.GigGarage,
            Tempo = 120,
            Tracks = RockBand.Tracks(seed: 100, drive: 12f, keys: false, harmony: false),
            Form = [intro, verse, chorus, verseTwo, breakdown, finalChorus, ending],
            ReverbSeconds = 1.1,
            RoomSize = 0.7,
            Loops = false,
            FadeFromStep = 20,
            TailSeconds = 1.0,
        };
    }

    private static Section Verse(string name, string? lead)
    {
        var verse = new Section(name, 8, "E E A B") { LevelDb = -7f }
            .Play(RockBand.Kick, "x.....x.x.......")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.o.")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 +12 0")
            .Play(RockBand.Rhythm, "0:3m 0:1m 0:2m 0m 0m 0m 0:2! 0m")
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x...x.x.XXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");
        // Without a lead the vocal-like line is simply absent and the backing stays the same.
        return lead is null ? verse : verse.Play(RockBand.Lead, lead);
    }

    private static Section Chorus(string name) => new Section(name, 8, "A B E C#m A B E E")
        .Play(RockBand.Snare, "....x.......x...")
        .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
        .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
        .Guitars("0:6! 0:6 0:4")
        .Play(RockBand.Lead, Hook)
        .Fill(RockBand.Kick, "x.......x.......")
        .Fill(RockBand.Snare, "....x...........")
        .Fill(RockBand.Toms, "........11223333");
}
