/*
 * Builds a headless stage for tests: sound effects, song, beat detector and audience are made once
 * in the constructor, and LoadVenue adds a venue wired to them. The fixture itself acts as the
 * venue's progress, so a test sets SubLevel and calls Own to decide what the band has. A test then
 * loads a venue, starts a gig on it and advances Host by frames. Disposing the fixture disposes
 * the host.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Home;

/// <summary>A home scene's effects object and audience generator, and a small venue with one of
/// every kind of gear, as a venue template would set them up.</summary>
internal sealed class StageFixture : IDisposable, IVenueProgress
{
    /// <summary>
    /// One opaque white pixel is enough wherever a sprite needs a texture but its looks don't
    /// matter.
    /// </summary>
    public static readonly Texture Pixel = new("px", 1, 1, [255, 255, 255, 255]);

    /// <summary>
    /// Ids that Owns answers true for. Own only adds to it, so a test starts with nothing owned and
    /// can't take an item back.
    /// </summary>
    private readonly HashSet<int> _owned = [];

    /// <summary>
    /// Makes the given number of pools with poolSize figures each. The Host initializer has run
    /// before this body, so there is a runtime for the objects to be created in.
    /// </summary>
    public StageFixture(int pools = 1, int poolSize = 4)
    {
        // Fixes the game's random draws so that each test sees the same sequence.
        GameRandom.Seed(1);

        var runtime = Host.Runtime;
        runtime.BeginBuild();
        var fx = new GameObject("Effects");
        Effects = fx.AddComponent<AudioEffects>();
        Song = fx.AddComponent<AudioSource>();
        // One second of silence: 44,100 mono samples at 44,100 Hz. Looping keeps it playing for as
        // long as a test runs.
        Song.clip = new AudioClip("silence", new float[44100], 1, 44100);
        Song.loop = true;
        Effects.audioSong = Song;
        // Idle until a test gives it the song: the others feed spectra by hand.
        Detector = new GameObject("BeatDetector").AddComponent<BeatDetector>();
        Effects.processor = Detector;
        // The effects object starts switched off, although its components are already wired.
        fx.SetActive(false);

        Audience = new GameObject("Audience").AddComponent<AudienceManager>();
        Audience.soundManager = Effects;
        Audience.audPools = new ObjectPooler[pools];
        // The factory makes a new figure on each call. The child takes its name from
        // AudienceManager's own constant, so that the two can't drift apart.
        var figure = new Template("Figure", () =>
        {
            var go = new GameObject("Figure");
            new GameObject(AudienceManager.BodyChildName, go.transform).AddComponent<SpriteRenderer>();
            return go;
        });
        for (int i = 0; i < pools; i++)
        {
            var pool = new GameObject("Pool" + i).AddComponent<ObjectPooler>();
            pool.pooledObject = figure;
            pool.pooledAmount = poolSize;
            // Each pool has its template and size set before EndBuild, and all of them share the
            // one figure template.
            Audience.audPools[i] = pool;
        }
        // One body per audience kind, each with its own name, so a test can tell from the sprite
        // which list it came from.
        Audience.Aud1Body = [Body("a1")];
        Audience.Aud2Body = [Body("a2")];
        Audience.Aud3Body = [Body("a3")];
        Audience.Aud4Body = [Body("a4")];
        runtime.EndBuild();
        // One frame runs here, so tests begin with a scene that has already been updated once.
        Host.Frame();
    }

    public FlashLimit Flashing => GameServices.Of(Host.Runtime).Flashing;

    /// <summary>
    /// A step of 1/64 s is exact in binary, so 64 frames add up to exactly one second and timing
    /// checks don't drift.
    /// </summary>
    public HeadlessHost Host { get; } = new(step: 1f / 64f);
    public AudioEffects Effects { get; }
    public AudioSource Song { get; }
    public AudienceManager Audience { get; }
    public BeatDetector Detector { get; }
    public int SubLevel { get; set; }

    public bool Owns(int capacityItem) => _owned.Contains(capacityItem);

    public void Own(params int[] ids)
    {
        foreach (var id in ids) _owned.Add(id);
    }

    public static Sprite Body(string name) => new(name, Pixel, new RectInt(0, 0, 1, 1), new Vector2(0.5f, 0f), 1f);

    /// <summary>A venue as the controller loads it: made, handed the home objects, switched off, shown.</summary>
    public GigPlace LoadVenue(int[]? audienceCount = null)
    {
        var runtime = Host.Runtime;
        runtime.BeginBuild();
        var place = MakeVenue();
        // Replaces the default count of three while the venue is still being built.
        if (audienceCount != null) place.audienceCount = audienceCount;
        runtime.EndBuild();
        // The shared objects are handed over before the venue is switched off and shown, so both
        // steps find them in place.
        place.soundManager = Effects;
        place.audienceManager = Audience;
        place.progress = this;
        place.TurnGigPlaceOff();
        place.gameObject.SetActive(true);
        return place;
    }

    public void StartGig(GigPlace place)
    {
        // The venue is made active before the reset, so the reset works on a live object.
        place.gameObject.SetActive(true);
        place.ResetGigPlace();
    }

    /// <summary>
    /// Makes eight bands at the level given by all, with at most one band changed. Spectrum(0.1f,
    /// 3, 0.8f) gives 0.8 at index 3 and 0.1 elsewhere; the default band of -1 leaves the spectrum
    /// flat. A band above 7 would be out of range.
    /// </summary>
    public static float[] Spectrum(float all = 0f, int band = -1, float value = 0f)
    {
        var s = new float[8];
        Array.Fill(s, all);
        if (band >= 0) s[band] = value;
        return s;
    }

    /// <summary>
    /// Builds the gear as children of one root, so switching the root switches the whole venue.
    /// Call it between BeginBuild and EndBuild, as LoadVenue does.
    /// </summary>
    private static GigPlace MakeVenue()
    {
        var root = new GameObject("Venue");
        var place = root.AddComponent<GigPlace>();
        place.GigPlaceName = "Test";

        var spots = new GameObject("SpotLights", root.transform).AddComponent<SpotLights>();
        spots.spot1 = Light("spot1", spots.transform);
        spots.spot2 = Light("spot2", spots.transform);
        spots.spot3 = Light("spot3", spots.transform);
        place.spotLights = spots;

        var smoke = new GameObject("Smoke", root.transform).AddComponent<SmokeMachine>();
        smoke.goSmokeEffect = new GameObject("SmokeFx", smoke.transform);
        place.smokeMachine = smoke;

        var bar = new GameObject("Bar", root.transform).AddComponent<LightBarStand>();
        bar.leftLights = Lights("L", 5, bar.transform);
        bar.rightLights = Lights("R", 5, bar.transform);
        place.lightBarStand = bar;

        var rows = new GameObject("Rows", root.transform).AddComponent<LightRows>();
        // The two sides differ in length, 3 and 2, so code that indexes both with one count would
        // fail.
        rows.leftLights = Lights("RL", 3, rows.transform);
        rows.rightLights = Lights("RR", 2, rows.transform);
        place.lightRows = rows;

        place.pyros = [MakePyro("Pyro1", root.transform), MakePyro("Pyro2", root.transform)];
        place.lasers = [MakeLaser("Laser1", root.transform), MakeLaser("Laser2", root.transform)];

        // Both screens share this camera and its texture, but only the first is the master.
        var cam = new GameObject("VideoCam", root.transform).AddComponent<Camera>();
        cam.targetTexture = new RenderTexture("video", 64, 36);
        place.videoScreens = [MakeScreen("Screen1", root.transform, true, cam), MakeScreen("Screen2", root.transform, false, cam)];

        place.goFireworks = new GameObject("Fireworks", root.transform);

        var stack = new GameObject("Speakers", root.transform).AddComponent<SpeakerMain>();
        // The cones follow different bands (3 and 1) at different scales (2 and 1), so a mix-up
        // between them shows in the result.
        stack.loudSpeakers = [MakeSpeaker("Cone1", stack.transform, 3, 2f), MakeSpeaker("Cone2", stack.transform, 1, 1f)];
        place.speakers = [stack];

        var extra = new GameObject("Extra", root.transform);
        // The fans stand at x 0, 1 and 2, giving each a position of its own to check.
        for (int i = 0; i < 3; i++) new GameObject("Fan" + i, extra.transform).transform.localPosition = new Vector3(i, -5f, 0f);
        place.extraAudience = extra.transform;

        place.trAudienceTopLeft = new GameObject("TL", root.transform).transform;
        // The two corners span an audience area 5 units wide and 3 high, from y -1 down to -4.
        place.trAudienceTopLeft.position = new Vector3(-2.5f, -1f, 1f);
        place.trAudienceBottomRight = new GameObject("BR", root.transform).transform;
        place.trAudienceBottomRight.position = new Vector3(2.5f, -4f, 1f);
        place.audienceCount = [3];
        return place;
    }

    /// <summary>
    /// Starts fully transparent, with three different colour channels, so a test can see whether a
    /// change of alpha leaves the colour alone.
    /// </summary>
    private static SpriteRenderer Light(string name, Transform parent)
    {
        var sr = new GameObject(name, parent).AddComponent<SpriteRenderer>();
        sr.color = new Color(1f, 0.5f, 0.25f, 0f);
        return sr;
    }

    private static SpriteRenderer?[] Lights(string prefix, int n, Transform parent)
    {
        var lights = new SpriteRenderer?[n];
        for (int i = 0; i < n; i++) lights[i] = Light(prefix + i, parent);
        return lights;
    }

    private static Pyro MakePyro(string name, Transform parent)
    {
        var pyro = new GameObject(name, parent).AddComponent<Pyro>();
        var burst = new GameObject("Burst", pyro.transform);
        burst.AddComponent<PyroMove>();
        // The burst waits switched off, so it is seen only once the pyro fires.
        burst.SetActive(false);
        pyro.goPyroParticle = burst;
        return pyro;
    }

    /// <summary>
    /// The ray hangs under the base, so turning the base swings the ray. It starts hidden, listens
    /// to band 2 and sweeps between -30 and 30 degrees.
    /// </summary>
    private static LaserSystem MakeLaser(string name, Transform parent)
    {
        var laser = new GameObject(name, parent).AddComponent<LaserSystem>();
        laser.trBase = new GameObject("Base", laser.transform).transform;
        laser.goLaserRay = new GameObject("Ray", laser.trBase);
        laser.goLaserRay.SetActive(false);
        laser.spectrumIndex = 2;
        laser.angleMin = -30f;
        laser.angleMax = 30f;
        return laser;
    }

    private static VideoScreen MakeScreen(string name, Transform parent, bool master, Camera cam)
    {
        var screen = new GameObject(name, parent).AddComponent<VideoScreen>();
        screen.isMaster = master;
        screen.goOff = new GameObject("Off", screen.transform);
        screen.goVideoText = new GameObject("Live", screen.transform);
        // Positions and sizes are parallel arrays: shot 1 is (1, 2, -10) with size 2, so both need
        // the same length.
        screen.camPos = [new Vector3(0, 1, -10), new Vector3(1, 2, -10), new Vector3(2, 3, -10)];
        screen.camSize = [1f, 2f, 3f];
        screen.videoScreenCam = cam;
        return screen;
    }

    private static SpeakerCtrl MakeSpeaker(string name, Transform parent, int band, float scale)
    {
        var s = new GameObject(name, parent).AddComponent<SpeakerCtrl>();
        s.spectrumIndex = band;
        s.spectrumScale = scale;
        s.trToScale = s.transform;
        return s;
    }

    public void Dispose()
    {
        Host.Dispose();
    }

    /// <summary>Two seconds of loud noise: every band of the detector hears something.</summary>
    public static AudioClip Noise()
    {
        // The fixed seed gives the same noise on each call. Samples run from -0.5 up to just below
        // 0.5, and 88,200 of them make two seconds.
        var rng = new Random(5);
        var samples = new float[44100 * 2];
        for (int i = 0; i < samples.Length; i++) samples[i] = (float)(rng.NextDouble() - 0.5);
        return new AudioClip("noise", samples, 1, 44100);
    }
}
