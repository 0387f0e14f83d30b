using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the UI image until the UI layer lands.</summary>
public sealed class Image : Behaviour
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.White;
    public float fillAmount { get; set; } = 1f;
}
