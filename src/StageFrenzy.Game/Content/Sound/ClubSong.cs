namespace StageFrenzy.Game.Content.Sound;

/// <summary>The middle-venue song: a driving rocker in A major, 128 BPM, with a syncopated verse
/// riff, keys under the chorus and a busier kit.</summary>
internal static class ClubSong
{
    public static SongScore Compose()
    {
        const string riff = "0:2! 0m 0m +10:2! 0m 0m +7:2! +5:2!";
        var intro = new Section("intro", 4, "A")
            .Play(RockBand.Rhythm, riff)
            .Play(RockBand.Bass, riff.Replace("m", "", StringComparison.Ordinal))
            .Play(RockBand.Kick, "x...x...x...x...")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "x.x.x.x.x.x.x.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(4))
            .Fill(RockBand.Rhythm, "0:2! 0m 0m +10:2! +10:2 +7:2! +7:2 +7:2")
            .Fill(RockBand.Kick, "x.....x.x.......")
            .Fill(RockBand.Snare, "....x.....x.x...")
            .Fill(RockBand.Toms, "............1233");

        var verse = Verse("verse", lead: null);
        var verseTwo = Verse("verse 2",
            "r:16 | r:8 C#5:2 B4:2 A4:4 | r:16 | r:8 E5:2 D5:2 C#5:4 | r:16 | r:8 C#5:2 B4:2 A4:4 | r:16 | r:4 E5:4 F#5:4 G#5:4");

        var chorus = new Section("chorus", 8, "D A E F#m D A E E")
            .Play(RockBand.Kick, "x.....x.x.......")
            .Play(RockBand.Snare, "....x.......x...")
            .Play(RockBand.Hats, "X.x.X.x.X.x.X.x.")
            .Play(RockBand.Crash, RockBand.CrashOnce(2))
            .Play(RockBand.Bass, "0:2 0 0 0 0 0 0 0")
            .Play(RockBand.Rhythm, "0:2! 0 0 0 0! 0 0 0")
            .Play(RockBand.Keys, "c:16")
            .Play(RockBand.Lead,
                "F#5:4 E5:4 D5:2 C#5:2 D5:4 | E5:8 C#5:4 A4:4 | B4:4 C#5:2 D5:2 E5:4 B4:4 | C#5:12 r:4 | " +
                "F#5:4 E5:4 D5:2 C#5:2 D5:4 | E5:8 A5:4 G#5:4 | G#5:4 F#5:4 E5:4 B4:4 | E5:8 r:8")
            .Fill(RockBand.Kick, "x.......x.x.x...")
            .Fill(RockBand.Snare, "....x...x.......")
            .Fill(RockBand.Toms, "..........112233");

        var turn = new Section("turnaround", 2, "E")
            .Play(RockBand.Rhythm, "0:4! r:4 0:4! r:4 | 0:2! 0! 0! 0! 0:8!")
            .Play(RockBand.Bass, "0:4 r:4 0:4 r:4 | 0:2 0 0 0 0:8")
            .Play(RockBand.Kick, "X.......X.......")
            .Play(RockBand.Snare, "X.......X.......")
            .Play(RockBand.Crash, "X.......X.......")
            .Fill(RockBand.Kick, "x...x...x...x...")
            .Fill(RockBand.Snare, "x.x.x.x.xxxxXXXX");

        return new SongScore
        {
            Name = SoundNames.GigClub,
            Tempo = 128,
            Tracks = RockBand.Tracks(seed: 200, drive: 14f, keys: true, harmony: false),
            Form = [intro, verse, chorus, verseTwo, chorus, turn],
            ReverbSeconds = 1.5,
            RoomSize = 0.9,
        };
    }

    private static Section Verse(string name, string? lead)
    {
        var verse = new Section(name, 8, "A G D A")
            .Play(RockBand.Kick, "x.......x.x.....")
            .Play(RockBand.Snare, "....x..g....x...")
            .Play(RockBand.Hats, "x.o.x.o.x.o.x.+.")
            .Play(RockBand.Crash, RockBand.CrashOnce(8))
            .Play(RockBand.Bass, "0:3 0:3 0:2 0:3 0:3 0:2")
            .Play(RockBand.Rhythm, "0:3! 0:3m 0:2m 0:3! 0:3m 0:2m")
            .Fill(RockBand.Kick, "x.......x.x.....")
            .Fill(RockBand.Snare, "....x...x.xxXXXX")
            .Fill(RockBand.Hats, "x.o.x.o.........");
        return lead is null ? verse : verse.Play(RockBand.Lead, lead);
    }
}
