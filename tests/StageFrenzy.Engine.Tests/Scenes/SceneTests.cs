/*
 * Drives scene loading through a HeadlessHost, one frame at a time, to pin down when a requested
 * load happens. Scenes and templates are registered by name as functions that build objects.
 * Recorder components write their events to the shared _journal as "name.Event", which lets a test
 * check the order of teardown and setup. The last test covers templates rather than scenes.
 */
using System.Collections;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Tests.Core;

namespace StageFrenzy.Engine.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = new();

    public SceneTests()
    {
        // Set before any scene is built, so that the recorders write to this test's list.
        Recorder.NextJournal = _journal;
        SceneManager.Register("One", () =>
        {
            new GameObject("one").AddComponent<Recorder>();
            var kept = new GameObject("kept");
            kept.AddComponent<Recorder>();
            EngineObject.DontDestroyOnLoad(kept);
        });
        SceneManager.Register("Two", () => new GameObject("two").AddComponent<Recorder>());
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ALoadTakesEffectAtTheEndOfTheFrameAndKeptObjectsSurvive()
    {
        // The host's own load is done when it returns, unlike SceneManager.LoadScene below, which
        // waits for the frame to end.
        _host.LoadScene("One");
        Assert.Equal("One", SceneManager.GetActiveScene().name);
        var one = GameObject.Find("one")!;
        // Drops the events of building scene One, leaving only those of the switch.
        _journal.Clear();

        SceneManager.LoadScene("Two");
        Assert.True(one.IsAlive());
        _host.Frame();
        Assert.False(one.IsAlive());
        Assert.NotNull(GameObject.Find("kept"));
        Assert.NotNull(GameObject.Find("two"));
        int disable = _journal.IndexOf("one.OnDisable"), destroy = _journal.IndexOf("one.OnDestroy"), awake = _journal.IndexOf("two.Awake");
        // IndexOf gives -1 for a missing event. Checking disable alone is enough, since the other
        // two must be larger still.
        Assert.True(disable >= 0 && disable < destroy && destroy < awake);
        Assert.DoesNotContain("kept.OnDisable", _journal);
    }

    [Fact]
    public void AnUnknownSceneNameIsRefusedAtOnce()
    {
        // No frame is run, so the call itself must throw.
        Assert.Throws<ArgumentException>(() => SceneManager.LoadScene("Nowhere"));
    }

    private sealed class Loader : Behaviour
    {
        /// <summary>
        /// Static, so it outlives the loader, which goes with its scene; each use must therefore
        /// clear it first.
        /// </summary>
        public static List<string> Log { get; } = new();
        protected override void Start() => StartCoroutine(Load());
        private static IEnumerator Load()
        {
            var op = SceneManager.LoadSceneAsync("Two");
            // The handler hangs on the operation, not on the coroutine, so it still runs once the
            // loader is gone.
            op.completed += _ => Log.Add("completed");
            Log.Add($"progress {op.progress}");
            yield return op;
            Log.Add("never: the loader's scene is gone");
        }
    }

    [Fact]
    public void AnAsynchronousLoadReportsCompletionAfterARenderedFrame()
    {
        Loader.Log.Clear();
        SceneManager.Register("Start", () => new GameObject("loader").AddComponent<Loader>());
        _host.LoadScene("Start");
        // This frame runs Start and the coroutine up to its yield; the next one makes the switch.
        _host.Frame();
        Assert.Equal(["progress 0.1"], Loader.Log);
        Assert.Equal("Start", SceneManager.GetActiveScene().name);
        _host.Frame();
        Assert.Equal("Two", SceneManager.GetActiveScene().name);
        // Comparing the whole list also proves that the code after the yield did not run.
        Assert.Equal(["progress 0.1", "completed"], Loader.Log);
    }

    [Fact]
    public void TemplatesBuildFreshCopiesByName()
    {
        Resources.Register(new Template("Thing", () =>
        {
            var root = new GameObject("Thing");
            new GameObject("Part", root.transform);
            return root;
        }));
        var t = Resources.Load("Thing")!;
        var a = EngineObject.Instantiate(t);
        // The second argument becomes the parent of the new copy.
        var b = EngineObject.Instantiate(t, a.transform);
        Assert.NotSame(a, b);
        Assert.Same(a.transform, b.transform.parent);
        Assert.NotNull(b.transform.Find("Part"));
        // An unknown template gives null, where an unknown scene throws.
        Assert.Null(Resources.Load("Other"));
    }
}
