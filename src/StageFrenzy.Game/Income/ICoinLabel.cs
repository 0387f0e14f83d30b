using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Income;

/// <summary>The world-space label a coin writes its amount into and fades.</summary>
public interface ICoinLabel
{
    Color Color { get; set; }
    void SetText(string text);
}
