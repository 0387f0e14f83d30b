/*
 * Checks particle systems over simulated time: how many particles are emitted, when an effect
 * counts as alive, what activation does, and what reaches the draw list. Make creates a system
 * inside a build so that its settings are in place before it wakes; the tests then advance the
 * host and read the particle count or the drawn quads. Tests that read quads also need a camera.
 * Expected counts depend on the fixed step and on lifetimes chosen to fall before or after the
 * moment of reading.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Particles;

namespace StageFrenzy.Engine.Tests.Rendering;

public sealed class ParticleSystemTests : IDisposable
{
    // 1/64 s steps add up exactly in binary floats, so cycle ends fall on frame ends.
    private readonly HeadlessHost _host = new(step: 1f / 64f) { DrawsFrames = true };

    public void Dispose() => _host.Dispose();

    private static ParticleSystem Make(string name = "fx", Transform? parent = null, bool active = true, Action<ParticleSystem>? setup = null)
    {
        var go = new GameObject(name, parent);
        if (!active) go.SetActive(false);
        var runtime = EngineRuntime.Current;
        runtime.BeginBuild();
        var ps = go.AddComponent<ParticleSystem>();
        // Set before the caller's setup, so runs repeat but a test can still choose another seed.
        ps.randomSeed = 7;
        // Runs while the build is open, so bursts at time 0 and playOnAwake are known when the
        // system wakes in EndBuild.
        setup?.Invoke(ps);
        runtime.EndBuild();
        return ps;
    }

    /// <summary>
    /// Row 2 runs for 3 s but emits only during its single 1 s cycle. Row 3 gives 25, then 5 at 0.5
    /// s and 5 at 0.75 s: 35. Row 4 bursts at 0, 0.5 and 1 s: 9. Row 5 gives 40 × 2 by rate and 10
    /// × 2 by bursts: 100, so the cycle that would begin at 2 s has not fired yet.
    /// </summary>
    [Theory]
    // rate, bursts (time:count:cycles:interval), duration, looping, seconds run, expected count
    [InlineData(10f, "", 1f, false, 1f, 10)]
    [InlineData(10f, "", 1f, false, 3f, 10)]
    [InlineData(0f, "0:25:1:0|0.5:5:2:0.25", 1f, false, 1f, 35)]
    [InlineData(0f, "0:3:1:0", 0.5f, true, 1.25f, 9)]
    [InlineData(40f, "0:10:1:0", 1f, true, 2f, 100)]
    public void EmitsByRateAndBurstsWithinItsCycles(float rate, string bursts, float duration, bool looping, float seconds, int expected)
    {
        var ps = Make(setup: p =>
        {
            p.rateOverTime = rate;
            p.bursts = ParseBursts(bursts);
            p.duration = duration;
            p.looping = looping;
            // Longer than the longest run of 3 s, so no particle dies and the living count equals
            // the number emitted.
            p.startLifetime = 100f;
        });
        _host.Seconds(seconds);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void ThePoolCapsTheParticlesAndDeadOnesFreeTheirSlots()
    {
        var ps = Make(setup: p =>
        {
            p.maxParticles = 8;
            p.rateOverTime = 0f;
            // Both bursts ask for more than the pool of 8, and the second can only fill it again
            // if the first one's slots were freed.
            p.bursts = [new ParticleBurst(0f, 20), new ParticleBurst(0.5f, 20)];
            p.startLifetime = 0.25f;
            p.duration = 1f;
            p.looping = false;
        });
        _host.Frame();
        Assert.Equal(8, ps.particleCount);
        _host.Seconds(0.3f);
        Assert.Equal(0, ps.particleCount);
        // About 0.57 s have now passed: the burst at 0.5 s has fired and its particles are younger
        // than their 0.25 s lifetime.
        _host.Seconds(0.25f);
        Assert.Equal(8, ps.particleCount);
    }

    [Fact]
    public void AFinishedEffectIsNotAliveOnceItsLastParticleDies()
    {
        var ps = Make(setup: p =>
        {
            p.rateOverTime = 20f;
            p.duration = 1f;
            p.looping = false;
            p.startLifetime = 0.5f;
        });
        // Emission ended at 1 s, but particles born just before that live until almost 1.5 s. The
        // next half second carries the clock past that.
        _host.Seconds(1.25f);
        Assert.True(ps.IsAlive());
        Assert.False(ps.isEmitting);
        _host.Seconds(0.5f);
        Assert.False(ps.IsAlive());
        Assert.False(ps.isPlaying);
        // The cast selects the engine object's own liveness: a finished effect is not a destroyed
        // component.
        Assert.True(((EngineObject)ps).IsAlive());
    }

    [Fact]
    public void IsAliveLooksAtChildEffectsUnlessToldNotTo()
    {
        var parent = Make("parent", setup: p => { p.rateOverTime = 0f; p.duration = 0.1f; p.looping = false; });
        // The holder has no particle system, so the search must go deeper than the parent's direct
        // children.
        var child = Make("child", new GameObject("holder", parent.transform).transform, setup: p => p.looping = true);
        _host.Seconds(0.5f);
        Assert.False(parent.IsAlive(false));
        Assert.True(parent.IsAlive());
        child.gameObject.SetActive(false);
        Assert.False(parent.IsAlive());
    }

    [Fact]
    public void ItStartsWhenItsObjectIsActivatedAndDeactivationClearsIt()
    {
        var ps = Make(active: false, setup: p => { p.bursts = [new ParticleBurst(0f, 5)]; p.rateOverTime = 0f; p.looping = false; p.startLifetime = 10f; });
        _host.Seconds(0.5f);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.IsAlive());

        ps.gameObject.SetActive(true);
        // Holds as soon as the object is activated, before any frame has run.
        Assert.True(ps.IsAlive());
        _host.Frame(2);
        Assert.Equal(5, ps.particleCount);

        ps.gameObject.SetActive(false);
        Assert.False(ps.IsAlive());
        ps.gameObject.SetActive(true);
        _host.Frame(2);
        // Five and not ten: deactivation dropped the old particles, and activation played the
        // burst afresh.
        Assert.Equal(5, ps.particleCount);
    }

    [Fact]
    public void WorldParticlesStayBehindAMovingEmitterAndAreDrawnAdditively()
    {
        var cam = new GameObject("cam").AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        var ps = Make(setup: p =>
        {
            p.rateOverTime = 0f;
            p.bursts = [new ParticleBurst(0f, 1)];
            p.startSpeed = 0f;
            p.startLifetime = 10f;
            p.blend = BlendMode.Additive;
        });
        _host.Frame(2);
        var before = Centre(_host.Runtime.DrawList.Quads[0]);
        ps.transform.position = new Vector3(2f, 0f, 0f);
        _host.Frame();
        var quads = _host.Runtime.DrawList.Quads;
        Assert.Equal(1, quads.Length);
        Assert.Equal(BlendMode.Additive, quads[0].Blend);
        // Compared exactly, since a resting particle in world space must not take up any of the
        // emitter's move.
        Assert.Equal(before, Centre(quads[0]));

        // Switched on a living particle: its position at the origin now counts from the emitter at
        // x = 2, so its quad moves right by two units in pixels.
        ps.simulationSpace = ParticleSimulationSpace.Local;
        _host.Frame();
        Assert.Equal(before.X + 2f * cam.View.PixelsPerUnit, Centre(_host.Runtime.DrawList.Quads[0]).X, 2);
    }

    [Fact]
    public void GravityPullsAndTheGradientFadesParticlesOut()
    {
        new GameObject("cam").AddComponent<Camera>();
        var ps = Make(setup: p =>
        {
            p.rateOverTime = 0f;
            p.bursts = [new ParticleBurst(0f, 1)];
            p.startSpeed = 0f;
            p.startLifetime = 1f;
            p.gravity = new Vector2(0f, -4f);
            p.colorOverLifetime = ParticleGradient.FadeOut();
        });
        _host.Frame(2);
        var start = _host.Runtime.DrawList.Quads[0];
        _host.Seconds(0.5f);
        var later = _host.Runtime.DrawList.Quads[0];
        Assert.True(Centre(later).Y > Centre(start).Y, "pixels run down, so falling raises y");
        // About half of the one-second life is over, so the fade leaves about half of 255. The
        // range allows for the extra frames of age.
        Assert.InRange(later.Color.a, 110, 135);
    }

    [Fact]
    public void AFullBurstLongAfterTheBuildStillFitsTheDrawList()
    {
        new GameObject("cam").AddComponent<Camera>().transform.position = new Vector3(0, 0, -10);
        var ps = Make(setup: p =>
        {
            p.maxParticles = 5000;
            p.rateOverTime = 0f;
            p.bursts = [new ParticleBurst(0f, 5000)];
            p.startSpeed = 0f;
            p.startLifetime = 0.5f;
            p.duration = 0.5f;
            p.looping = false;
            // Keeps the effect idle through the ten frames below, so that the burst comes long
            // after the build.
            p.playOnAwake = false;
        });
        _host.Frame(10);
        // The second burst: the first runs every path once.
        long allocated = 0;
        int drawn = 0;
        for (int burst = 0; burst < 2; burst++)
        {
            // Counts this thread's allocations only, so work on other threads does not disturb the
            // result.
            long before = GC.GetAllocatedBytesForCurrentThread();
            ps.Play();
            _host.Frame(2);
            drawn = _host.Runtime.DrawList.QuadCount;
            // Sixty frames last about 0.94 s, longer than the 0.5 s lifetime, so the pool is empty
            // before the next Play.
            _host.Frame(60);
            // Overwritten on each pass, so only the second burst has to be free of allocations.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal((5000, 0L), (drawn, allocated));
    }

    /// <summary>
    /// P0 and P2 are opposite corners, so their midpoint is the centre.
    /// </summary>
    private static Vector2 Centre(in Quad q) => (q.P0 + q.P2) * 0.5f;

    /// <summary>
    /// Attributes cannot hold burst arrays, so the rows carry text: "0.5:5:2:0.25" is 5 particles
    /// at 0.5 s, in 2 cycles 0.25 s apart. Text of length zero is handled first because Split would
    /// return one blank piece that fails to parse. The invariant culture keeps the point as decimal
    /// separator on any machine.
    /// </summary>
    private static ParticleBurst[] ParseBursts(string text) =>
        text.Length == 0
            ? []
            : text.Split('|').Select(b =>
            {
                var f = b.Split(':');
                var inv = System.Globalization.CultureInfo.InvariantCulture;
                return new ParticleBurst(float.Parse(f[0], inv), int.Parse(f[1], inv), int.Parse(f[2], inv), float.Parse(f[3], inv));
            }).ToArray();
}
