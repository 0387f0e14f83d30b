using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Audio;

/// <summary>Listens to a playing source and, every frame while it plays, hands the spectrum (and
/// each beat) to its listeners. It analyses the clip's own samples at the source's position, so the
/// show goes on whatever the volume: a song muted by the music setting still moves the lights.</summary>
public sealed class BeatDetector : Behaviour
{
    private IBeatListener[] _listeners = [];
    private float[] _spectrum = [];
    private OnsetDetector _onsets = new();

    /// <summary>The source whose song drives the show.</summary>
    public AudioSource? source { get; set; }

    public SpectrumAnalyzer Analyzer { get; private set; } = new();

    /// <summary>Replaces the analysis (band count, range, gains).</summary>
    public void Configure(SpectrumAnalyzer analyzer, OnsetDetector onsets)
    {
        Analyzer = analyzer ?? throw new ArgumentNullException(nameof(analyzer));
        _onsets = onsets ?? throw new ArgumentNullException(nameof(onsets));
        _spectrum = [];
    }

    /// <summary>Adds a listener (once; registering again changes nothing).</summary>
    public void Register(IBeatListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (Array.IndexOf(_listeners, listener) < 0) _listeners = [.. _listeners, listener];
    }

    public void Unregister(IBeatListener listener)
        => _listeners = _listeners.Where(l => !ReferenceEquals(l, listener)).ToArray();

    protected override void Update()
    {
        var playing = source;
        if (playing == null || !playing.IsAlive() || !playing.isPlaying || playing.clip == null)
        {
            _onsets.Reset();
            return;
        }
        if (_spectrum.Length != Analyzer.BandCount) _spectrum = new float[Analyzer.BandCount];
        Analyzer.Analyze(playing.clip, playing.time, playing.loop, _spectrum);
        bool beat = _onsets.Process(_spectrum, playing.time);

        // The array is replaced, never changed, when listeners come and go, so a callback may
        // register or unregister safely.
        var listeners = _listeners;
        bool anyGone = false;
        foreach (var listener in listeners)
        {
            if (listener is EngineObject gone && !gone.IsAlive())
            {
                anyGone = true;
                continue;
            }
            if (beat) listener.OnBeat();
            listener.OnSpectrum(_spectrum);
        }
        if (anyGone) _listeners = _listeners.Where(l => l is not EngineObject o || o.IsAlive()).ToArray();
    }
}
