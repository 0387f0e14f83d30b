using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content;

namespace StageFrenzy.Game.Scenes;

/// <summary>The game's pictures by name, for the home scene's builders.</summary>
internal static class HomeArt
{
    /// <summary>A sprite by name, or null while the art has no picture of that name.</summary>
    public static Sprite? Find(string name) => GameContent.Art.Atlas.TryGetSprite(name, out var s) ? s : null;
}
