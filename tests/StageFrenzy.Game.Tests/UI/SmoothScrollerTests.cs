/*
 * Drives the scroller with simulated pointer, touches and wheel, or with a velocity set by hand,
 * and checks where the camera ends up and how large its view is. One camera serves as the scrolled
 * transform, the pointer's reference and the zoom target, so dragging upwards moves it down.
 * Coasting tests clear m_Dragging and write m_Velocity directly, then let frames pass; input tests
 * feed events before each frame.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class SmoothScrollerTests : IDisposable
{
    // 192 pixels per world unit: the camera shows 10 units over 1920 pixels.
    private readonly HeadlessHost _host = new(1080, 1920, step: 1f / 60f);
    private readonly Camera _camera;
    private readonly SmoothScroller _scroller;

    public SmoothScrollerTests()
    {
        var camGo = new GameObject("Main Camera");
        camGo.transform.position = new Vector3(0f, 0f, -10f);
        _camera = camGo.AddComponent<Camera>();
        _scroller = new GameObject("Scroller").AddComponent<SmoothScroller>();
        _scroller.trToScroll = camGo.transform;
        _scroller.targetCamera = _camera;
        _scroller.zoomCamera = _camera;
        _scroller.isActive = true;
        // Only the vertical axis is switched on here; tests that need sideways movement enable
        // horizontal themselves.
        _scroller.vertical = true;
    }

    public void Dispose() => _host.Dispose();

    private Vector3 Position => _camera.transform.position;

    [Fact]
    public void DraggingKeepsTheGrabbedPointUnderThePointerAndALockedAxisNeverMoves()
    {
        var input = _host.Runtime.Input;
        // The pointer is placed before the press, since the point under it at the press is the one
        // to be held.
        _host.MovePointer(new Vector2(540f, 960f));
        input.PressMouse(0);
        _host.Frame();
        // 192 pixels are one world unit, so the camera moves to Y = −1 to keep the grabbed point
        // under the pointer; X is locked and Z keeps its depth.
        _host.MovePointer(new Vector2(540f + 192f, 960f + 192f));
        _host.Frame();
        Assert.Equal(0f, Position.X, 4);
        Assert.Equal(-1f, Position.Y, 3);
        Assert.Equal(-10f, Position.Z, 4);
        input.ReleaseMouse(0);
        _host.Frame();
        Assert.False(_scroller.m_Dragging);

        // A velocity on a locked axis is reset to zero, not just left unapplied.
        _scroller.m_Velocity = new Vector2(3f, 0f);
        _host.Frame();
        Assert.Equal(0f, _scroller.m_Velocity.X);
        Assert.Equal(0f, Position.X);
    }

    [Fact]
    public void CoastingIntoABoundStopsThatAxisExactlyThereWhileTheOtherGoesOn()
    {
        _scroller.horizontal = true;
        _scroller.m_Dragging = false;
        _scroller.trToScroll!.position = new Vector3(0f, 7.2f, -10f);
        _scroller.m_Velocity = new Vector2(3f, 5f);
        // At 5 units a second a frame covers about 0.083, so the 0.1 up to the bound at 7.3 is
        // used up on the second frame and six are plenty. Position is clamped to the bound itself,
        // hence the exact comparison.
        _host.Frame(6);
        Assert.Equal(7.3f, Position.Y);
        Assert.Equal(0f, _scroller.m_Velocity.Y);
        Assert.True(_scroller.m_Velocity.X > 0f);
        float x = Position.X;
        _host.Frame();
        Assert.True(Position.X > x);
    }

    [Fact]
    public void AReleaseSpeedOfTenUnitsASecondStopsAfterAboutOneAndAHalfSeconds()
    {
        _scroller.m_Dragging = false;
        _scroller.m_Velocity = new Vector2(0f, 10f);
        // Starting at −6 leaves room to coast; meeting the upper bound would end the run early.
        _scroller.trToScroll!.position = new Vector3(0f, -6f, -10f);
        int frames = 0;
        // The loop waits for a velocity of exactly zero, and the limit of 600 frames, 10 s, keeps
        // it from hanging if that never comes. The accepted range is about 87 to 91 frames.
        while (_scroller.m_Velocity != Vector2.Zero && frames < 600) { _host.Frame(); frames++; }
        Assert.InRange(frames / 60f, 1.45f, 1.52f);
        Assert.True(Position.Y > -6f);
    }

    [Fact]
    public void SwitchedOffItIgnoresInputButLetsAVelocityCoastOut()
    {
        _scroller.isActive = false;
        _host.Drag(new Vector2(540f, 960f), new Vector2(540f, 1500f), frames: 4);
        Assert.Equal(0f, Position.Y);
        // isActive gates the input only, so a velocity set while it is off still moves the camera.
        _scroller.m_Dragging = false;
        _scroller.m_Velocity = new Vector2(0f, 2f);
        _host.Frame(10);
        Assert.True(Position.Y > 0f);
    }

    [Fact]
    public void APinchZoomsAndBlocksScrollingUntilTheLastFingerIsLifted()
    {
        _scroller.useCamZoom = true;
        var input = _host.Runtime.Input;
        Touch Finger(int id, float x, float dx, TouchPhase phase) =>
            new() { fingerId = id, position = new Vector2(x, 960f), deltaPosition = new Vector2(dx, 0f), phase = phase };

        // Fingers 400 px apart close to 390: the size grows by 10 × 1.5 × (1/60).
        input.AddTouch(Finger(0, 345f, 5f, TouchPhase.Moved));
        // Each delta is taken off to get the earlier position: 340 and 740 before, 345 and 735
        // now. Closing fingers enlarge the view, here from 5 to 5.25.
        input.AddTouch(Finger(1, 735f, -5f, TouchPhase.Moved));
        _host.Frame();
        Assert.Equal(5f + 10f * 1.5f / 60f, _camera.orthographicSize, 4);
        Assert.True(_scroller.m_Zooming);

        // Finger 0 is not sent again, so a single finger remains; its 165-pixel move must not
        // scroll, because the pinch still holds.
        input.AddTouch(Finger(1, 900f, 165f, TouchPhase.Moved));
        _host.Frame();
        Assert.True(_scroller.m_Zooming);
        Assert.Equal(0f, Position.X);
        Assert.Equal(0f, Position.Y);

        // Touches are supplied frame by frame, so this frame has none, which ends the pinch and
        // lets a new finger scroll.
        _host.Frame();
        Assert.False(_scroller.m_Zooming);
        input.AddTouch(Finger(0, 540f, 0f, TouchPhase.Began));
        _host.Frame();
        // At size 5.25 a pixel is 10.5 / 1920 units, so 192 pixels move the camera by −1.05 rather
        // than −1.
        input.AddTouch(new Touch { fingerId = 0, position = new Vector2(540f, 960f + 192f), phase = TouchPhase.Moved });
        _host.Frame();
        // One pointer pixel is 2 × size / 1920 world units at the zoomed size.
        Assert.Equal(-192f * 2f * _camera.orthographicSize / 1920f, Position.Y, 3);
    }

    [Fact]
    public void TheMouseWheelZoomsAsAPinchWouldWithinTheSizeBounds()
    {
        _scroller.useCamZoom = true;
        _host.Runtime.Input.ScrollDelta = new Vector2(0f, 1f);
        _host.Frame();
        // A positive wheel step shrinks the view, from 5 to 4.5; the large negative step then runs
        // into the upper size bound and is clamped there.
        Assert.Equal(4.5f, _camera.orthographicSize);
        _host.Runtime.Input.ScrollDelta = new Vector2(0f, -100f);
        _host.Frame();
        Assert.Equal(_scroller.camMaxSize, _camera.orthographicSize);
    }
}
