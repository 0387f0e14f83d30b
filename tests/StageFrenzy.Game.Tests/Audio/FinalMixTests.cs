/*
 * Mixes songs and effects offline and measures what MixLimiter does to the result. LoudestCase
 * lays out a dense mix for one song, which is rendered both with and without the limiter to
 * compare the peaks. The other tests cover the opposite ends: a quiet mix that must come through
 * merely scaled and delayed, and broken samples fed straight to the limiter.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Content.Sound;
using Xunit.Abstractions;

namespace StageFrenzy.Game.Tests.Audio;

/// <summary>The loudest the game gets, rendered offline through the limiter the device runs:
/// ten taps a second, each coin landing, and the gig bonus, over each song at full volume.</summary>
[Collection(GeneratedSounds.Collection)]
public sealed class FinalMixTests(GeneratedSounds sounds, ITestOutputHelper output)
{
    private const float TapsPerSecond = 10f;
    private const float CoinFlightSeconds = 0.6f;
    private const float BonusEverySeconds = 4f;

    /// <summary>
    /// Songs longer than 40 seconds are cut there. With a tap every 0.1 s and a coin 0.6 s after
    /// it, a coin lands together with the sixth tap after its own. Coins from the last 0.6 s start
    /// beyond the end of the mix, so Add has to accept such a start.
    /// </summary>
    private OfflineMix LoudestCase(string song)
    {
        var bank = sounds.Bank;
        var music = bank[song];
        var mix = new OfflineMix(music.frequency, MathF.Min(music.length, 40f));
        mix.Add(music, 0f, 1f);
        float seconds = mix.Frames / (float)mix.SampleRate;
        for (float t = 0f; t < seconds; t += 1f / TapsPerSecond)
        {
            mix.Add(bank[SoundNames.Tap], t, 1f);
            mix.Add(bank[SoundNames.Coin], t + CoinFlightSeconds, 1f);
        }
        for (float t = 1f; t < seconds; t += BonusEverySeconds) mix.Add(bank[SoundNames.GigBonus], t, 1f);
        return mix;
    }

    [Fact]
    public void TheLoudestCasePeaksUnderOneDecibelBelowFullScale()
    {
        double loudestRaw = double.MinValue;
        foreach (string song in GeneratedSounds.Music)
        {
            var mix = LoudestCase(song);
            loudestRaw = Math.Max(loudestRaw, OfflineMix.PeakDbfs(mix.Render(limited: false)));
            double limited = OfflineMix.PeakDbfs(mix.Render(limited: true));
            output.WriteLine($"{song}: {OfflineMix.PeakDbfs(mix.Render(limited: false)):F2} dBFS summed, {limited:F2} dBFS limited");
            Assert.True(limited <= -1.0, $"{song} peaks at {limited:F2} dBFS through the limiter");
        }
        // The case is loud enough to need it: summed alone it would clip.
        Assert.True(loudestRaw > 0.0, $"the loudest case summed peaks at only {loudestRaw:F2} dBFS");
    }

    [Fact]
    public void AQuietMixPassesWithOnlyTheHeadroomAndTheLatency()
    {
        var bank = sounds.Bank;
        var menu = bank[SoundNames.MenuLoop];
        var mix = new OfflineMix(menu.frequency, 3f);
        mix.Add(menu, 0f, 0.3f);
        var raw = mix.Render(limited: false);
        var limited = mix.Render(limited: true);
        int latency = new MixLimiter(2, menu.frequency).Latency;

        double worst = 0;
        // Samples are interleaved stereo and Latency counts frames, so the output lags by latency
        // * 2 samples. The loop bound keeps that shifted index inside the buffer.
        for (int i = 0; i + latency * 2 < raw.Length; i++)
            worst = Math.Max(worst, Math.Abs(limited[i + latency * 2] - raw[i] * MixLimiter.Headroom));
        Assert.True(worst < 1e-6, $"a mix that needs no limiting changed by {worst}");
    }

    [Fact]
    public void ANonFiniteSampleIsSilencedWithoutSpoilingWhatFollows()
    {
        var limiter = new MixLimiter(2, 48000);
        var samples = new float[2 * 400];
        Array.Fill(samples, 0.5f);
        // Indexes 10 and 11 are the left and right samples of frame 5.
        samples[10] = float.NaN;
        samples[11] = float.PositiveInfinity;

        limiter.Process(samples, 400);

        Assert.All(samples, s => Assert.True(float.IsFinite(s)));
        Assert.Equal(0.5f * MixLimiter.Headroom, samples[^1], 5);
    }
}
