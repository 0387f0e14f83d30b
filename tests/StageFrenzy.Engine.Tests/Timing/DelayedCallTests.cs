/*
 * Tests delayed calls made by method name through Invoke, and coroutines started on a component. A
 * HeadlessHost advances time by 0.1 seconds per frame, and a Recorder component writes what
 * happens to it into a shared journal that the tests compare. Expected results therefore follow
 * from counting frames: a call due after 0.25 seconds runs in the third one. Two tests also
 * measure allocations on the current thread.
 */
using System.Collections;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Tests.Core;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.Tests.Timing;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.1f);
    private readonly List<string> _journal = new();
    private readonly Recorder _r;

    public DelayedCallTests()
    {
        // The journal must be in place before the component is added. One frame then lets start-up
        // finish, and clearing leaves each test with only its own events.
        Recorder.NextJournal = _journal;
        _r = new GameObject("r").AddComponent<Recorder>();
        _host.Frame();
        _journal.Clear();
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Leaves out per-frame entries, meaning anything ending in "Update", so that exact comparisons
    /// don't depend on how many frames ran.
    /// </summary>
    private List<string> Events => _journal.Where(e => !e.EndsWith("Update", StringComparison.Ordinal)).ToList();

    [Fact]
    public void CallsMadeAndCancelledOverAndOverAllocateNothingAndKeepTheOthersInOrder()
    {
        var other = new GameObject("o").AddComponent<Recorder>();
        // Stays pending through all the cancelling below, which must neither drop nor reorder it.
        other.Invoke(nameof(Recorder.Ping), 0.15f);
        long allocated = 0;
        // The second round overwrites the first measurement, so one-time costs such as growing
        // lists are not counted.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 200; i++)
            {
                _r.Invoke(nameof(Recorder.Ping), 1f);
                _r.Invoke(nameof(Recorder.Ping), 2f);
                _r.CancelInvoke(nameof(Recorder.Ping));
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
        // Due at 0.25 seconds, after the other recorder's 0.15: they run in the third and second
        // frames, and four frames cover both.
        _r.Invoke(nameof(Recorder.Ping), 0.25f);
        Assert.True(other.IsInvoking());
        _host.Frame(4);
        Assert.Equal(["o.Ping", "r.Ping"], _journal.Where(e => e.EndsWith(".Ping", StringComparison.Ordinal)));
    }

    private sealed class Counter : Behaviour
    {
        public int Count;
        public void Tick() => Count++;
        public int Answer()
        {
            // Adding 10 instead of 1 lets the total show which method ran.
            Count += 10;
            return 42;
        }
    }

    [Fact]
    public void DelayedCallsThatRunAgainAndAgainAllocateNothingAndAMethodWithAResultRunsToo()
    {
        // An inactive recorder adds no update entries to the journal, which could otherwise
        // allocate during the measured frames.
        _r.gameObject.SetActive(false);
        var counter = new GameObject("c").AddComponent<Counter>();
        // Only the first call may cost anything (a call through reflection builds its invoker on the second).
        counter.Invoke(nameof(Counter.Tick), 0f);
        _host.Frame();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 5; i++)
        {
            counter.Invoke(nameof(Counter.Tick), 0f);
            _host.Frame();
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        counter.Invoke(nameof(Counter.Answer), 0f);
        _host.Frame();
        // One warm-up Tick, five measured ones and 10 from Answer make 16.
        Assert.Equal(16, counter.Count);
    }

    [Fact]
    public void InvokeRunsOnceWhenDueAndSurvivesDeactivation()
    {
        _r.Invoke(nameof(Recorder.Ping), 0.25f);
        Assert.True(_r.IsInvoking());
        // Two frames reach 0.2 seconds, short of 0.25. The third reaches 0.3, by which time the
        // object is inactive, and the call still runs.
        _host.Frame(2);
        Assert.DoesNotContain("r.Ping", _journal);
        _r.gameObject.SetActive(false);
        _host.Frame();
        Assert.Equal(["r.OnDisable", "r.Ping"], Events);
        Assert.False(_r.IsInvoking());
        _host.Frame(5);
        Assert.Single(Events, "r.Ping");
    }

    [Theory]
    [InlineData(-0.2f)]
    [InlineData(float.NaN)]
    [InlineData(float.NegativeInfinity)]
    [InlineData(float.PositiveInfinity)]
    public void AFrameTimeThatIsNegativeOrNotANumberCountsAsZero(float seconds)
    {
        _r.Invoke(nameof(Recorder.Ping), 0.25f);
        float before = Time.time;
        _host.FrameOf(seconds);
        // Both the frame's length and the clock must be unaffected; one NaN or infinity added to
        // the time would spoil all later due times.
        Assert.Equal((0f, before), (Time.deltaTime, Time.time));
        _host.Frame(3);
        Assert.Single(Events, "r.Ping");
    }

    [Fact]
    public void CancelInvokeDropsEveryPendingCallAndDestroyDropsThemToo()
    {
        _r.Invoke(nameof(Recorder.Ping), 0.1f);
        _r.Invoke(nameof(Recorder.Ping), 0.5f);
        // Without a name, both pending calls go, whatever their delay.
        _r.CancelInvoke();
        Assert.False(_r.IsInvoking());
        _r.Invoke(nameof(Recorder.Ping), 0.1f);
        EngineObject.Destroy(_r.gameObject);
        _host.Frame(3);
        Assert.DoesNotContain("r.Ping", _journal);
    }

    [Fact]
    public void AnUnknownMethodNameIsAWarningNotACrash()
    {
        _r.Invoke("Missing", 0f);
        Assert.False(_r.IsInvoking());
    }

    /// <summary>
    /// Has one yield of each kind, with a log entry between them, so the log shows which frame each
    /// resume fell in.
    /// </summary>
    private static IEnumerator Steps(List<string> log)
    {
        log.Add("first");
        yield return null;
        log.Add("next frame");
        yield return new WaitForSeconds(0.3f);
        log.Add("after wait");
        yield return Nested(log);
        yield return new WaitForEndOfFrame();
        log.Add("end of frame");
    }

    /// <summary>
    /// Finishes without ever waiting, so the routine that yields it can go on within the same
    /// frame.
    /// </summary>
    private static IEnumerator Nested(List<string> log)
    {
        log.Add("nested");
        yield break;
    }

    [Fact]
    public void RoutinesResumeNextFrameAfterWaitsAndAtEndOfFrame()
    {
        var log = new List<string>();
        _r.StartCoroutine(Steps(log));
        // Starting a routine runs it at once up to its first yield, before any frame.
        Assert.Equal(["first"], log);
        _host.Frame();
        Assert.Equal(["first", "next frame"], log);
        // The 0.3 second wait begins in frame 1 at 0.1 seconds and ends in frame 4. Frames 2 and 3
        // add nothing; frame 4 then runs the nested routine and the end-of-frame step as well.
        _host.Frame(2);
        Assert.Equal(2, log.Count);
        _host.Frame();
        Assert.Equal(["first", "next frame", "after wait", "nested", "end of frame"], log);
    }

    [Fact]
    public void DeactivatingTheObjectStopsItsRoutines()
    {
        var log = new List<string>();
        _r.StartCoroutine(Steps(log));
        _r.gameObject.SetActive(false);
        // Activating the object again does not revive the routine: ten more frames add nothing to
        // the log.
        _r.gameObject.SetActive(true);
        _host.Frame(10);
        Assert.Equal(["first"], log);
    }

    private sealed class Watcher : Behaviour
    {
        public List<string> Log { get; } = new();
        protected override void Start() => StartCoroutine(AfterRender());
        private IEnumerator AfterRender()
        {
            yield return new WaitForEndOfFrame();
            Log.Add($"rendered {Time.frameCount}");
        }
    }

    [Fact]
    public void EndOfFrameWaitsStartedInAFrameResumeInThatFrame()
    {
        var w = new GameObject("w").AddComponent<Watcher>();
        _host.Frame();
        // Time.frameCount still holds the number of the frame just run, so a resume one frame late
        // would not match.
        Assert.Equal([$"rendered {Time.frameCount}"], w.Log);
    }
}
