namespace StageFrenzy.Game.Content.Sound;

/// <summary>A note as written: position and length in sixteenth-note steps.</summary>
internal readonly record struct PhraseNote(int Step, int Length, PhrasePitch Kind, int Value, float Velocity, NoteStyle Style, bool Upstroke);
