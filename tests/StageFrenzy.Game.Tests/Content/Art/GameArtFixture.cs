using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Tests.Content.Art;

/// <summary>Paints the game's art once for all the tests that look at it.</summary>
public sealed class GameArtFixture
{
    public GameArt Art { get; } = GameArt.Build();
}
