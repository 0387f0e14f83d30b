namespace StageFrenzy.Game.Content.Sound;

/// <summary>Makes the sound of one note as a mono take. Takes depend only on their arguments, so a
/// track renders each distinct take once and places copies of it.</summary>
internal interface IInstrument
{
    /// <summary>Distinct takes of the same note, played in turn so that repeats are not identical.</summary>
    int Variants { get; }

    /// <summary>True for drums: every hit rings its full length whatever the written note length.</summary>
    bool OneShot { get; }

    /// <summary>The longest the note can sound, in samples.</summary>
    int MaxLength(int pitch, NoteStyle style);

    /// <summary>Writes the take into <paramref name="output"/>, as long as the take is.</summary>
    void Render(int pitch, NoteStyle style, int variant, Span<float> output);
}
