using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>The clangorous source of hi-hats and cymbals: six square waves at unrelated pitches
/// mixed with noise. The squares are left unfiltered: their aliasing is just more noise here.</summary>
internal struct MetalNoise
{
    private static readonly float[] s_ratios = [1.0f, 1.483f, 1.801f, 2.546f, 2.63f, 3.897f];
    private readonly float[] _phases;
    private readonly float[] _steps;
    private SynthRandom _random;
    private readonly float _noise;

    public MetalNoise(double baseFrequency, float noise, int seed)
    {
        _phases = [0.1f, 0.7f, 0.3f, 0.9f, 0.5f, 0.2f];
        _steps = s_ratios.Select(r => (float)(baseFrequency * r / SynthFormat.SampleRate)).ToArray();
        _random = new SynthRandom(seed);
        _noise = noise;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float metal = 0f;
        for (int i = 0; i < 6; i++)
        {
            float phase = _phases[i] + _steps[i];
            if (phase >= 1f) phase -= 1f;
            _phases[i] = phase;
            metal += phase < 0.5f ? 1f : -1f;
        }
        return metal / 6f * (1f - _noise) + _random.NextSigned() * _noise;
    }
}
