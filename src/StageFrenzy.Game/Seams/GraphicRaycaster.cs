using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for a canvas's input switch until the UI layer lands.</summary>
public sealed class GraphicRaycaster : Behaviour
{
}
