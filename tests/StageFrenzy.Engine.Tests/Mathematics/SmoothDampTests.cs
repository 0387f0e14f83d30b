/*
 * Checks that smooth damping approaches its target without overshoot, stays put when at rest, and
 * is not mistaken for resting while it still has velocity. The caller owns the velocity and passes
 * it back by reference on each step, so successive calls form one motion.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Tests.Mathematics;

public sealed class SmoothDampTests
{
    [Fact]
    public void AGlideClosesInWithoutPassingItsTargetAndThenRestsThere()
    {
        var velocity = Vector3.Zero;
        // The axes cover three cases: X starts on its target, Y falls from 2 to 0 and Z rises from
        // -1 to 1. That is why the loop bounds Y from below and Z from above.
        var current = new Vector3(0f, 2f, -1f);
        var target = new Vector3(0f, 0f, 1f);
        float lastDistance = Vector3.Distance(current, target);
        for (int frame = 0; frame < 60; frame++)
        {
            current = Mathf.SmoothDamp(current, target, ref velocity, 0.1f, 1f / 60f);
            Assert.True(current.Y >= 0f && current.Z <= 1f, $"passed the target at frame {frame}: {current}");
            float distance = Vector3.Distance(current, target);
            Assert.True(distance <= lastDistance);
            lastDistance = distance;
        }
        // Sixty steps of 1/60 make one second, ten times the smoothing time of 0.1.
        Assert.True(lastDistance < 1e-3f);
        // The axis that started on its target never moved.
        Assert.Equal(0f, current.X);
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0f)]
    [InlineData(-0.5f)]
    [InlineData(float.NaN)]
    public void AValueRestingOnItsTargetStaysWithNoVelocityWhateverTheStep(float step)
    {
        float velocity = 0f;
        // Compared exactly: a zero, negative or NaN step must not reach the result or the
        // velocity.
        Assert.Equal(3f, Mathf.SmoothDamp(3f, 3f, ref velocity, 0.1f, step));
        Assert.Equal(0f, velocity);
    }

    [Fact]
    public void AValueOnItsTargetThatStillMovesKeepsMoving()
    {
        // On the target but moving: it must not be treated as at rest.
        float velocity = 5f;
        float next = Mathf.SmoothDamp(0f, 0f, ref velocity, 0.1f, 1f / 60f);
        Assert.NotEqual(0f, next);
        // The velocity may shrink during the step but must not be reset to zero.
        Assert.NotEqual(0f, velocity);
    }
}
