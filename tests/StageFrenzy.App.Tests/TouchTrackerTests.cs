/*
 * Feeds a TouchTracker the finger positions of successive frames and checks the touches it emits
 * into an InputState. The Frame helper adds the fingers that are down and then calls Emit, which
 * derives each phase by comparison with the frame before.
 */
using System.Numerics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Raylib.Input;

namespace StageFrenzy.App.Tests;

public sealed class TouchTrackerTests
{
    private readonly TouchTracker _tracker = new();
    private readonly InputState _input = new();

    [Fact]
    public void GivesEachFingerItsPhasesFrameByFrame()
    {
        Assert.Equal([(3, TouchPhase.Began)], Frame((3, 10, 10)));
        Assert.Equal([(3, TouchPhase.Stationary), (5, TouchPhase.Began)], Frame((3, 10, 10), (5, 50, 50)));
        // Finger 3 is no longer among the points, so it ends, listed after the live finger and at
        // its last position. Finger 5 went from (50, 50) to (60, 45), a delta of (10, -5).
        Assert.Equal([(5, TouchPhase.Moved), (3, TouchPhase.Ended)], Frame((5, 60, 45)));
        Assert.Equal(new Vector2(10, -5), _input.Touches[0].deltaPosition);
        Assert.Equal(new Vector2(10, 10), _input.Touches[1].position);
        Assert.Equal([(5, TouchPhase.Ended)], Frame());
        Assert.Empty(Frame());
    }

    [Fact]
    public void DropsPointsPastTheTenth()
    {
        // Twelve fingers go in, and the surplus is dropped without an exception.
        var points = Enumerable.Range(0, 12).Select(i => (i, 1f * i, 0f)).ToArray();
        Assert.Equal(TouchTracker.MaxTouches, Frame(points).Length);
    }

    private (int, TouchPhase)[] Frame(params (int Id, float X, float Y)[] points)
    {
        _input.BeginFrame();
        foreach (var (id, x, y) in points) _tracker.Add(id, new Vector2(x, y));
        _tracker.Emit(_input);
        return _input.Touches.Select(t => (t.fingerId, t.phase)).ToArray();
    }
}
