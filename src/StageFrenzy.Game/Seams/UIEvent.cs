namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI layer's listener list until it lands.</summary>
public sealed class UIEvent
{
    private readonly List<Action> _listeners = new();

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void Invoke()
    {
        foreach (var l in _listeners.ToArray()) l();
    }
}
