using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content;

namespace StageFrenzy.Game.Content.Art;

/// <summary>The game's pictures by name, for the home scene's builders.</summary>
internal static class HomeArt
{
    /// <summary>A sprite by name. A name the art has no picture of is a builder's mistake, so it
    /// stops the build with that name instead of drawing a flat colour.</summary>
    public static Sprite Find(string name) =>
        GameContent.Art.Atlas.TryGetSprite(name, out var s) && s != null
            ? s
            : throw new KeyNotFoundException($"The scene needs the picture '{name}', which the game's art does not have.");
}
