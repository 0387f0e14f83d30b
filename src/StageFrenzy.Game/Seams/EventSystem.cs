using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI input system until the UI layer lands.</summary>
public sealed class EventSystem : Behaviour
{
    public int pixelDragThreshold { get; set; } = 10;
}
