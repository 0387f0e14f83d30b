namespace StageFrenzy.Game.Tests.Support;

/// <summary>A damaged preferences file. <paramref name="Resealed"/> says the damage was done to the
/// record before it was sealed with the real password, so its container is intact.</summary>
public sealed record DamagedSave(string Description, byte[] PreferencesFile, bool Resealed);
