using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

/// <summary>Makes the game's sounds once for all the tests that listen to them. The tests that only
/// listen share a collection, which runs beside the scene tests.</summary>
public sealed class GeneratedSounds
{
    public const string Collection = "Generated sounds";

    /// <summary>The one generated bank of the test run: a bank of every song is large, so the
    /// tests share it rather than each making their own.</summary>
    public static SoundBank Shared => s_shared.Value;
    private static readonly Lazy<SoundBank> s_shared = new(SoundBank.Generate);

    public SoundBank Bank => Shared;

    public IEnumerable<string> EffectNames => EffectSounds.All.Select(e => e.Name);

    public static readonly string[] GigSongs =
    [
        SoundNames.GigGarage, SoundNames.GigPub, SoundNames.GigBar, SoundNames.GigClub,
        SoundNames.GigPark, SoundNames.GigConcertHall, SoundNames.GigArena, SoundNames.GigStadium,
    ];
    public static readonly string[] Music = [SoundNames.MenuLoop, .. GigSongs];
}

[CollectionDefinition(GeneratedSounds.Collection)]
public sealed class GeneratedSoundsCollection : ICollectionFixture<GeneratedSounds>;
