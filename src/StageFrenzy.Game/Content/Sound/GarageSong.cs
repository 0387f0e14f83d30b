namespace StageFrenzy.Game.Content.Sound;

/// <summary>The small-venue song: a straight-ahead garage rocker in E major, 120 BPM, one rough
/// guitar sound, a dry room.</summary>
internal static class GarageSong
{
    public static SongScore Compose()
    {
        var intro = new Section("intro", 2, "E E")
            .Play(RockBand.Rhythm, "0:2! 0m 0m 0m +5:2! +5m +7:2! +7m | 0:2! 0m 0m 0m +5:4! +7:4!")
            .Play(RockBand.Hats, "x...x...x...x...")
            .Play(RockBand.Bass, "r:16 | 0:2 0 0 0 +5:4 +7:4")
            .Fill(RockBand.Kick, "x.......x.......")
            .Fill(RockBand.Snare, "....x...xxxx....")
            .Fill(RockBand.Toms, "............2233");

        var verse = Verse("verse", lead: null);
        var verseTwo = Verse("verse 2",
            "r:16 | r:8 B4:2 G#4:2 E4:4 | r:16 | r:8 F#4:2 G#4:2 B4:4 | r:16 | r:8 B4:2 G#4:2 E4:4 | r:16 | r:4 D#5:4 C#5:4 B4:4");

        var chorus = new Section("chorus", 8, "A B E C#m A B E E")
            .Play(RockBand.Kick, "x.....x.x.x.....")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
            .Play(RockBand.Crash, "X...............................")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
            .Play(RockBand.Rhythm, "0:6! 0:6 0:4")
            .Play(RockBand.Lead,
                "C#5:4 B4:2 A4:2 C#5:4 E5:4 | D#5:6 C#5:2 B4:8 | E5:4 B4:4 G#4:4 B4:4 | C#5:12 r:4 | " +
                "C#5:4 B4:2 A4:2 C#5:4 E5:4 | F#5:6 E5:2 D#5:8 | E5:8 G#5:4 F#5:4 | E5:12 r:4")
            .Fill(RockBand.Kick, "x.......x.......")
            .Fill(RockBand.Snare, "....x...........")
            .Fill(RockBand.Toms, "........11223333");

        var turn = new Section("turnaround", 2, "B B")
            .Play(RockBand.Kick, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0 | 0:2 0 0 0 0:8")
            .Play(RockBand.Rhythm, "0:2m 0m 0m 0m 0m 0m 0m 0m | 0:2! 0! 0! 0! 0:8!")
            .Fill(RockBand.Kick, "X...x...x...x...")
            .Fill(RockBand.Crash, "X...............")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX");

        return new SongScore
        {
            Name = SoundNames.GigGarage,
            Tempo = 120,
            Tracks = RockBand.Tracks(seed: 100, drive: 12f, keys: false, harmony: false),
            Form = [intro, verse, chorus, verseTwo, chorus, turn],
            ReverbSeconds = 1.1,
            RoomSize = 0.7,
        };
    }

    private static Section Verse(string name, string? lead)
    {
        var verse = new Section(name, 8, "E E A B")
            .Play(RockBand.Kick, "x.....x.x.......")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.o.")
            .Play(RockBand.Crash, RockBand.CrashOnce(8))
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 +12 0")
            .Play(RockBand.Rhythm, "0:3! 0:1m 0:2m 0m 0m 0m 0:2! 0m")
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x...x.x.XXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");
        return lead is null ? verse : verse.Play(RockBand.Lead, lead);
    }
}
