namespace StageFrenzy.Game.Content.Sound;

/// <summary>How a note is played.</summary>
internal enum NoteStyle
{
    Open,
    /// <summary>Palm-muted strings, a cross-stick on the snare, a closed hi-hat.</summary>
    Muted,
}
