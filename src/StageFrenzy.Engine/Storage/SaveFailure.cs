namespace StageFrenzy.Engine.Storage;

/// <summary>Why a save entry could not be read.</summary>
public enum SaveFailure
{
    /// <summary>No such entry.</summary>
    NotFound,

    /// <summary>The entry was written with another password.</summary>
    WrongPassword,

    /// <summary>The entry was written with another tag.</summary>
    WrongTag,

    /// <summary>The stored bytes are not an intact container.</summary>
    Damaged,

    /// <summary>The record ended before all its values were read.</summary>
    ShortRecord,

    /// <summary>A value was read as another type than it was written.</summary>
    TypeMismatch,
}
