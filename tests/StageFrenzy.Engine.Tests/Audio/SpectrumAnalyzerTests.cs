/*
 * Feeds tones, silence and a short blip to the spectrum analyser and checks the level it writes
 * for each frequency band. Analyze measures a window of the clip around a given time and fills the
 * caller's array, which must have room for all bands. The analyser and the array are fields, made
 * anew for each test, so gains changed in one do not reach another.
 */
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class SpectrumAnalyzerTests
{
    private readonly SpectrumAnalyzer _analyzer = new();
    private readonly float[] _bands = new float[SpectrumAnalyzer.DefaultBandCount];

    /// <summary>
    /// The geometric mean lies midway between the edges on a logarithmic scale: edges of 100 and
    /// 400 Hz would give 200.
    /// </summary>
    private double Centre(int band) => Math.Sqrt(_analyzer.BandEdge(band) * _analyzer.BandEdge(band + 1));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void AToneLightsItsOwnBandAtItsAmplitudeAndHardlyAnyOther(int band)
    {
        // With all gains at 1 a band reads the tone's plain amplitude, here 0.5.
        Array.Fill(_analyzer.Gains, 1f);
        _analyzer.Analyze(TestSignals.Tone(Centre(band), 0.5, 1.0), 0.5, loop: false, _bands);

        Assert.InRange(_bands[band], 0.47f, 0.53f);
        // The lowest bands are only a few FFT bins wide, so a little spills next door.
        float spill = band < 2 ? 0.3f : 0.05f;
        // For a band reading 0.5, its neighbours must stay below 0.15 in the two lowest cases and
        // below 0.025 in the others.
        for (int other = 0; other < _bands.Length; other++)
            if (other != band) Assert.True(_bands[other] < spill * _bands[band], $"band {other} reads {_bands[other]} for a tone in band {band}");
    }

    [Fact]
    public void TheGainsScaleEachBand()
    {
        _analyzer.Gains[3] = 2f;
        _analyzer.Analyze(TestSignals.Tone(Centre(3), 0.1, 1.0), 0.5, loop: false, _bands);
        // Amplitude 0.1 times gain 2 gives 0.2.
        Assert.InRange(_bands[3], 0.19f, 0.21f);
    }

    [Fact]
    public void SilenceGivesZerosAndSoDoesTheTimeBeyondAClipThatDoesNotLoop()
    {
        _analyzer.Analyze(TestSignals.Silence(1.0), 0.5, loop: false, _bands);
        Assert.All(_bands, value => Assert.Equal(0f, value));

        _analyzer.Analyze(TestSignals.Tone(440, 0.5, 1.0), 5.0, loop: false, _bands);
        Assert.All(_bands, value => Assert.Equal(0f, value));
    }

    [Fact]
    public void AtTheEndOfALoopingClipTheWindowWrapsRoundToItsStart()
    {
        // Sound only in the first 30 ms; the window around the very end reaches it only by wrapping.
        var clip = TestSignals.Make("blip", 1.0, 1, t => t < 0.03 ? 0.5 * Math.Sin(2 * Math.PI * 1000 * t) : 0);
        // The window is placed 5 ms before the end. Without looping it sees only the silent tail
        // and nothing past the end, so the sum must be exactly zero.
        _analyzer.Analyze(clip, clip.length - 0.005, loop: false, _bands);
        float alone = _bands.Sum();
        _analyzer.Analyze(clip, clip.length - 0.005, loop: true, _bands);
        Assert.Equal(0f, alone);
        Assert.True(_bands.Sum() > 0.05f);
    }

    [Fact]
    public void BadSettingsAndShortBandArraysAreRefused()
    {
        // 1000 is not a power of two, which the transform needs.
        Assert.Throws<ArgumentOutOfRangeException>(() => new SpectrumAnalyzer(windowSize: 1000));
        Assert.Throws<ArgumentOutOfRangeException>(() => new SpectrumAnalyzer(bandCount: 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new SpectrumAnalyzer(lowestFrequency: 500, highestFrequency: 100));
        Assert.Throws<ArgumentException>(() => _analyzer.Analyze(TestSignals.Silence(0.1), 0, false, new float[3]));
    }
}
