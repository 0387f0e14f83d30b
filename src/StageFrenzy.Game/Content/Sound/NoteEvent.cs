namespace StageFrenzy.Game.Content.Sound;

/// <summary>One played note: when (seconds from the song's start), how long, which, how hard.</summary>
internal readonly record struct NoteEvent(double Time, double Duration, int Pitch, float Velocity, NoteStyle Style);
