using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Tests.Content.Art;

/// <summary>Paints the game's art once for all the tests that look at it. Painting needs no engine
/// runtime, so these tests run beside the scene tests.</summary>
public sealed class GameArtFixture
{
    public const string Collection = "Generated art";

    public GameArt Art { get; } = GameArt.Build();
}

[CollectionDefinition(GameArtFixture.Collection)]
public sealed class GameArtCollection : ICollectionFixture<GameArtFixture>;
