namespace StageFrenzy.Game.Content.Sound;

/// <summary>What a written note names.</summary>
internal enum PhrasePitch
{
    Rest,
    /// <summary>A note number, from a name like "E4".</summary>
    Absolute,
    /// <summary>Semitones above the current chord's root ("0", "+7", "-2").</summary>
    Relative,
    /// <summary>A note of the current chord's voicing by index, low to high ("t0" is the root).</summary>
    Tone,
    /// <summary>The whole voicing strummed, string after string ("s").</summary>
    Strum,
    /// <summary>The whole voicing at once, as a keyboard plays it ("c").</summary>
    Block,
}
