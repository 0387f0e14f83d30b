/*
 * Tests beat finding on synthetic clips and on hand-made band levels. Beats runs the spectrum
 * analyser once per frame and feeds the bands to one onset detector, which carries its history
 * from call to call, so frames must go in order of time.
 */
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class OnsetDetectorTests
{
    /// <summary>Beat times found when a clip is analysed at a frame rate.</summary>
    private static List<double> Beats(AudioClip clip, double fps, double from = 0)
    {
        var analyzer = new SpectrumAnalyzer();
        var onsets = new OnsetDetector();
        var bands = new float[analyzer.BandCount];
        var beats = new List<double>();
        for (int frame = 0; frame < (clip.length - from) * fps; frame++)
        {
            double t = from + frame / fps;
            analyzer.Analyze(clip, t, loop: false, bands);
            if (onsets.Process(bands, t)) beats.Add(t);
        }
        return beats;
    }

    [Theory]
    [InlineData(0.5, 60.0)]
    [InlineData(0.5, 30.0)]
    [InlineData(60.0 / 135, 60.0)]
    public void AKickPatternGivesOneBeatPerKickAtItsTempo(double interval, double fps)
    {
        var beats = Beats(TestSignals.Kicks(interval, 8.0), fps);
        // Kicks half a second apart over 8 s make 16, so 14 to 16 beats pass.
        int kicks = (int)Math.Ceiling(8.0 / interval);
        // The very first kick is only learnt from.
        Assert.InRange(beats.Count, kicks - 2, kicks);
        var gaps = beats.Zip(beats.Skip(1), (a, b) => b - a).ToList();
        // A beat can only fall on a frame, hence the slack of one and a half frames: 25 ms at 60
        // fps, 50 ms at 30.
        Assert.All(gaps, gap => Assert.InRange(gap, interval - 1.5 / fps, interval + 1.5 / fps));
    }

    [Fact]
    public void ASteadyToneAndSilenceGiveNoBeats()
    {
        // Starting half a second in keeps the tone's own beginning from counting as an onset.
        Assert.Empty(Beats(TestSignals.Tone(60, 0.5, 4.0), 60, from: 0.5));
        Assert.Empty(Beats(TestSignals.Silence(2.0), 60));
    }

    [Fact]
    public void AJumpInTimeStartsAfreshInsteadOfFiring()
    {
        var onsets = new OnsetDetector();
        float[] quiet = [0.05f, 0.05f];
        float[] loud = [0.5f, 0.5f];
        for (int i = 0; i < 60; i++) onsets.Process(quiet, i / 60.0);
        // Time falls back from 59/60 s to 0, so the loud frame has no history to stand out from.
        // The same levels do fire below, after a second of quiet.
        Assert.False(onsets.Process(loud, 0.0));
        for (int i = 1; i <= 60; i++) Assert.False(onsets.Process(quiet, i / 60.0));
        Assert.True(onsets.Process(loud, 61 / 60.0));
    }
}
