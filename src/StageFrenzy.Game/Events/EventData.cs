namespace StageFrenzy.Game.Events;

/// <summary>One reward of the event table. Shared by reference: callers keep the table's own
/// entries, and the gig-bonus entry is rewritten in place before each doubling.</summary>
public sealed class EventData
{
    public int Id;
    public string Name;
    public string Description;
    /// <summary>A multiplier for the boosts and instant taps, a coin amount for the gig bonus.</summary>
    public float Value;
    /// <summary>Seconds a timed boost runs; 0 for instant rewards.</summary>
    public float Duration;
    public EventManager.boostType Type;

    public EventData(int id, EventManager.boostType type, string name, string desc, float value, float duration)
    {
        Id = id;
        Type = type;
        Name = name;
        Description = desc;
        Value = value;
        Duration = duration;
    }
}
