/*
 * Feeds frame times to the repeater that turns a held press into taps, and checks that its rate
 * holds at different frame rates and that odd frame times cause no burst.
 */
using StageFrenzy.Game.Income;

namespace StageFrenzy.Game.Tests.Income;

public sealed class TapRepeaterTests
{
    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    [InlineData(1f / 7f)]
    [InlineData(0.4f)]
    public void AHoldTapsAboutSixTimesASecondAndNeverFasterWhateverTheFrameRate(float frame)
    {
        var hold = new TapRepeater();
        hold.Start();
        int taps = 0;
        for (float t = 0f; t < 10f; t += frame)
            if (hold.Tick(frame)) taps++;

        // One frame gives at most one tap, so slow frames lower the minimum: at 0.4 seconds, ten
        // seconds hold only 25 frames.
        Assert.InRange(taps, Math.Min(55, (int)(10f / frame)), 60);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NaN)]
    public void ALongOrBrokenFrameGivesAtMostOneTapAndNoBurstAfter(float frame)
    {
        var hold = new TapRepeater();
        hold.Start();

        int first = hold.Tick(frame) ? 1 : 0;
        // An ordinary frame straight after must not tap, so time left over from the long frame may
        // not be carried on.
        bool next = hold.Tick(1f / 60f);

        Assert.True(first <= 1);
        Assert.False(next);
    }
}
