namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>One save file on a shelf: its name, where it is, and what it holds (null with
/// <see cref="Problem"/> set when it cannot be used).</summary>
public sealed record StoredSave(string Name, string Path, SaveSummary? Summary, string? Problem = null)
{
    public bool Usable => Summary != null;
}
