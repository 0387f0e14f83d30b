namespace StageFrenzy.App.CommandLine;

/// <summary>A mistake in the command line or in a file it names; the message says which.</summary>
public sealed class UsageException(string message) : Exception(message);
