/*
 * Plays a synthetic kick pattern through an audio source and checks what the beat detector tells
 * its listeners. The constructor wires both together on one headless host with playOnAwake off, so
 * nothing is heard until a test calls Play. Tests register listeners and then advance the host,
 * and the callbacks arrive during those frames.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class BeatDetectorTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _song;
    private readonly BeatDetector _detector;

    public BeatDetectorTests()
    {
        _song = new GameObject("Song").AddComponent<AudioSource>();
        _song.playOnAwake = false;
        _song.loop = true;
        _song.clip = TestSignals.Kicks(0.5, 4.0);
        _detector = new GameObject("Detector").AddComponent<BeatDetector>();
        _detector.source = _song;
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Keeps references to the arrays it is handed, to show whether they are the same one, but
    /// copies the first band's value, because a reused array is overwritten by later frames.
    /// </summary>
    private sealed class Listener : IBeatListener
    {
        public int Beats;
        public List<float[]> Arrays { get; } = [];
        public List<float> Band0 { get; } = [];
        public Action? During;

        public void OnBeat() => Beats++;

        public void OnSpectrum(float[] spectrum)
        {
            Arrays.Add(spectrum);
            Band0.Add(spectrum[0]);
            During?.Invoke();
        }
    }

    private sealed class ListeningBehaviour : Behaviour, IBeatListener
    {
        public int Calls;
        public void OnBeat() { }
        public void OnSpectrum(float[] spectrum) => Calls++;
    }

    [Fact]
    public void ListenersHearEveryFrameWhileTheSongPlaysInOneReusedArray()
    {
        var listener = new Listener();
        _detector.Register(listener);
        // Registering twice must not double the calls: two seconds should bring about 120, not
        // 240.
        _detector.Register(listener);
        _host.Frame(3);
        Assert.Empty(listener.Arrays);

        _song.Play();
        _host.Seconds(2f);
        Assert.InRange(listener.Arrays.Count, 119, 121);
        // Distinct compares arrays by reference, so a single entry means one array served all the
        // calls.
        Assert.Single(listener.Arrays.Distinct());
        Assert.Equal(SpectrumAnalyzer.DefaultBandCount, listener.Arrays[0].Length);
        // Kicks fall every half second, which puts four in two seconds, and the first may pass
        // without a beat.
        Assert.InRange(listener.Beats, 3, 4);
        Assert.True(listener.Band0.Max() > 0.1f);

        _song.Stop();
        int heard = listener.Arrays.Count;
        _host.Frame(5);
        Assert.Equal(heard, listener.Arrays.Count);
    }

    [Fact]
    public void AMutedSongStillMovesTheShow()
    {
        var loud = new Listener();
        _detector.Register(loud);
        _song.Play();
        _host.Seconds(1f);

        var muted = new Listener();
        _detector.Unregister(loud);
        _detector.Register(muted);
        _song.volume = 0f;
        _song.Play();
        _host.Seconds(1f);
        // Exact equality, frame by frame, shows that volume plays no part in what the detector
        // measures.
        Assert.Equal(loud.Band0, muted.Band0);
    }

    [Fact]
    public void ListenersMayLeaveDuringACallbackAndDestroyedOnesAreDropped()
    {
        var leaving = new Listener();
        // Changes the set of listeners from inside a callback. The listener registered after this
        // one must still get its call in that frame.
        leaving.During = () => _detector.Unregister(leaving);
        var gone = new GameObject("Effects").AddComponent<ListeningBehaviour>();
        _detector.Register(leaving);
        _detector.Register(gone);
        _song.Play();
        _host.Frame();
        EngineObject.Destroy(gone.gameObject);
        _host.Frame(3);

        // Destruction takes effect at the end of the frame it is asked in.
        Assert.Single(leaving.Arrays);
        // One call comes from the first frame and one from the frame that carries out the
        // destruction; the two frames after that add none.
        Assert.Equal(2, gone.Calls);
    }
}
