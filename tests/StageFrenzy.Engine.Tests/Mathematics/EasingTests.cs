/*
 * Pins the shape of the easing curves and the numbers that select them. One test runs a table of
 * 22 curve numbers through Evaluate with a shifted start, distance and duration; the others cover
 * the fixed numbering, a zero duration and the curves that leave the range from 0 to 1.
 */
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Engine.Tests.Mathematics;

public sealed class EasingTests
{
    // Curve number, progress at a quarter, at half (start 0, distance 1).
    public static TheoryData<int, float, float> Curves => new()
    {
        { 0, 0.25f, 0.5f },
        { 1, 0.0625f, 0.25f },
        { 2, 0.4375f, 0.75f },
        { 3, 0.125f, 0.5f },
        { 4, 0.015625f, 0.125f },
        { 5, 0.578125f, 0.875f },
        { 6, 0.0625f, 0.5f },
        { 7, 0.00390625f, 0.0625f },
        { 8, 0.68359375f, 0.9375f },
        { 9, 0.03125f, 0.5f },
        { 10, 0.0009765625f, 0.03125f },
        { 11, 0.7626953f, 0.96875f },
        { 12, 0.015625f, 0.5f },
        { 13, 0.0761205f, 0.2928932f },
        { 14, 0.3826834f, 0.7071068f },
        { 15, 0.1464466f, 0.5f },
        { 16, 0.0055243f, 0.03125f },
        { 17, 0.8232233f, 0.96875f },
        { 18, 0.015625f, 0.5f },
        { 19, 0.0317542f, 0.1339746f },
        { 20, 0.6614378f, 0.8660254f },
        { 21, 0.0669873f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Curves))]
    public void EachCurveStartsAtItsStartPassesItsKnownValuesAndHoldsItsEnd(int curve, float quarter, float half)
    {
        var c = (EasingCurve)curve;
        // start 2, distance 4, duration 2: value = 2 + 4 × progress(elapsed / 2)
        Assert.Equal(2f, Easing.Evaluate(c, 2f, 4f, 0f, 2f), 4);
        // Half a second of two is a quarter of the way. Curve 1 has progress 0.0625 there, so the
        // value is 2 + 4 × 0.0625 = 2.25.
        Assert.Equal(2f + 4f * quarter, Easing.Evaluate(c, 2f, 4f, 0.5f, 2f), 4);
        Assert.Equal(2f + 4f * half, Easing.Evaluate(c, 2f, 4f, 1f, 2f), 4);
        Assert.Equal(6f, Easing.Evaluate(c, 2f, 4f, 2f, 2f), 4);
        // Elapsed time beyond the duration holds the end value and does not extrapolate.
        Assert.Equal(6f, Easing.Evaluate(c, 2f, 4f, 7f, 2f), 4);
    }

    [Fact]
    public void TheNumberingIsFixedAndAZeroDurationIsAlreadyFinished()
    {
        Assert.Equal(21, (int)EasingCurve.EaseInOutCirc);
        // The table above selects curves by casting a number, so reordering the enum would test
        // the wrong ones. Number 13 gives 1 − cos(π/8) ≈ 0.0761 at a quarter.
        Assert.Equal(13, (int)EasingCurve.EaseInSine);
        // With no duration the result is the end, 1 + 4 = 5, where dividing 0 by 0 would give NaN.
        Assert.Equal(5f, Easing.Evaluate(EasingCurve.EaseInQuad, 1f, 4f, 0f, 0f));
    }

    [Fact]
    public void TheBackCurvesOvershootTheirEnds()
    {
        float peak = 0f;
        // This overload takes the progress itself and returns a value where 1 is the end, so a
        // peak above 1.05 is a real overshoot.
        for (float t = 0f; t <= 1f; t += 0.01f) peak = MathF.Max(peak, Easing.Evaluate(EasingCurve.EaseOutBack, t));
        Assert.True(peak > 1.05f);
        Assert.True(Easing.Evaluate(EasingCurve.EaseInBack, 0.2f) < 0f);
    }
}
