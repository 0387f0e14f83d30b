using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

/// <summary>Makes the game's sounds once for all the tests that listen to them. The tests that only
/// listen share a collection, which runs beside the scene tests; those that also run the engine
/// take the same sounds as a class fixture.</summary>
public sealed class GeneratedSounds
{
    public const string Collection = "Generated sounds";

    private static readonly Lazy<SoundBank> s_bank = new(SoundBank.Generate);

    public SoundBank Bank => s_bank.Value;

    public IEnumerable<string> EffectNames => EffectSounds.All.Select(e => e.Name);

    public static readonly string[] GigSongs = [SoundNames.GigGarage, SoundNames.GigClub, SoundNames.GigStadium];
    public static readonly string[] Music = [SoundNames.MenuLoop, .. GigSongs];
}

[CollectionDefinition(GeneratedSounds.Collection)]
public sealed class GeneratedSoundsCollection : ICollectionFixture<GeneratedSounds>;
