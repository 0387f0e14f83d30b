using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.UI;

/// <summary>A named operation sent to a receiver object when an animation ends.</summary>
public struct QVCallback
{
    public GameObject? receiver;
    public string? Method;

    /// <summary>Calls <see cref="Method"/> on every component of <see cref="receiver"/> that has it;
    /// nothing happens when either is missing or no component has it.</summary>
    public readonly void Invoke()
    {
        if (receiver != null && receiver.IsAlive() && !string.IsNullOrEmpty(Method)) receiver.SendMessage(Method);
    }
}
