using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>The short sounds of the interface and the rewards, each as a mono take before its
/// level is set. They share a few shapes: gliding tones, bells and filtered noise.</summary>
internal static class EffectSounds
{
    /// <summary>Every effect by name; each builder is independent and may run on any thread.</summary>
    public static IReadOnlyList<(string Name, Func<float[]> Build)> All { get; } =
    [
        (SoundNames.Button, () => Click(1000, 700, 340, ring: 1.0)),
        (SoundNames.BackButton, () => Click(620, 430, 230, ring: 1.5)),
        (SoundNames.DialogOpen, () => Swell(440, 660, 0.28, rising: true)),
        (SoundNames.DialogClose, () => Swell(660, 440, 0.25, rising: false)),
        (SoundNames.SubMenuOpen, () => Steps(784.0, 1174.7, rising: true)),
        (SoundNames.SubMenuClose, () => Steps(1174.7, 784.0, rising: false)),
        (SoundNames.TouchOk, TouchOk),
        (SoundNames.TouchError, TouchError),
        (SoundNames.Tap, Tap),
        (SoundNames.Coin, Coin),
        (SoundNames.CoinIdle, CoinIdle),
        (SoundNames.PopIn, PopIn),
        (SoundNames.Whoosh, Whoosh),
        (SoundNames.BoostStart, BoostStart),
        (SoundNames.InstantReward, InstantReward),
        (SoundNames.GigBonus, GigBonus),
        (SoundNames.AchievementUnlocked, AchievementUnlocked),
    ];

    /// <summary>How much softer than the other effects a sound is set, in loudness units: the idle
    /// coin lands every second under the taps' coins, so it stays in the background.</summary>
    public static double LoudnessTrim(string name) => name == SoundNames.CoinIdle ? IdleCoinTrim : 0.0;

    public const double IdleCoinTrim = -6.0;

    /// <summary>A rounded click: a short falling tone over a soft body, with a breath of noise.</summary>
    /// <param name="ring">Stretches the decay; lower clicks need more of it to sound as loud.</param>
    private static float[] Click(double from, double to, double body, double ring)
    {
        var sound = Buffer(0.15 * ring);
        AddTone(sound, 0, from, to, 0.03, attack: 0.002, decay: 0.03 * ring, level: 0.7f);
        AddTone(sound, 0, body, body, 0, attack: 0.003, decay: 0.045 * ring, level: 0.5f);
        AddNoise(sound, 0, Biquad.BandPass(3000, 1.5), attack: 0.001, decay: 0.002, level: 0.15f, seed: 1);
        return sound;
    }

    /// <summary>A soft two-tone glide with an airy swish, up to open and down to close.</summary>
    private static float[] Swell(double from, double to, double seconds, bool rising)
    {
        var sound = Buffer(seconds);
        AddTone(sound, 0, from, to, 0.08, attack: 0.008, decay: 0.09, level: 0.6f);
        AddTone(sound, 0, from * 2, to * 2, 0.08, attack: 0.01, decay: 0.06, level: 0.15f);
        AddNoise(sound, 0, Biquad.BandPass(rising ? 2500 : 1500, 0.8), attack: 0.05, decay: 0.05, level: 0.12f, seed: rising ? 2 : 3);
        return sound;
    }

    /// <summary>A small panel sliding: a soft swish under two wooden taps a fifth apart, up to open
    /// and down to close. Stepped notes, not a glide, so it is no chirp.</summary>
    private static float[] Steps(double first, double second, bool rising)
    {
        var sound = Buffer(0.22);
        AddNoise(sound, 0, Biquad.BandPass(rising ? 3200 : 1800, 1.4), attack: 0.03, decay: 0.03, level: 0.1f, seed: rising ? 13 : 14);
        AddTone(sound, 0.01, first, first, 0, attack: 0.002, decay: 0.025, level: 0.6f, Waveform.Triangle, cutoff: 2500);
        AddTone(sound, 0.075, second, second, 0, attack: 0.002, decay: 0.035, level: 0.6f, Waveform.Triangle, cutoff: 2500);
        return sound;
    }

    /// <summary>A confirming "tock-tick": two round marimba-like notes a fourth apart, struck
    /// together almost at once, low and warm where the coin is high and bright.</summary>
    private static float[] TouchOk()
    {
        var sound = Buffer(0.3);
        foreach (var (start, note) in (ReadOnlySpan<(double, double)>)[(0, 523.25), (0.09, 698.46)])
        {
            AddTone(sound, start, note, note, 0, attack: 0.002, decay: 0.07, level: 0.6f, Waveform.Triangle, cutoff: 1800);
            AddTone(sound, start, note * 4, note * 4, 0, attack: 0.001, decay: 0.008, level: 0.12f);
        }
        return sound;
    }

    /// <summary>A low, buzzy fall: two notes of a softened square.</summary>
    private static float[] TouchError()
    {
        var sound = Buffer(0.3);
        AddTone(sound, 0, 220, 220, 0, attack: 0.004, decay: 0.06, level: 0.5f, Waveform.Square, cutoff: 1400);
        AddTone(sound, 0.1, 185, 175, 0.1, attack: 0.004, decay: 0.08, level: 0.5f, Waveform.Square, cutoff: 1200);
        return sound;
    }

    /// <summary>A muted pluck: a damped string with a little thump.</summary>
    private static float[] Tap()
    {
        var sound = Buffer(0.2);
        var random = new SynthRandom(11);
        var pluck = new PluckedString(196.0, 0.5, 0.3f, 0.8f, ref random);
        var decay = new Decay(0.09);
        var felt = Biquad.LowPass(2200, 0.7);
        for (int i = 0; i < sound.Length; i++) sound[i] += felt.Process(pluck.Next()) * decay.Next() * Math.Min(1f, i / 40f) * 0.6f;
        AddTone(sound, 0, 140, 110, 0.03, attack: 0.003, decay: 0.05, level: 0.25f);
        return sound;
    }

    /// <summary>The coin: a bright two-note chime, B then E.</summary>
    private static float[] Coin()
    {
        var sound = Buffer(0.38);
        AddBell(sound, 0, 987.8, 0.05, 0.55f);
        AddBell(sound, 0.07, 1318.5, 0.12, 0.7f);
        return sound;
    }

    /// <summary>The coin of idle income, which lands about once a second: not a chime like the tap's
    /// coin but a soft wooden tock of its own, a mallet on a low bar (F5 with its fourth partial)
    /// over a muffled thump.</summary>
    private static float[] CoinIdle()
    {
        var sound = Buffer(0.22);
        AddTone(sound, 0, 698.5, 698.5, 0, attack: 0.003, decay: 0.06, level: 0.7f);
        AddTone(sound, 0, 698.5 * 3.9, 698.5 * 3.9, 0, attack: 0.002, decay: 0.018, level: 0.14f);
        AddNoise(sound, 0, Biquad.LowPass(700, 0.7), attack: 0.001, decay: 0.008, level: 0.35f, seed: 23);
        return sound;
    }

    /// <summary>A bubble popping open: the wet "plop" of a drop, a burst of noise with a very fast
    /// upward pitch flick, over in a few hundredths of a second.</summary>
    private static float[] PopIn()
    {
        var sound = Buffer(0.12);
        AddNoise(sound, 0, Biquad.BandPass(1200, 3.0), attack: 0.001, decay: 0.008, level: 0.4f, seed: 19);
        AddTone(sound, 0.002, 500, 2400, 0.015, attack: 0.002, decay: 0.03, level: 0.8f);
        return sound;
    }

    /// <summary>Air moving past: noise through a resonant filter that sweeps up and back.</summary>
    private static float[] Whoosh()
    {
        var sound = Buffer(0.3);
        var random = new SynthRandom(17);
        var sweep = new StateVariableFilter(500, 1.2);
        for (int i = 0; i < sound.Length; i++)
        {
            double t = (double)i / sound.Length;
            if ((i & 15) == 0) sweep.Tune(500 + 2500 * Math.Sin(Math.PI * t), 1.2);
            float level = (float)Math.Sin(Math.PI * Math.Pow(t, 0.7));
            sound[i] += sweep.LowPass(random.NextSigned()) * level * 0.8f;
        }
        return sound;
    }

    /// <summary>A boost starting: a quick rising arpeggio with a shimmer on top.</summary>
    private static float[] BoostStart()
    {
        var sound = Buffer(0.38);
        double[] notes = [523.25, 659.25, 783.99, 1046.5];
        for (int n = 0; n < notes.Length; n++)
            AddTone(sound, n * 0.045, notes[n], notes[n], 0, attack: 0.003, decay: 0.08, level: 0.45f, Waveform.Saw, cutoff: 3500);
        AddBell(sound, 0.18, 2093.0, 0.08, 0.25f);
        return sound;
    }

    /// <summary>An instant reward: the "ka" of a cash drawer and a bright bell pair.</summary>
    private static float[] InstantReward()
    {
        var sound = Buffer(0.38);
        AddNoise(sound, 0, Biquad.BandPass(4000, 1.2), attack: 0.001, decay: 0.012, level: 0.5f, seed: 5);
        AddBell(sound, 0.03, 1568.0, 0.12, 0.45f);
        AddBell(sound, 0.03, 2093.0, 0.1, 0.35f);
        return sound;
    }

    /// <summary>An achievement: a quick rising major arpeggio of bells, the last note held over a
    /// soft triangle, bright where the coin is small.</summary>
    private static float[] AchievementUnlocked()
    {
        var sound = Buffer(0.38);
        foreach (var (start, note) in (ReadOnlySpan<(double, double)>)[(0, 1046.5), (0.055, 1318.5), (0.11, 1568.0)])
            AddBell(sound, start, note, 0.05, 0.35f);
        AddBell(sound, 0.165, 2093.0, 0.1, 0.45f);
        AddTone(sound, 0.165, 523.25, 523.25, 0, attack: 0.01, decay: 0.08, level: 0.3f, Waveform.Triangle, cutoff: 2000);
        return sound;
    }

    /// <summary>The gig bonus: a guitar stab under a "cha-ching" and a ringing major chord of bells.</summary>
    private static float[] GigBonus()
    {
        var sound = Buffer(1.1);
        var guitar = new PowerChordGuitar(31, drive: 10f);
        var stab = new float[SynthFormat.Samples(0.7)];
        guitar.Render(Pitch.Parse("G2"), NoteStyle.Open, 0, stab);
        var fade = new Decay(0.2);
        for (int i = 0; i < stab.Length; i++) sound[i] += stab[i] * fade.Next() * 0.9f;
        AddNoise(sound, 0.1, Biquad.BandPass(5000, 1.0), attack: 0.001, decay: 0.015, level: 0.4f, seed: 7);
        foreach (double note in (ReadOnlySpan<double>)[1046.5, 1318.5, 1568.0, 2093.0])
            AddBell(sound, 0.13, note, 0.3, 0.28f);
        return sound;
    }

    private static float[] Buffer(double seconds) => new float[SynthFormat.Samples(seconds)];

    /// <summary>Adds a tone gliding exponentially from one pitch to another.</summary>
    private static void AddTone(float[] sound, double start, double from, double to, double glide,
        double attack, double decay, float level, Waveform shape = Waveform.Sine, double cutoff = 0)
    {
        int offset = SynthFormat.Samples(start);
        var oscillator = new Oscillator(shape, from);
        var filter = new StateVariableFilter(cutoff > 0 ? cutoff : 20000, 0.7);
        var fall = new Decay(decay);
        int rise = Math.Max(1, SynthFormat.Samples(attack));
        int glideSamples = Math.Max(1, SynthFormat.Samples(glide));
        for (int i = 0; offset + i < sound.Length; i++)
        {
            if ((i & 7) == 0) oscillator.Frequency = from * Math.Pow(to / from, Math.Min(1.0, (double)i / glideSamples));
            float x = oscillator.Next();
            if (cutoff > 0) x = filter.LowPass(x);
            float envelope = i < rise ? (float)i / rise : fall.Next();
            sound[offset + i] += x * envelope * level;
        }
    }

    /// <summary>Adds a struck bell: a few partials, the higher ones dying sooner.</summary>
    private static void AddBell(float[] sound, double start, double frequency, double decay, float level, float brightness = 1f)
    {
        ReadOnlySpan<double> ratios = [1.0, 2.0, 3.0, 4.2];
        ReadOnlySpan<float> levels = [1f, 0.35f, 0.15f, 0.12f];
        for (int p = 0; p < ratios.Length; p++)
        {
            float partial = levels[p] * (p == 0 ? 1f : brightness);
            AddTone(sound, start, frequency * ratios[p], frequency * ratios[p], 0,
                attack: 0.002, decay: decay / (1 + 0.8 * p), level: level * partial);
        }
    }

    private static void AddNoise(float[] sound, double start, Biquad filter, double attack, double decay, float level, int seed)
    {
        int offset = SynthFormat.Samples(start);
        var random = new SynthRandom(seed);
        var fall = new Decay(decay);
        int rise = Math.Max(1, SynthFormat.Samples(attack));
        for (int i = 0; offset + i < sound.Length; i++)
        {
            float envelope = i < rise ? (float)i / rise : fall.Next();
            sound[offset + i] += filter.Process(random.NextSigned()) * envelope * level;
        }
    }
}
