using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.DevTools;

/// <summary>The developer scene "stage-test": one venue, the chosen gear owned, at a gig with its
/// song playing and driving the show (or in its home view), framed as the home camera frames it.
/// For screenshots.</summary>
public static class StageTestScene
{
    public const string SceneName = "stage-test";

    /// <summary>The gig song of a venue index. By default the venue's own song from the sound bank
    /// in the data folder (made once, then read from its cache).</summary>
    public static Func<int, AudioClip?> SongFor { get; set; } = venue => SoundBank.Load(Application.persistentDataPath)[VenueTable.Nearest(venue).Song];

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

        var detector = new GameObject("BeatDetector").AddComponent<BeatDetector>();
        var song = options.Home ? null : SongFor(options.Venue);
        var rig = StageRig.Build(new GameObject("Stage").transform, detector, song);
        if (song != null) rig.Effects.audioSong!.loop = true;
        var director = new GameObject("StageTest").AddComponent<StageTestDirector>();
        director.options = options;
        director.rig = rig;
    }
}
