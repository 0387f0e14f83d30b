namespace StageFrenzy.Game.Core;

/// <summary>The save passwords, from the "Save" section of the settings. They must stay the same
/// between a write and the reads of an entry, or the entry cannot be read.</summary>
public sealed class SaveSettings
{
    public const string SectionName = "Save";

    /// <summary>Encrypts the current entry.</summary>
    public string CurrentPassword { get; set; } = "";

    /// <summary>Opens the legacy entries, which are read once and migrated.</summary>
    public string LegacyPassword { get; set; } = "";

    public bool IsComplete => CurrentPassword.Length > 0 && LegacyPassword.Length > 0;

    public override string ToString() => $"{nameof(SaveSettings)} (passwords hidden)";
}
