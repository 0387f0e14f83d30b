using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Home;

/// <summary>
/// The music-driven effects of a gig. From each spectrum of the beat detector it fires pyros,
/// switches laser rays, pumps the loudspeakers, sets the opacity of the lights and gives every
/// moving part and audience figure a target, toward which it glides them each frame. Its object is
/// active only during gigs; the venue fills its lists.
/// </summary>
public sealed class AudioEffects : Behaviour, IBeatListener
{
    /// <summary>The beat detector that calls back while the gig song plays.</summary>
    [Required] public BeatDetector? processor;
    public bool drawDebug;
    public float debugScale = 100f;
    public Transform? trDebug;
    /// <summary>Working value of the callback.</summary>
    public Vector3 tmpScale = Vector3.One;
    public List<Pyro>? pyroList;
    /// <summary>Fixed moving parts of the home scene that follow the music at every gig.</summary>
    public List<TrMove>? trList;
    /// <summary>The audience figures; only the first <see cref="m_AudienceListIndex"/> are in use.</summary>
    public List<TrMove>? audienceList;
    public List<LightData>? lightList;
    public List<LaserSystem>? laserList;
    /// <summary>The loudspeakers; only the first <see cref="m_SpeakerIndex"/> are in use.</summary>
    public List<SpeakerCtrl>? speakerList;
    public int m_AudienceListIndex;
    public int m_SpeakerIndex;
    /// <summary>The gig song; it plays when this object is activated.</summary>
    [Required] public AudioSource? audioSong;
    /// <summary>Where the spectrum is drawn when <see cref="drawDebug"/> is set.</summary>
    public DebugLines? debugLines;
    private FlashLimit? _flashLimit;

    private FlashLimit FlashSwitch => _flashLimit ??= GameServices.Of(this).Flashing;

    protected override void OnEnable()
    {
        if (AudioManager.Instance is { } sounds && sounds.IsAlive() && audioSong != null) audioSong.volume = sounds.MusicOn ? 1f : 0f;
    }

    protected override void Start()
    {
        InitTrList();
        processor?.Register(this);
    }

    protected override void OnDestroy()
    {
        processor?.Unregister(this);
        DestroyLists();
        audienceList?.Clear();
        speakerList?.Clear();
    }

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (trList != null)
            for (int i = 0; i < trList.Count; i++) Glide(trList[i], dt, false);
        if (audienceList != null)
            for (int i = 0; i < m_AudienceListIndex && i < audienceList.Count; i++) Glide(audienceList[i], dt, true);
    }

    private static void Glide(TrMove t, float dt, bool position)
    {
        var tr = t.tr;
        if (tr == null) return;
        var v = t.velocity;
        if (position || (!t.rotation && !t.scale))
            tr.localPosition = Mathf.SmoothDamp(tr.localPosition, t.targetPos, ref v, t.smoothDamp, dt);
        else if (t.rotation)
            tr.localEulerAngles = Mathf.SmoothDamp(tr.localEulerAngles, t.targetPos, ref v, t.smoothDamp, dt);
        else
            tr.localScale = Mathf.SmoothDamp(tr.localScale, t.targetPos, ref v, t.smoothDamp, dt);
        t.velocity = v;
    }

    /// <summary>Registers an audience figure: it bobs vertically, downward when its band is loud.</summary>
    public void AddNewAudience(GameObject go)
    {
        audienceList ??= new List<TrMove>();
        TrMove entry;
        if (m_AudienceListIndex < audienceList.Count) entry = audienceList[m_AudienceListIndex];
        else
        {
            entry = new TrMove();
            audienceList.Add(entry);
        }
        entry.tr = go.transform;
        entry.x = false;
        entry.y = true;
        entry.z = false;
        entry.smoothDamp = 0.1f;
        entry.spectrumIndex = GameRandom.Range(2, 5);
        entry.spectrumScale = GameRandom.Range(-10f, -4f);
        m_AudienceListIndex++;
    }

    /// <summary>Takes the rest value of every audience entry in use.</summary>
    public void InitAudienceList()
    {
        if (audienceList == null) return;
        for (int i = 0; i < m_AudienceListIndex && i < audienceList.Count; i++) Rest(audienceList[i]);
    }

    public void InitTrList()
    {
        if (trList == null) return;
        foreach (var t in trList) Rest(t);
    }

    private static void Rest(TrMove t)
    {
        t.orig = t.Current();
        t.targetPos = t.orig;
    }

    public void AddSpeaker(SpeakerCtrl s)
    {
        speakerList ??= new List<SpeakerCtrl>();
        if (m_SpeakerIndex < speakerList.Count) speakerList[m_SpeakerIndex] = s;
        else speakerList.Add(s);
        m_SpeakerIndex++;
    }

    public void ResetAudienceListIndex() => m_AudienceListIndex = 0;

    public void ResetSpeakerIndex() => m_SpeakerIndex = 0;

    /// <summary>Drops the venue's pyros, lights and lasers; the audience and speaker entries stay for
    /// the next venue and are overwritten from the start.</summary>
    public void DestroyLists()
    {
        if (pyroList != null)
        {
            foreach (var p in pyroList) Destroy(p);
            pyroList.Clear();
            pyroList = null;
        }
        m_AudienceListIndex = 0;
        if (lightList != null)
        {
            lightList.Clear();
            lightList = null;
        }
        if (laserList != null)
        {
            foreach (var l in laserList) Destroy(l);
            laserList.Clear();
            laserList = null;
        }
        m_SpeakerIndex = 0;
    }

    public void OnBeat() { }

    public void OnSpectrum(float[] spectrum)
    {
        var s = spectrum;
        if (pyroList != null)
            for (int i = 0; i < pyroList.Count; i++)
            {
                var p = pyroList[i];
                if (p.IsAlive() && Band(s, p.pyroIndex) >= p.pyroThreshold) p.TurnOn();
            }
        if (laserList != null)
            for (int i = 0; i < laserList.Count; i++)
            {
                var l = laserList[i];
                if (l.IsAlive()) l.SpectrumUpdate(Band(s, l.spectrumIndex));
            }
        if (speakerList != null)
            for (int i = 0; i < m_SpeakerIndex && i < speakerList.Count; i++)
            {
                var k = speakerList[i];
                if (k.trToScale == null || !k.IsAlive()) continue;
                float v = Band(s, k.spectrumIndex) * k.spectrumScale + 1f;
                tmpScale = new Vector3(v, v, 1f);
                k.trToScale.localScale = tmpScale;
            }
        if (trList != null)
            for (int i = 0; i < trList.Count; i++) Target(trList[i], s);
        if (audienceList != null)
            for (int i = 0; i < m_AudienceListIndex && i < audienceList.Count; i++) Target(audienceList[i], s);
        if (lightList != null)
            for (int i = 0; i < lightList.Count; i++)
            {
                var d = lightList[i];
                if (!d.alpha || !d.spr.IsAlive()) continue;
                d.spr.color = d.spr.color.WithAlpha(d.limiter.Limit(Band(s, d.spectrumIndex) * d.spectrumScale, Time.time, FlashSwitch));
            }
        if (drawDebug) DrawSpectrum(s);
    }

    private static void Target(TrMove t, float[] s)
    {
        var target = t.orig;
        float offset = Band(s, t.spectrumIndex) * t.spectrumScale;
        if (t.x) target.X += offset;
        if (t.y) target.Y += offset;
        if (t.z) target.Z += offset;
        t.targetPos = target;
    }

    private void DrawSpectrum(float[] s)
    {
        if (debugLines == null || trDebug == null) return;
        debugLines.Clear();
        var o = trDebug.position;
        for (int i = 0; i < s.Length; i++)
            debugLines.Add(new Vector3(o.X + i, o.Y, 0f), new Vector3(o.X + i, o.Y + s[i] * debugScale, 0f), Color.White);
    }

    /// <summary>A band's value; a band the detector does not deliver reads as silent.</summary>
    private static float Band(float[] s, int index) => (uint)index < (uint)s.Length ? s[index] : 0f;
}
