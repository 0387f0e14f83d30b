namespace StageFrenzy.Game.Core;

/// <summary>What a read found in a stored record.</summary>
public enum RecordCondition
{
    Intact,
    /// <summary>Read, with values out of range clamped: the stored bytes are worth keeping.</summary>
    Repaired,
    /// <summary>Damaged or short: the record read is a fresh one.</summary>
    Unreadable,
}
