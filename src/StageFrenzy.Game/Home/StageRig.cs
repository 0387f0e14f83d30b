using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Home.Band;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>
/// The home scene's part of the show: the music-driven effects object (with the gig song), the
/// audience generator with its four figure pools, and the three band-state objects. A venue loaded
/// by the home controller is handed <see cref="Effects"/> and <see cref="Audience"/>.
/// </summary>
public sealed class StageRig
{
    /// <summary>Figures each pool makes at start; the pools grow to the largest audience.</summary>
    public const int PoolStartSize = 60;

    private StageRig(AudioEffects effects, AudienceManager audience, GameObject[] bandStates)
    {
        Effects = effects;
        Audience = audience;
        BandStates = bandStates;
    }

    public AudioEffects Effects { get; }
    public AudienceManager Audience { get; }
    /// <summary>Garage, Playing, Park: the controller's band-state objects.</summary>
    public GameObject[] BandStates { get; }

    /// <summary>Builds the rig under <paramref name="parent"/> and points the detector at the gig
    /// song's source. The effects object starts inactive; a venue switches it on for each gig.</summary>
    public static StageRig Build(Transform? parent, BeatDetector? detector, AudioClip? song)
    {
        var art = StageArt.Shared;
        var band = WorldKit.Node("Band", parent ?? new GameObject("Stage").transform);
        var states = BandBuilder.BuildBandStates(band.transform);

        var fx = new GameObject("StageEffects", band.transform.parent);
        var effects = fx.AddComponent<AudioEffects>();
        var source = fx.AddComponent<AudioSource>();
        source.clip = song;
        source.bus = AudioBus.Music;
        source.playOnAwake = true;
        effects.audioSong = source;
        effects.processor = detector;
        if (detector != null) detector.source = source;
        effects.trList = BandBuilder.PlayingMoves(states[1]);
        effects.trDebug = WorldKit.Node("DebugOrigin", fx.transform, -3.5f, -4f).transform;
        effects.debugScale = 10f;
        effects.debugLines = fx.AddComponent<DebugLines>();
        effects.debugLines.sortingOrder = StageLayers.Foreground + 10;
        fx.SetActive(false);

        var audience = new GameObject("Audience", band.transform.parent).AddComponent<AudienceManager>();
        audience.soundManager = effects;
        audience.Aud1Body = Bodies(art, 0);
        audience.Aud2Body = Bodies(art, 1);
        audience.Aud3Body = Bodies(art, 2);
        audience.Aud4Body = Bodies(art, 3);
        audience.audPools = new ObjectPooler[AudiencePainter.Sets];
        for (int i = 0; i < audience.audPools.Length; i++)
        {
            var pool = new GameObject("AudiencePool" + (i + 1), audience.transform).AddComponent<ObjectPooler>();
            pool.id = i;
            pool.pooledObject = FigureTemplate(i);
            pool.pooledAmount = PoolStartSize;
            pool.willGrow = true;
            audience.audPools[i] = pool;
        }
        return new StageRig(effects, audience, states);
    }

    private static Sprite[] Bodies(StageArt art, int set)
    {
        var bodies = new Sprite[AudiencePainter.Variants];
        for (int v = 0; v < bodies.Length; v++) bodies[v] = art[StageArtNames.AudienceBody(set, v)];
        return bodies;
    }

    /// <summary>One fan: a root the effects move, with the body picture on its child "char".
    /// Rows nearer the viewer stand larger, rows further back smaller.</summary>
    private static Template FigureTemplate(int pool) => new("AudienceFigure" + (pool + 1), () =>
    {
        var fan = new GameObject("Fan");
        var body = WorldKit.Node(AudienceManager.BodyChildName, fan.transform).AddComponent<SpriteRenderer>();
        body.sprite = StageArt.Shared[StageArtNames.AudienceBody(pool, 0)];
        body.sortingOrder = StageLayers.Audience;
        float scale = 1.25f - 0.14f * pool;
        body.transform.localScale = new Vector3(scale, scale, 1f);
        return fan;
    });
}
