using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.DevTools;

/// <summary>The developer scene "stage-test": one venue, the chosen gear owned, at a gig with its
/// song playing and driving the show (or in its home view), framed as the home camera frames it.
/// For screenshots.</summary>
public static class StageTestScene
{
    public const string SceneName = "stage-test";

    public static void Register(StageTestOptions options) => SceneManager.Register(SceneName, () => Build(options));

    public static void Build(StageTestOptions options)
    {
        VenueTemplates.Register();

        var shot = options.Home ? VenueFraming.Home(options.Venue) : VenueFraming.Gig(options.Venue);
        var cam = new GameObject("Main Camera").AddComponent<Camera>();
        cam.transform.position = shot.Position;
        cam.orthographicSize = shot.OrthographicSize;

        var detector = new GameObject("BeatDetector").AddComponent<BeatDetector>();
        var song = options.Home ? null : options.SongFor(options.Venue);
        var rig = StageRig.Build(new GameObject("Stage").transform, detector, song);
        if (song != null) rig.Effects.audioSong!.loop = true;
        var director = new GameObject("StageTest").AddComponent<StageTestDirector>();
        director.options = options;
        director.rig = rig;
    }
}
