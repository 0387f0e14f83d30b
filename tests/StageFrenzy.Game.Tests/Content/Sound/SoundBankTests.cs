using System.Reflection;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Tests.Content.Sound;

[Collection(GeneratedSounds.Collection)]
public sealed class SoundBankTests(GeneratedSounds sounds)
{
    private readonly SoundBank _bank = sounds.Bank;

    private static (float[] Left, float[] Right) Split(AudioClip clip)
    {
        int n = clip.samples;
        var left = new float[n];
        var right = new float[n];
        for (int i = 0; i < n; i++)
        {
            left[i] = clip.Samples[2 * i];
            right[i] = clip.Samples[2 * i + 1];
        }
        return (left, right);
    }

    [Fact]
    public void Every_named_sound_is_made_once_as_stereo_at_44_1_kHz()
    {
        var declared = typeof(SoundNames).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => (string)f.GetValue(null)!);
        Assert.Equal(declared.Order(StringComparer.Ordinal), _bank.Clips.Select(c => c.name).Order(StringComparer.Ordinal));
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
    public void Effects_are_short_start_and_end_softly_and_are_equally_loud()
    {
        foreach (string name in sounds.EffectNames)
        {
            var clip = _bank[name];
            Assert.True(clip.length < (name == SoundNames.GigBonus ? 1.5f : 0.4f), $"{name} lasts {clip.length} s");
            float[] s = clip.Samples;
            Assert.Equal(0f, s[0]);
            Assert.Equal(0f, s[^1]);
            float onset = Level.Peak(s.AsSpan(0, 2 * 22));
            Assert.True(onset < 0.3f, $"{name} jumps to {onset} in its first half millisecond");
            var (left, right) = Split(clip);
            double loudness = Loudness.MaxMomentary(left, right, left.Length);
            Assert.True(Math.Abs(loudness - SoundBank.TargetLoudness) <= 1.0, $"{name} is at {loudness:F1} LUFS");
        }
    }

    [Fact]
    public void Songs_have_their_lengths_and_the_common_loudness()
    {
        foreach (string name in GeneratedSounds.Music)
        {
            var clip = _bank[name];
            if (name == SoundNames.MenuLoop) Assert.InRange(clip.length, 30f, 60f);
            else Assert.InRange(clip.length, 60f, 120f);
            var (left, right) = Split(clip);
            Assert.InRange(Loudness.Integrated(left, right, left.Length), -16.5, -15.5);
        }
    }

    [Fact]
    public void Nothing_reaches_minus_1_dBFS()
    {
        float limit = Level.FromDb(-1.0);
        Assert.All(_bank.Clips, clip => Assert.True(Level.Peak(clip.Samples) < limit, $"{clip.name} peaks at {Level.ToDb(Level.Peak(clip.Samples)):F2} dBFS"));
    }

    [Fact]
    public void Music_loops_without_a_click()
    {
        foreach (string name in GeneratedSounds.Music)
        {
            float[] s = _bank[name].Samples;
            int frames = s.Length / 2;
            for (int c = 0; c < 2; c++)
            {
                var steps = new float[frames - 1];
                for (int i = 0; i < steps.Length; i++) steps[i] = Math.Abs(s[2 * (i + 1) + c] - s[2 * i + c]);
                Array.Sort(steps);
                float usual = steps[(int)(steps.Length * 0.999)];
                float seam = Math.Abs(s[c] - s[2 * (frames - 1) + c]);
                Assert.True(seam <= usual, $"{name} jumps {seam} at the loop point (a large step elsewhere is {usual})");
            }
        }
    }

    [Fact]
    public void The_same_build_makes_the_same_sounds()
    {
        var effect = EffectSounds.All.First(e => e.Name == SoundNames.Coin);
        Assert.Equal(effect.Build(), effect.Build());

        var song = new SongRenderer(MenuSong.Compose());
        var buffers = new BufferPool();
        foreach (var take in song.TakeJobs(buffers)) take();
        Assert.Equal(_bank[SoundNames.MenuLoop].Samples, song.Mix(SoundBank.TargetLoudness, SoundBank.Ceiling, buffers).Samples);
    }
}
