/*
 * Checks that both ways of writing a number, as a string and into a caller's buffer, agree and
 * follow the player's grouping option.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Tests.Options;

public sealed class DigitsTests
{
    [Theory]
    [InlineData(false, 1234567L, "1234567")]
    [InlineData(true, 1234567L, "1,234,567")]
    [InlineData(true, 999L, "999")]
    [InlineData(true, long.MaxValue, "9,223,372,036,854,775,807")]
    [InlineData(true, -1500L, "-1,500")]
    public void NumbersArePlainUnlessThePlayerGroupsThem(bool grouped, long value, string expected)
    {
        using var host = new HeadlessHost(540, 960);
        GameOptions.Current.DigitGrouping.Set(grouped);
        // The longest grouped long takes 26 characters: 19 digits, six commas and a minus sign.
        Span<char> buffer = stackalloc char[32];

        Assert.Equal(expected, Digits.Text(value));
        Assert.True(Digits.TryWrite(value, buffer, out int written));
        Assert.Equal(expected, new string(buffer[..written]));
    }
}
