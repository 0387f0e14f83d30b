using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Ads;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>The game's world on the test host, built in one place for every rig and test that needs
/// the game: the host over its data folder, the game's services (the test save passwords, quick
/// simulated ad networks with the shipped cipher), the preferences and, when asked, a seeded random
/// source. The rigs (<see cref="HomeGame"/>, <see cref="GameSession"/>, <see cref="AdWorld"/>) add
/// what they set up on top.</summary>
internal sealed record TestWorld
{
    /// <summary>The folder the game keeps its data in; null: a fresh one the host removes.</summary>
    public string? DataFolder { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public float Step { get; init; } = 1f / 60f;
    public bool DrawsFrames { get; init; }
    public int? Seed { get; init; }
    /// <summary>Null: the game's own JSON file in a given data folder, else the host's memory store.</summary>
    public IPreferencesStore? Preferences { get; init; }
    /// <summary>Changes to the ad settings the world starts with.</summary>
    public Action<AdSettings>? Ads { get; init; }
    public SaveSettings Save { get; init; } = GameSession.Passwords;

    public HeadlessHost Start()
    {
        var host = new HeadlessHost(Width, Height, step: Step, dataFolder: DataFolder) { DrawsFrames = DrawsFrames };
        var ads = new AdSettings { IdCipher = AdWorld.ShippedCipher(), UnitNetwork = AdWorld.Fast(), PlacementNetwork = AdWorld.Fast() };
        Ads?.Invoke(ads);
        new GameServices { Save = Save, Ads = ads }.Install(host.Runtime);
        host.Runtime.Preferences = Preferences
            ?? (DataFolder != null ? new JsonFilePreferencesStore(GameSession.PreferencesPath(DataFolder)) : host.Preferences);
        if (Seed is int seed) GameRandom.Seed(seed);
        return host;
    }
}
