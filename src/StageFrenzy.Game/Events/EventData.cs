namespace StageFrenzy.Game.Events;

/// <summary>One boost event; shared by reference from the event table.</summary>
public sealed class EventData
{
    public int Id;
    public string Name;
    public string Description;
    public float Value;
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
