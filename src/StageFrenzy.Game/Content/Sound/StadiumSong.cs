/*
 * Builds the score of the stadium song by hand, section by section, instead of filling in a
 * SongPlan as TourSongs does. Compose writes each section as text patterns per instrument, gets
 * both kinds of chorus from the Chorus helper, and then lists the sections in Form in playing
 * order. Bars are 16 steps long: note lengths between bar lines add up to 16, and a drum string
 * has one character per step.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>The stadium anthem: D major, 136 BPM, a wide room, keys, verses on one guitar, a
/// pre-chorus that builds, a hushed breakdown on keys and bass, a final chorus with the melody
/// doubled an octave down and the whole kit going, and a last D left to ring.</summary>
internal static class StadiumSong
{
    /// <summary>
    /// Eight bars, matching the eight chords of the chorus. Bar one, for instance, is 6 + 2 + 4 + 4
    /// = 16 steps. Keep every bar at 16 when changing a length, or the notes after it drift off the
    /// chords.
    /// </summary>
    private const string Hook =
        "A4:6 F#4:2 A4:4 B4:4 | C#5:6 B4:2 A4:8 | B4:4 D5:4 F#5:4 E5:4 | D5:12 B4:4 | " +
        "A4:6 F#4:2 A4:4 B4:4 | C#5:6 E5:2 E5:8 | D5:4 C#5:4 B4:4 G4:4 | A4:12 r:4";

    public static SongScore Compose()
    {
        var intro = new Section("intro", 4, "D A Bm G") { LevelDb = -2f }
            .Guitars("0:6! 0:6 0:4")
            .Play(RockBand.Bass, "0:6 0:6 0:4")
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Lead, Hook)
            .Play(RockBand.Kick, "x.....x.x.......")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, "X...............")
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x.......xxXX")
            .Fill(RockBand.Crash, "X...............");

        // One guitar only: Rhythm gets a part here but Double does not, so the pre-chorus sounds
        // wider when it brings in both. The lead rests except for short answers in bars four and
        // eight. In the fill the hats stop after step 6, leaving room for the snare run.
        var verse = new Section("verse", 8, "Bm G D A") { LevelDb = -7f }
            .Play(RockBand.Rhythm, "0:2m 0m 0m 0m 0m 0m 0:2! 0m")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
            .Play(RockBand.Kick, "x.......x.x.....")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.o.")
            .Play(RockBand.Lead, "r:16 | r:16 | r:16 | r:8 A4:2 B4:2 D5:4 | r:16 | r:16 | r:16 | r:4 E5:4 F#5:4 E5:4")
            .Fill(RockBand.Kick, "x.......x.x.....")
            .Fill(RockBand.Snare, "....x...x.x.XXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");

        // Half as long as the first verse. The keys rest for two bars and then hold for two, so
        // the sound is already growing when the pre-chorus arrives.
        var verseTwo = new Section("verse 2", 4, "Bm G D A") { LevelDb = -7f }
            .Play(RockBand.Rhythm, "0:2m 0m 0m 0m 0m 0m 0:2! 0m")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
            .Play(RockBand.Kick, "x.......x.x.....")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.o.")
            .Play(RockBand.Crash, RockBand.CrashOnce(4))
            .Play(RockBand.Keys, "r:16 | r:16 | c:16 | c:16");

        // LevelDb climbs from the verse's -7 to -3 here, and the chorus sets none. The fill
        // doubles the kick from four hits to eight and ends in sixteen straight snare hits, which
        // lead into the chorus.
        var build = new Section("pre-chorus", 4, "G A Bm A") { LevelDb = -3f }
            .Guitars("0:4! 0:4 0:4! 0:4")
            .Play(RockBand.Bass, "0:4 0 0 0")
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Kick, "x...x...x...x...")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "+...+...+...+...")
            .Fill(RockBand.Rhythm, "0:2! 0! 0! 0! 0! 0! 0! 0!")
            .Fill(RockBand.Double, "0:2! 0! 0! 0! 0! 0! 0! 0!")
            .Fill(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX");

        var chorus = Chorus("chorus", harmony: false);
        // Starts from the same base as the other choruses, then gives kick, hats and crash busier
        // patterns: the kick goes from four hits a bar to eight, and the hats strike on all
        // sixteen steps. The fills are still those set in Chorus.
        var finalChorus = Chorus("final chorus", harmony: true)
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Hats, "XxoxXxoxXxoxXxox")
            .Play(RockBand.Crash, "X...............");

        // The quietest section, at -8 dB, or about 0.4 of full amplitude. No guitar plays until
        // the fill, where Rhythm and Double return together to set up the final chorus.
        var breakdown = new Section("breakdown", 4, "Bm G D A") { LevelDb = -8f }
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Bass, "0:8 0:4 +7:4")
            .Play(RockBand.Lead, "r:8 F#5:4 E5:4 | D5:12 B4:4 | A4:8 B4:4 D5:4 | E5:16")
            .Play(RockBand.Kick, "x.......x.......")
            .Play(RockBand.Hats, "o...o...o...o...")
            .Fill(RockBand.Kick, "x...x...x...x...")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX")
            .Fill(RockBand.Toms, "........11223333")
            .Fill(RockBand.Rhythm, "0:4! 0:4 0:2! 0! 0! 0!")
            .Fill(RockBand.Double, "0:4! 0:4 0:2! 0! 0! 0!");

        // Three bars, 48 steps: one bar of A, then a D held for 32 steps, which is why D stands
        // twice in the chords. Lead and harmony share the first bar and then part to F#5 and D5.
        // Drum strings here span all 48 steps, so the last hit is character 17.
        var ending = new Section("ending", 3, "A D D")
            .Guitars("0:2! 0! 0! 0! 0! 0! 0:4! | 0:32!")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0:4 | 0:32")
            .Play(RockBand.Keys, "c:16 | c:32")
            .Play(RockBand.Lead, "C#5:4 E5:4 G5:4 E5:4 | F#5:32")
            .Play(RockBand.Harmony, "C#5:4 E5:4 G5:4 E5:4 | D5:32")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.X...............................")
            .Play(RockBand.Snare, "....x...x.x.XXXXX...............................")
            .Play(RockBand.Toms, "........1122333.................................")
            .Play(RockBand.Crash, "X...............X...............................");

        // The same build and chorus objects appear twice in Form, so editing either changes both
        // places. The keys and harmony flags must stay on while sections write Keys and Harmony
        // parts. The song closes on a held chord, so it does not loop.
        return new SongScore
        {
            Name = SoundNames.GigStadium,
            Tempo = 136,
            Tracks = RockBand.Tracks(seed: 300, drive: 16f, keys: true, harmony: true),
            Form = [intro, verse, build, chorus, verseTwo, build, chorus, breakdown, finalChorus, ending],
            ReverbSeconds = 2.2,
            RoomSize = 1.3,
            ReverbDamping = 0.4f,
            Loops = false,
            FadeFromStep = 20,
            TailSeconds = 1.5,
        };
    }

    private static Section Chorus(string name, bool harmony)
    {
        var chorus = new Section(name, 8, "D A Bm G D A G A")
            .Guitars("0:2! 0 0 0 0! 0 0 0")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Lead, Hook)
            .Play(RockBand.Kick, "x.....x.x.x.....")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2))
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x...........")
            .Fill(RockBand.Toms, "........11223333")
            .Fill(RockBand.Hats, "X.x.X.x.........");
        // Harmony receives the same Hook text as the lead; no octave shift is applied here.
        return harmony ? chorus.Play(RockBand.Harmony, Hook) : chorus;
    }
}
