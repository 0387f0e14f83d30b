/*
 * Checks that Saturating.ToLong drops the fraction of a float and stops at long.MaxValue for
 * amounts of 2^63 and above, infinity included.
 */
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Tests.Core;

public sealed class SaturatingTests
{
    [Theory]
    [InlineData(123.9f, 123L)]
    [InlineData(0f, 0L)]
    [InlineData((float)long.MaxValue, long.MaxValue)] // 2^63, the first float beyond the range
    [InlineData(1e30f, long.MaxValue)]
    [InlineData(float.PositiveInfinity, long.MaxValue)]
    public void AFloatAmountTruncatesAndStopsAtTheLargestLong(float amount, long expected) =>
        Assert.Equal(expected, Saturating.ToLong(amount));

    [Fact]
    public void TheLargestFloatBelowTheLimitStillConverts()
    {
        // As a float, long.MaxValue rounds up to 2^63; one step down is 2^63 - 2^39, which fits a
        // long.
        float below = MathF.BitDecrement(long.MaxValue);
        Assert.Equal((long)(double)below, Saturating.ToLong(below));
        Assert.True(Saturating.ToLong(below) < long.MaxValue);
    }
}
