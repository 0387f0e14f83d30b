using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.DevTools;

/// <summary>The developer scene "stage-test": one venue, the chosen gear owned, at a gig with the
/// song playing (or in its home view), framed as the home camera would frame it. For screenshots.</summary>
public static class StageTestScene
{
    public const string SceneName = "stage-test";

    /// <summary>The gig song the scene plays; set by whoever has the music.</summary>
    public static AudioClip? Song { get; set; }

    public static void Register(StageTestOptions options) => SceneManager.Register(SceneName, () => Build(options));

    public static void Build(StageTestOptions options)
    {
        VenueTemplates.Register();
        var owned = new HashSet<int>(options.OwnedOrDefault);
        StageHooks.CapacityCount = id => owned.Contains(id) ? 1 : 0;
        StageHooks.SubLevel = () => options.SubLevel;

        var shot = options.Home ? VenueFraming.Home(options.Venue) : VenueFraming.Gig(options.Venue);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.transform.position = shot.Position;
        cam.orthographicSize = shot.OrthographicSize;

        var beat = new GameObject("BeatDetector").AddComponent<PulseSpectrum>();
        var rig = StageRig.Build(new GameObject("Stage").transform, beat, Song);
        var director = new GameObject("StageTest").AddComponent<StageTestDirector>();
        director.options = options;
        director.rig = rig;
    }
}
