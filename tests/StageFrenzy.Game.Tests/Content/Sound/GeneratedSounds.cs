using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

/// <summary>Makes the game's sounds once for all the tests that only listen to them. Their collection
/// runs beside the scene tests, which take the sounds the game itself loads.</summary>
public sealed class GeneratedSounds
{
    public const string Collection = "Generated sounds";

    public SoundBank Bank { get; } = SoundBank.Generate();

    public IEnumerable<string> EffectNames => EffectSounds.All.Select(e => e.Name);

    public static readonly string[] GigSongs = [SoundNames.GigGarage, SoundNames.GigClub, SoundNames.GigStadium];
    public static readonly string[] Music = [SoundNames.MenuLoop, .. GigSongs];
}

[CollectionDefinition(GeneratedSounds.Collection)]
public sealed class GeneratedSoundsCollection : ICollectionFixture<GeneratedSounds>;
