/*
 * Builds each registered scene by itself on a fresh test host, runs a few frames, then fails on
 * any wiring problem or logged exception. The scene names feed the theory, so each scene is
 * reported as a test of its own.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Ads;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Scenes;

/// <summary>Every scene the executable registers, game and developer scenes, built on the test
/// host: no builder may leave a reference unset that a component declares required.</summary>
public sealed class SceneWiringTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    private static IReadOnlyList<(string Name, Action Build)> Registered { get; } =
    [
        .. GameScenes.All,
        .. DeveloperScenes.All(new StageTestOptions { SongFor = venue => GameContent.Sounds[VenueTable.Nearest(venue).Song] }),
    ];

    /// <summary>
    /// Only names are passed as theory data; the test finds the build action again through
    /// SceneManager.
    /// </summary>
    public static TheoryData<string> Names => [.. Registered.Select(s => s.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void TheSceneBuildsWithEveryRequiredReferenceSet(string scene)
    {
        using var host = new TestWorld { DataFolder = _folder.Path, Preferences = new MemoryPreferencesStore() }.Start();
        var errors = new List<string>();
        // Subscribed before the scene loads, so that exceptions logged while it is being built are
        // collected too.
        host.Runtime.ExceptionLogged += e => errors.Add(e.Message);
        // The whole list is registered, not just the scene under test, so a name that this scene
        // asks for can be found.
        foreach (var (name, build) in Registered) SceneManager.Register(name, build);

        host.LoadScene(scene);
        host.Frame(3);

        Assert.Empty(WiringCheck.Problems(host.Runtime));
        Assert.True(errors.Count == 0, string.Join("\n", errors));
    }
}
