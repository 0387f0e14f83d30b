namespace StageFrenzy.Engine.Storage;

/// <summary>A save entry that cannot be read, and why.</summary>
public sealed class SaveDataException : Exception
{
    public SaveDataException(SaveFailure failure, string message, Exception? inner = null) : base(message, inner) =>
        Failure = failure;

    public SaveFailure Failure { get; }
}
