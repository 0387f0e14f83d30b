using System.Globalization;
using System.Text;

namespace StageFrenzy.Bench.Startup;

/// <summary>The input script of the memory run, at 60 frames a game second: the developer panel
/// moves the band to the stadium and starts a gig with all its gear; a minute later the band goes
/// home, the reward is taken and the like prompt declined; then a minute of taps on the stage.</summary>
public static class StadiumScript
{
    public const int FramesPerSecond = 60;
    private const int Seconds = 60;
    private const int GigStart = 180;
    private const int GigEnd = GigStart + 10 + Seconds * FramesPerSecond;
    private const int TapsStart = GigEnd + 300;
    private const int TapEvery = 6;

    /// <summary>The frame after the last tap.</summary>
    public const int Frames = TapsStart + Seconds * FramesPerSecond;

    public static string Text()
    {
        var s = new StringBuilder();
        Line(s, 100, "key F9");
        for (int level = 0; level < 7; level++) Line(s, 110 + 10 * level, "press Canvas/DevOptions/IncLevel");
        Line(s, GigStart, "press Canvas/DevOptions/ShowGig");
        Line(s, GigStart + 10, "key F9");
        Line(s, GigEnd, "press Canvas/GigSkip/Skip");
        Line(s, GigEnd + 130, "press Canvas/GigRewardDlg/Accept");
        Line(s, GigEnd + 230, "press Canvas/LikeGameDlgGE/No");
        for (int frame = TapsStart; frame < Frames; frame += TapEvery) Line(s, frame, "tap 270 520");
        return s.ToString();
    }

    private static void Line(StringBuilder s, int frame, string action) =>
        s.Append(frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(action).Append('\n');
}
