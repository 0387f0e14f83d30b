/*
 * Turns each gig song into a table of spectrum bands, one row for each 60th of a second, and
 * checks figures taken over it: how often band 5 rises through the pyro threshold, how high and
 * how varied the bands are, and how many beats the onset detector reports. Frames builds the table
 * anew for each case from the shared bank. Counts are divided by song.length, so the limits are
 * rates per second.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

/// <summary>The beat detector on the real gig songs, read at 60 frames a second as the game does.</summary>
[Collection(GeneratedSounds.Collection)]
public sealed class SongSpectrumTests(GeneratedSounds sounds)
{
    private const double Fps = 60;
    private const float PyroThreshold = 0.12f;

    private static float[][] Frames(AudioClip song)
    {
        var analyzer = new SpectrumAnalyzer();
        // The cast drops a last partial frame: a song of 60.51 s gives 3630 rows, not 3631.
        var frames = new float[(int)(song.length * Fps)][];
        for (int f = 0; f < frames.Length; f++)
        {
            frames[f] = new float[analyzer.BandCount];
            analyzer.Analyze(song, f / Fps, loop: true, frames[f]);
        }
        return frames;
    }

    public static TheoryData<string> GigSongs() => [.. GeneratedSounds.GigSongs];

    [Theory]
    [MemberData(nameof(GigSongs))]
    public void ThePyroBandCrossesItsThresholdOneToEightTimesASecond(string name)
    {
        var song = sounds.Bank[name];
        var frames = Frames(song);
        int crossings = 0;
        // Only a rise counts, so a long flash is one crossing: 0.10, 0.13, 0.14, 0.11, 0.13 gives
        // two.
        for (int f = 1; f < frames.Length; f++)
            if (frames[f - 1][5] < PyroThreshold && frames[f][5] >= PyroThreshold) crossings++;
        Assert.InRange(crossings / song.length, 1.0, 8.0);
        // Not constantly: most of the time it is below.
        Assert.True(frames.Count(f => f[5] >= PyroThreshold) < frames.Length / 3);
    }

    [Theory]
    [MemberData(nameof(GigSongs))]
    public void BandsStayMostlyBelow03AndTheLightBandsAllMove(string name)
    {
        var frames = Frames(sounds.Bank[name]);
        for (int band = 0; band < 8; band++)
        {
            var values = frames.Select(f => f[band]).Order().ToArray();
            Assert.True(values[0] >= 0f);
            // With 3600 frames this is sorted value 3420, so at most 179 frames may reach 0.3.
            Assert.True(values[(int)(values.Length * 0.95)] < 0.3f, $"band {band} is often above 0.3");
            if (band is >= 2 and <= 6)
            {
                double mean = values.Average();
                double spread = Math.Sqrt(values.Average(v => (v - mean) * (v - mean)));
                Assert.True(spread > 0.02, $"band {band} hardly moves (spread {spread:F3})");
            }
        }
    }

    [Theory]
    [MemberData(nameof(GigSongs))]
    public void TheKickGivesBeatsAtAMusicalRate(string name)
    {
        var song = sounds.Bank[name];
        var onsets = new OnsetDetector();
        // Select is lazy and Count walks it once in order, so the detector sees the frames with
        // rising times.
        int beats = Frames(song).Select((bands, f) => onsets.Process(bands, f / Fps)).Count(beat => beat);
        Assert.InRange(beats / song.length, 1.0, 4.0);
    }
}
