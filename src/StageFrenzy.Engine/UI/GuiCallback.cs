using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>What runs when an animation ends: a named operation sent to a receiver object (every
/// component of it with that parameterless method) and any bound handlers.</summary>
public sealed class GuiCallback
{
    public GameObject? receiver { get; set; }
    public string? method { get; set; }
    public UIEvent handlers { get; } = new();

    /// <summary>Sends <paramref name="methodName"/> to <paramref name="target"/> when the animation ends.</summary>
    public void Bind(GameObject target, string methodName)
    {
        receiver = target;
        method = methodName;
    }

    public void AddListener(Action handler) => handlers.AddListener(handler);

    public void Invoke()
    {
        if (receiver != null && receiver.IsAlive() && !string.IsNullOrEmpty(method)) receiver.SendMessage(method);
        handlers.Invoke();
    }
}
