using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for world-space text until the text layer lands: keeps the text and colour.</summary>
public sealed class TextMesh : Behaviour
{
    public string text { get; set; } = "";
    public Color color { get; set; } = Color.White;
}
