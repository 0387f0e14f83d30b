using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>
/// A venue's own small show, which needs no stage gear: while a gig plays its lamps are on and a
/// hanging lamp swings, pushed on every beat like a swing. It follows the effects object, which is
/// active exactly while a gig plays, so the home view keeps the lamps off and the swing dies down.
/// </summary>
public sealed class VenueShow : Behaviour, IBeatListener
{
    /// <summary>The venue; its effects object (filled in when the venue is loaded) says whether a gig plays.</summary>
    public GigPlace? place;
    /// <summary>Turns about its z axis; its children swing with it.</summary>
    public Transform? trSwing;
    /// <summary>Shown only while a gig plays.</summary>
    public GameObject?[] lamps = [];
    /// <summary>Time of one swing there and back, seconds.</summary>
    public float period = 1f;
    /// <summary>Angular speed a beat adds, degrees per second.</summary>
    public float kick = 28f;
    /// <summary>Beats stop pushing beyond this angle, degrees.</summary>
    public float maxAngle = 14f;
    /// <summary>How fast a swing dies down, per second.</summary>
    public float damping = 0.9f;

    private BeatDetector? _listeningTo;
    private bool _live;
    private float _angle;
    private float _speed;

    /// <summary>Whether the show is playing (a gig is on).</summary>
    public bool IsLive => _live;

    /// <summary>The swing's angle now, degrees.</summary>
    public float Angle => _angle;

    protected override void Start() => SetLive(false);

    protected override void Update()
    {
        var effects = place != null ? place.soundManager : null;
        bool live = effects != null && effects.IsAlive() && effects.gameObject.activeInHierarchy;
        if (live != _live) SetLive(live);
        Swing(Time.deltaTime);
    }

    protected override void OnDisable() => Listen(null);

    public void OnBeat()
    {
        if (!_live || MathF.Abs(_angle) > maxAngle) return;
        _speed += _speed >= 0f ? kick : -kick;
    }

    public void OnSpectrum(float[] spectrum) { }

    private void SetLive(bool live)
    {
        _live = live;
        foreach (var lamp in lamps) lamp?.SetActive(live);
        Listen(live ? place?.soundManager?.processor : null);
    }

    private void Listen(BeatDetector? detector)
    {
        if (ReferenceEquals(detector, _listeningTo)) return;
        if (_listeningTo != null && _listeningTo.IsAlive()) _listeningTo.Unregister(this);
        _listeningTo = detector;
        detector?.Register(this);
    }

    private void Swing(float dt)
    {
        if (trSwing == null || dt <= 0f) return;
        float stiffness = MathF.Tau / MathF.Max(period, 0.05f);
        // Semi-implicit Euler stays stable at a long frame.
        dt = MathF.Min(dt, 1f / 20f);
        _speed += (-stiffness * stiffness * _angle - damping * _speed) * dt;
        _angle += _speed * dt;
        trSwing.localEulerAngles = new Vector3(0f, 0f, _angle);
    }
}
