using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Scenes;

/// <summary>The game's pictures, painted once per process and shared by every load of the scene.</summary>
public static class HomeArt
{
    private static readonly Lazy<GameArt> s_art = new(GameArt.Build);

    public static GameArt Art => s_art.Value;

    /// <summary>A sprite by name, or null while the art has no picture of that name.</summary>
    public static Sprite? Find(string name) => Art.Atlas.TryGetSprite(name, out var s) ? s : null;
}
