/*
 * Describes five venue songs as data: each method fills a new SongPlan and returns the score its
 * Compose makes. The plans share one shape, with four verse chords, eight chorus chords under an
 * eight-bar Hook, four bars of Answers and a three-bar ending. A bar is 16 steps, and a note
 * without a length keeps the one before it. Drive rises from song to song, and the reverb never
 * gets shorter.
 */
namespace StageFrenzy.Game.Content.Sound;

/// <summary>The songs of the venues between the three big ones, each in its own key and tempo: a
/// bouncy pub rocker, a bluesy bar stomp, a sunny open-air song for the park, a soaring one for the
/// concert hall and an arena anthem with two leads.</summary>
internal static class TourSongs
{
    /// <summary>
    /// In G. The riff shows how lengths carry over: eight notes of 2 steps make 16, though the
    /// muted ones state none. Answers rest in bars one and three and speak late in bars two and
    /// four. The ending lead outlines D7, then holds G for 32 steps, covering the last two chords.
    /// </summary>
    public static SongScore Pub() => new SongPlan
    {
        Name = SoundNames.GigPub,
        Tempo = 124,
        Seed = 500,
        Drive = 11f,
        Riff = "0:2! 0m +7:2! 0m +5:2! 0m +7:2! +10:2!",
        VerseChords = "G C G D",
        VerseGuitar = "0:2m 0m 0m 0m 0:2! 0m 0m 0m",
        VerseBass = "0:2 0 0 0 +7 0 0 0",
        ChorusChords = "C G D G C G D D",
        ChorusGuitar = "0:4! 0:2 0:2 0:4! 0:4",
        Hook = "E5:4 D5:2 C5:2 E5:4 G5:4 | D5:6 B4:2 G4:8 | A4:4 B4:2 C5:2 D5:4 F#5:4 | G5:12 r:4 | " +
               "E5:4 D5:2 C5:2 E5:4 G5:4 | D5:4 B4:4 D5:4 G5:4 | F#5:6 E5:2 D5:4 A4:4 | D5:12 r:4",
        Answers = "r:16 | r:8 E5:2 D5:2 C5:4 | r:16 | r:4 F#4:4 A4:4 D5:4",
        EndingChords = "D G G",
        EndingLead = "A4:4 C5:4 F#5:4 A5:4 | G5:32",
        ReverbSeconds = 1.2,
        RoomSize = 0.75,
    }.Compose();

    /// <summary>
    /// In C. The +3 in the riff is a minor third over major chords, which gives the bluesy colour.
    /// The verse bass pushes across the beat with 3 + 3 + 2 + 4 + 4 = 16 steps, so a change to one
    /// length needs another to balance it.
    /// </summary>
    public static SongScore Bar() => new SongPlan
    {
        Name = SoundNames.GigBar,
        Tempo = 116,
        Seed = 600,
        Drive = 13f,
        Riff = "0:2! 0m 0m +3:2! 0m +5:2! 0m +3:2!",
        VerseChords = "C F C G",
        VerseGuitar = "0:2! 0m 0m 0m 0:3! 0:1m 0:2m 0m",
        VerseBass = "0:3 0:3 0:2 0:4 +7:4",
        VerseKick = "x.......x.x...x.",
        ChorusChords = "F C G Am F C G G",
        ChorusGuitar = "0:6! 0:2 0:4! 0:4",
        ChorusKick = "x...x...x.x.....",
        Hook = "A4:4 C5:4 F5:6 E5:2 | E5:6 D5:2 C5:8 | D5:4 B4:2 D5:2 G5:8 | E5:12 r:4 | " +
               "A4:4 C5:4 F5:6 E5:2 | G5:6 E5:2 C5:8 | B4:4 D5:4 G5:4 F5:4 | D5:12 r:4",
        Answers = "r:16 | r:8 A4:2 C5:2 F5:4 | r:16 | r:4 G4:4 B4:4 D5:4",
        EndingChords = "G C C",
        EndingLead = "G4:4 B4:4 D5:4 F5:4 | E5:32",
        ReverbSeconds = 1.3,
        RoomSize = 0.8,
    }.Compose();

    /// <summary>
    /// In F, with the verse starting on its relative minor, Dm, and the chorus on Bb. The second
    /// half of the Hook climbs to Bb5, where the first half peaks at G5, so the chorus lifts as it
    /// repeats its chords.
    /// </summary>
    public static SongScore Park() => new SongPlan
    {
        Name = SoundNames.GigPark,
        Tempo = 130,
        Seed = 700,
        Drive = 14f,
        Keys = true,
        Riff = "0:2! 0m +7:2! 0m +10:2! +7:2! 0:4!",
        VerseChords = "Dm Bb F C",
        VerseGuitar = "0:2m 0m 0:2! 0m 0m 0m 0:2! 0m",
        VerseBass = "0:3 0:3 0:2 0:2 0 0 0",
        ChorusChords = "Bb F C Dm Bb F C C",
        ChorusGuitar = "0:4! 0:4 0:2! 0 0:4",
        Hook = "D5:4 F5:4 Bb4:4 D5:4 | C5:6 A4:2 F4:8 | G4:4 C5:4 E5:4 G5:4 | F5:12 r:4 | " +
               "D5:4 F5:4 Bb5:4 A5:4 | A5:6 G5:2 F5:8 | E5:4 D5:4 C5:4 G4:4 | C5:12 r:4",
        Answers = "r:16 | r:8 D5:2 C5:2 Bb4:4 | r:16 | r:4 E5:4 G5:4 E5:4",
        EndingChords = "C F F",
        EndingLead = "E5:4 G5:4 Bb5:4 G5:4 | A5:32",
        ReverbSeconds = 1.4,
        RoomSize = 1.2,
    }.Compose();

    /// <summary>
    /// In B, with the verse on its relative minor, G#m. The Hook ends on C#5, the fifth of F#, so
    /// the chorus stays open instead of coming to rest; only the ending resolves, from F# to B.
    /// </summary>
    public static SongScore ConcertHall() => new SongPlan
    {
        Name = SoundNames.GigConcertHall,
        Tempo = 132,
        Seed = 800,
        Drive = 15f,
        Keys = true,
        Riff = "0:4! +7:2! 0m +5:2! 0m +3:2! +5:2!",
        VerseChords = "G#m E B F#",
        VerseGuitar = "0:2m 0m 0m 0m 0:4! 0:2m 0:2!",
        VerseBass = "0:2 0 0 0 0:4 0:2 +7:2",
        VerseKick = "x.......x.x.....",
        ChorusChords = "E B F# G#m E B F# F#",
        ChorusGuitar = "0:2! 0 0 0 0:4! 0:4",
        Hook = "G#4:4 B4:4 E5:4 D#5:4 | D#5:6 C#5:2 B4:8 | A#4:4 C#5:4 F#5:4 E5:4 | D#5:12 r:4 | " +
               "G#4:4 B4:4 E5:4 F#5:4 | F#5:6 D#5:2 B4:8 | C#5:4 D#5:4 E5:4 A#4:4 | C#5:12 r:4",
        Answers = "r:16 | r:8 G#4:2 B4:2 E5:4 | r:16 | r:4 A#4:4 C#5:4 F#5:4",
        EndingChords = "F# B B",
        EndingLead = "A#4:4 C#5:4 E5:4 A#5:4 | B5:32",
        ReverbSeconds = 2.0,
        RoomSize = 1.2,
    }.Compose();

    /// <summary>
    /// In E, and the only plan here that turns Harmony on. Verse guitar and bass share the lengths
    /// 3, 1, 2, 2, played twice a bar, so they strike together; change them as a pair. The chorus
    /// guitar's 3 + 3 + 2 grouping also adds up to 8 and repeats to fill the bar.
    /// </summary>
    public static SongScore Arena() => new SongPlan
    {
        Name = SoundNames.GigArena,
        Tempo = 134,
        Seed = 900,
        Drive = 16f,
        Keys = true,
        Harmony = true,
        Riff = "0:2! +12:2! 0m 0m +10:2! +12:2! +7:4!",
        VerseChords = "C#m A E B",
        VerseGuitar = "0:3! 0:1m 0:2m 0m 0:3! 0:1m 0:2m 0m",
        VerseBass = "0:3 0:1 0:2 0:2 0:3 0:1 0:2 0:2",
        ChorusChords = "A E B C#m A E B B",
        ChorusGuitar = "0:3! 0:3 0:2 0:3! 0:3 0:2",
        ChorusKick = "x.x...x.x.x.....",
        Hook = "C#5:4 E5:4 A5:4 G#5:4 | G#5:6 F#5:2 E5:8 | D#5:4 F#5:4 B5:4 A5:4 | G#5:12 r:4 | " +
               "C#5:4 E5:4 A5:4 B5:4 | B5:6 G#5:2 E5:8 | F#5:4 D#5:4 B4:4 D#5:4 | F#5:12 r:4",
        Answers = "r:16 | r:8 C#5:2 B4:2 A4:4 | r:16 | r:4 B4:4 D#5:4 F#5:4",
        EndingChords = "B E E",
        EndingLead = "D#5:4 F#5:4 A5:4 F#5:4 | G#5:32",
        ReverbSeconds = 2.0,
        RoomSize = 1.25,
    }.Compose();
}
