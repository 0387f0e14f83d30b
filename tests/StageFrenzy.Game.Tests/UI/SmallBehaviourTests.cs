/*
 * Covers a handful of small behaviours, each attached to a bare object and watched over a few
 * frames. Where a component acts on its fields as it starts up, the test creates it between
 * BeginBuild and EndBuild, so the fields are set before that happens; a few results are then
 * checked without running a frame. The frame-rate counters are static and outlive a host, so that
 * test resets them first.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Particles;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class SmallBehaviourTests : IDisposable
{
    private readonly HeadlessHost _host = new(1080, 1920, dpi: 326f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATwoUnitSpriteIsStretchedOverAPortraitScreen()
    {
        new GameObject("Main Camera").AddComponent<Camera>().orthographicSize = 5f;
        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var go = new GameObject("Backdrop");
        // At 200 pixels and 100 pixels per unit the sprite is 2 units square. The camera shows 10
        // units of height and 10 × 1080 / 1920 = 5.625 of width, so the scales are 5.625 / 2 =
        // 2.8125 and 10 / 2 = 5; each axis is stretched on its own.
        var sprite = Sprite.FromTexture(new Texture("backdrop", 200, 200), 100f);
        go.AddComponent<SpriteRenderer>().sprite = sprite;
        go.AddComponent<SpriteScreenResize>();
        runtime.EndBuild();
        Assert.Equal(new Vector3(2.8125f, 5f, 1f), go.transform.localScale);
    }

    [Fact]
    public void TheDragThresholdIsHalfACentimetreOfTheDisplay()
    {
        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var scale = new GameObject("Scale").AddComponent<QVScaleFactor>();
        // The event system must be assigned before EndBuild, because the threshold is already set
        // when that call returns.
        scale.myEventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();
        runtime.EndBuild();
        Assert.Equal(64, scale.myEventSystem.pixelDragThreshold); // 326 × 0.5 / 2.54 = 64.17
    }

    [Fact]
    public void DeactivateAfterZeroSecondsHidesOnTheFirstFrameAfterEachEnabling()
    {
        var go = new GameObject("Note");
        go.AddComponent<DeactivateAfter>();
        // A delay of zero does not hide the object during its creation, only on the next frame;
        // the second round shows that enabling it again restarts the wait.
        Assert.True(go.activeSelf);
        _host.Frame();
        Assert.False(go.activeSelf);
        go.SetActive(true);
        _host.Frame();
        Assert.False(go.activeSelf);
    }

    [Fact]
    public void ARaycasterIsSwitchedOffAndOnAgainOnItsFirstFrame()
    {
        var go = new GameObject("Canvas");
        var raycaster = go.AddComponent<GraphicRaycaster>();
        var fixer = go.AddComponent<AutoEnableGraphicRaycast>();
        _host.Frame();
        // The test never assigns this field, so the component has to find the raycaster on its own
        // object; enabled is read once the off-and-on has completed.
        Assert.Same(raycaster, fixer.raycaster);
        Assert.True(raycaster.enabled);
    }

    [Fact]
    public void DebugObjectsGoAtCreationAndADeactivationWaitsForTheFrameToBeDrawn()
    {
        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var debugOnly = new GameObject("Debug");
        // The flag is acted on at creation, so it has to be set inside the build bracket.
        debugOnly.AddComponent<GoDestroyOptions>().notVantikoDebug = true;
        var popup = new GameObject("Popup");
        var options = popup.AddComponent<GoDestroyOptions>();
        runtime.EndBuild();
        _host.Frame();
        Assert.False(debugOnly.IsAlive());

        // The call only requests the deactivation: the popup stays active until the next frame has
        // run.
        options.DeactiveteGO();
        Assert.True(popup.activeSelf);
        _host.Frame();
        Assert.False(popup.activeSelf);
    }

    [Fact]
    public void TheFrameRateAveragesHalfSecondWindowsAndItsDisplayRemovesItself()
    {
        // Starts a full window with nothing accumulated, so that frames counted by other tests
        // cannot shift the average.
        FPS.timeleft = FPS.updateInterval;
        FPS.accum = FPS.frames = 0f;
        var display = new GameObject("FPS");
        display.AddComponent<TextMesh>();
        var fps = display.AddComponent<FPSDisplay>();
        Assert.NotNull(fps.tmFPS);
        _host.Frame();
        Assert.False(display.IsAlive());

        // Sixteen frames of 1/32 s fill exactly one half-second window, and 16 / 0.5 = 32. The
        // fraction 1/32 is exact in binary, so the sum gathers no rounding error.
        for (int i = 0; i < 16; i++)
        {
            _host.FrameOf(1f / 32f);
            FPS.ProcessInUpdate();
        }
        Assert.Equal(32f, FPS.fps, 2);
    }

    [Fact]
    public void AFinishedEffectIsHiddenWithItsSoundRearmedOrDestroyedAndNoEffectMeansNothingHappens()
    {
        var plain = new GameObject("Plain");
        plain.AddComponent<QVParticleDestroy>();

        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var hidden = Burst("Hidden", onlyDeactivate: true);
        var source = hidden.AddComponent<AudioSource>();
        // Starts false so that the true found at the end can only come from the effect's finish.
        source.playOnAwake = false;
        var gone = Burst("Gone", onlyDeactivate: false);
        runtime.EndBuild();

        // An effect lasts at most 0.3 s of emission plus 0.3 s of particle life, so 3 s leaves
        // ample room.
        _host.Seconds(3f);
        Assert.True(plain.activeSelf);
        Assert.False(hidden.activeSelf);
        Assert.True(source.playOnAwake);
        Assert.False(gone.IsAlive());
    }

    /// <summary>
    /// Makes an effect that can finish: with looping left on it would keep emitting. It is called
    /// inside the build bracket, so the options are in place before start-up.
    /// </summary>
    private static GameObject Burst(string name, bool onlyDeactivate)
    {
        var go = new GameObject(name);
        var effect = go.AddComponent<ParticleSystem>();
        effect.looping = false;
        effect.duration = 0.3f;
        effect.startLifetime = 0.3f;
        var destroy = go.AddComponent<QVParticleDestroy>();
        destroy.OnlyDeactivate = onlyDeactivate;
        destroy.ActivatePlayOnAwake = true;
        return go;
    }
}
