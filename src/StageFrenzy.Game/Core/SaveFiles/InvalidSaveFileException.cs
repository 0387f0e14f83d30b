namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>A file offered as a save that cannot be used; the message says why, for the player.</summary>
public sealed class InvalidSaveFileException(string message, Exception? inner = null) : Exception(message, inner);
