namespace StageFrenzy.Game.Tests.Support;

/// <summary>An intact installation's preferences file, and the save entry inside it at each of its
/// layers: the entry's text, the sealed container that text encodes, and the record it seals.</summary>
public sealed record GoodSave(byte[] PreferencesFile, string EntryText, byte[] Container, byte[] Record);
