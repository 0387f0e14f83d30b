/*
 * Checks the generated sound bank by measuring its samples: names and format, loudness, peaks,
 * loop seams, the shape of the gig songs, and whether building again gives the same result. Clips
 * hold interleaved stereo, so channel c of sample i lies at 2 * i + c; Split takes the channels
 * apart for the loudness and RMS measurements, while the seam checks index the interleaved array
 * directly. GigScores composes the scores again to find where sections and final hits fall in the
 * rendered samples.
 */
using System.Reflection;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Tests.Content.Sound;

[Collection(GeneratedSounds.Collection)]
public sealed class SoundBankTests(GeneratedSounds sounds)
{
    private readonly SoundBank _bank = sounds.Bank;

    private static (float[] Left, float[] Right) Split(AudioClip clip)
    {
        int n = clip.samples;
        float[] s = clip.GetSamples();
        var left = new float[n];
        var right = new float[n];
        for (int i = 0; i < n; i++)
        {
            left[i] = s[2 * i];
            right[i] = s[2 * i + 1];
        }
        return (left, right);
    }

    [Fact]
    public void EveryNamedSoundIsMadeOnceAsStereoAt441KHz()
    {
        // Reflection finds the constants too, so a name declared without a sound, or a sound made
        // twice, fails the comparison. Both sides are sorted because reflection promises no order.
        var declared = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!);
        Assert.Equal(declared.Order(StringComparer.Ordinal), _bank.Clips.Select(c => c.name).Order(StringComparer.Ordinal));
        // Here the order counts as well: the clips must stand in the order of SoundBank.Names.
        Assert.Equal(SoundBank.Names, _bank.Clips.Select(c => c.name));
        Assert.All(_bank.Clips, clip =>
        {
            Assert.Equal(2, clip.channels);
            Assert.Equal(44100, clip.frequency);
        });
        var error = Assert.Throws<KeyNotFoundException>(() => _bank["Kazoo"]);
        Assert.Contains("Kazoo", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void EffectsAreShortStartAndEndSoftlyAndAreEquallyLoud()
    {
        foreach (string name in sounds.EffectNames)
        {
            var clip = _bank[name];
            Assert.True(clip.length < (name == SoundNames.GigBonus ? 1.5f : 0.4f), $"{name} lasts {clip.length} s");
            float[] s = clip.GetSamples();
            Assert.Equal(0f, s[0]);
            Assert.Equal(0f, s[^1]);
            // 22 samples at 44.1 kHz last 0.499 ms, doubled because the two channels are
            // interleaved.
            float onset = Level.Peak(s.AsSpan(0, 2 * 22));
            Assert.True(onset < 0.3f, $"{name} jumps to {onset} in its first half millisecond");
            var (left, right) = Split(clip);
            double loudness = Loudness.MaxMomentary(left, right, left.Length);
            // An effect's own trim is added to the common target, so "equally loud" means within 1
            // LU of that sum, not of one figure for them all.
            double target = SoundBank.TargetLoudness + EffectSounds.LoudnessTrim(name);
            Assert.True(Math.Abs(loudness - target) <= 1.0, $"{name} is at {loudness:F1} LUFS, not {target:F1}");
        }
    }

    [Fact]
    public void TheIdleCoinIsASofterSoundOfItsOwnBesideTheTapsCoin()
    {
        var (coin, _) = Split(_bank[SoundNames.Coin]);
        var (idle, _) = Split(_bank[SoundNames.CoinIdle]);
        double similarity = PeakCorrelation(coin, idle);
        Assert.True(similarity < 0.5, $"the two coins correlate at {similarity:F2}");
        // The left channel is given for both sides of both sounds, so the two measurements differ
        // only by the sounds themselves.
        double softer = Loudness.MaxMomentary(coin, coin, coin.Length) - Loudness.MaxMomentary(idle, idle, idle.Length);
        Assert.True(softer >= 4.0, $"the idle coin is only {softer:F1} LU softer");
    }

    /// <summary>The largest normalised cross-correlation of two sounds over lags of up to 50 ms.</summary>
    private static double PeakCorrelation(float[] a, float[] b)
    {
        double energyA = a.Sum(x => (double)x * x), energyB = b.Sum(x => (double)x * x);
        double best = 0;
        // 2205 samples, which is 50 ms either way. Trying every fourth lag cuts the work to a
        // quarter.
        int maxLag = 44100 / 20;
        for (int lag = -maxLag; lag <= maxLag; lag += 4)
        {
            double sum = 0;
            // A negative lag starts further into a, so that b is never read before its start: lag
            // -100 begins with a[100] against b[0].
            for (int i = Math.Max(0, -lag); i < a.Length && i + lag < b.Length; i++) sum += (double)a[i] * b[i + lag];
            // Dividing by the energies takes the level out: a half-volume copy of a sound still
            // scores 1, so the idle coin cannot pass just by being softer. The absolute value
            // makes an inverted copy count as alike too.
            best = Math.Max(best, Math.Abs(sum) / Math.Sqrt(energyA * energyB));
        }
        return best;
    }

    [Fact]
    public void SongsHaveTheirLengthsAndTheCommonLoudness()
    {
        foreach (string name in GeneratedSounds.Music)
        {
            var clip = _bank[name];
            if (name == SoundNames.MenuLoop) Assert.InRange(clip.length, 90f, 150f);
            else Assert.InRange(clip.length, 60f, 120f);
            var (left, right) = Split(clip);
            Assert.InRange(Loudness.Integrated(left, right, left.Length), -16.5, -15.5);
        }
    }

    [Fact]
    public void NothingReachesMinus1DBFS()
    {
        // The limit is turned into an amplitude, about 0.89 of full scale, to compare with sample
        // values.
        float limit = Level.FromDb(-1.0);
        Assert.All(_bank.Clips, clip =>
        {
            float peak = Level.Peak(clip.GetSamples());
            Assert.True(peak < limit, $"{clip.name} peaks at {Level.ToDb(peak):F2} dBFS");
        });
    }

    /// <summary>A step between two samples larger than all but the largest one in a thousand
    /// of the clip's own steps.</summary>
    private static float LargeStep(AudioClip clip, int channel)
    {
        float[] s = clip.GetSamples();
        var steps = new float[clip.samples - 1];
        // Neighbours in time are two places apart in the array; one place apart would compare left
        // with right.
        for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(s[2 * (i + 1) + channel] - s[2 * i + channel]);
        Array.Sort(steps);
        return steps[(int)(steps.Length * 0.999)];
    }

    [Fact]
    public void TheMenuMusicMovesThroughThreeLoopsAndRoundAgainWithoutASeam()
    {
        var menu = _bank[SoundNames.MenuLoop];
        var loops = _bank.MenuLoops();
        Assert.True(loops.Count >= 3);
        Assert.All(loops, loop => Assert.StartsWith("Menu", loop.name, StringComparison.Ordinal));
        Assert.All(loops, loop => Assert.InRange(loop.length, 30f, 60f));
        // Joined in order, the loops must give the menu clip exactly, with no sample lost or
        // repeated between them.
        Assert.Equal(menu.Pcm.ToArray(), loops.SelectMany(loop => loop.Pcm.ToArray()));
        for (int c = 0; c < 2; c++)
        {
            float usual = LargeStep(menu, c);
            for (int i = 0; i < loops.Count; i++)
            {
                // Each loop's last sample against the next one's first, the last against the first.
                var (from, to) = (loops[i].GetSamples(), loops[(i + 1) % loops.Count].GetSamples());
                // from.Length - 2 + c is channel c of the loop's last sample. With three loops, i
                // = 2 takes loop 0 as the next one, which checks the way round again.
                float seam = Math.Abs(to[c] - from[from.Length - 2 + c]);
                Assert.True(seam <= usual, $"{loops[i].name} jumps {seam} into the next loop (a large step elsewhere is {usual})");
            }
        }
    }

    [Fact]
    public void GigSongsEndOnAFullFinalHitThatDiesAwayToSilence()
    {
        foreach (string name in GeneratedSounds.GigSongs)
        {
            var clip = _bank[name];
            var (left, right) = Split(clip);
            int n = left.Length, half = SynthFormat.Samples(0.5);
            double song = Rms(left, right, 0, n);
            Assert.Equal(0f, left[^1]);
            Assert.Equal(0f, right[^1]);
            // The last half second must lie more than 30 dB under the average of the whole song.
            Assert.True(Rms(left, right, n - half, n) < song - 30, $"{name}'s last half second is at {Rms(left, right, n - half, n) - song:F1} dB");
            Assert.True(Math.Abs(left[0]) < 0.01f && Math.Abs(right[0]) < 0.01f, $"{name} starts with a jump");
            // The final chord is struck at full strength, not faded into: its first beat is as
            // loud as the song.
            var score = GigScores().Single(s => s.Name == name);
            // The sample at which the score's last two bars begin. The four steps from there are
            // measured, and may be at most 3 dB under the whole song.
            int hit = SynthFormat.Samples((score.TotalSteps - Section.StepsPerBar * 2) * score.SecondsPerStep);
            Assert.True(Rms(left, right, hit, hit + SynthFormat.Samples(4 * score.SecondsPerStep)) > song - 3, $"{name}'s final hit is weak");
        }
    }

    [Fact]
    public void VersesAndBreakdownsSit3To6DBUnderTheChoruses()
    {
        foreach (var score in GigScores())
        {
            var (left, right) = Split(_bank[score.Name]);
            var sections = new List<(string Name, double Db)>();
            int step = 0;
            foreach (var section in score.Form)
            {
                // Both ends come from the running step count, not from adding up rounded lengths,
                // so rounding does not build up and each section starts where the one before it
                // ended.
                int from = SynthFormat.Samples(step * score.SecondsPerStep);
                step += section.Steps;
                sections.Add((section.Name, Rms(left, right, from, SynthFormat.Samples(step * score.SecondsPerStep))));
            }
            // Matching on the start of the name keeps "final chorus" out of the "chorus" average.
            // Average throws on an empty sequence, so a song that lacks one of these sections
            // fails the test.
            double Level(string prefix) => sections.Where(s => s.Name.StartsWith(prefix, StringComparison.Ordinal)).Average(s => s.Db);
            double chorus = Level("chorus"), finalChorus = Level("final chorus");
            Assert.InRange(chorus - Level("verse"), 3.0, 6.0);
            Assert.InRange(finalChorus - Level("breakdown"), 3.0, 6.0);
            Assert.True(finalChorus > chorus, $"{score.Name}'s final chorus is no fuller than the others");
        }
    }

    private static SongScore[] GigScores() =>
        [.. SoundBank.Songs().Where(song => GeneratedSounds.GigSongs.Contains(song.Name)).Select(song => song.Compose())];

    /// <summary>
    /// The level in dB of both channels together over samples from to to - 1; the range must not be
    /// empty. The sum covers two values per sample, hence the 2.0, and a constant 1.0 in both
    /// channels gives 0 dB. The 1e-20 makes pure silence -200 dB rather than minus infinity, so
    /// that differences from it stay finite.
    /// </summary>
    private static double Rms(float[] left, float[] right, int from, int to)
    {
        double sum = 0;
        for (int i = from; i < to; i++) sum += left[i] * left[i] + right[i] * right[i];
        return 10 * Math.Log10(sum / (2.0 * (to - from)) + 1e-20);
    }

    [Fact]
    public void TheMenuMusicLoopsWithoutAClick()
    {
        var menu = _bank[SoundNames.MenuLoop];
        float[] s = menu.GetSamples();
        for (int c = 0; c < 2; c++)
        {
            float seam = Math.Abs(s[c] - s[s.Length - 2 + c]);
            Assert.True(seam <= LargeStep(menu, c), $"the menu music jumps {seam} at the loop point");
        }
    }

    [Fact]
    public void TheSameBuildMakesTheSameSounds()
    {
        var effect = EffectSounds.All.First(e => e.Name == SoundNames.Coin);
        Assert.Equal(effect.Build(), effect.Build());

        var song = new SongRenderer(MenuSong.Compose());
        var buffers = new BufferPool();
        // The take jobs are run one after another before Mix is called with the same buffer pool.
        // The result must then equal the shared bank's menu clip element for element.
        foreach (var take in song.TakeJobs(buffers)) take();
        Assert.True(_bank[SoundNames.MenuLoop].WavImage.SequenceEqual(song.Mix(SoundBank.TargetLoudness, SoundBank.Ceiling, buffers).WavImage));
    }
}
