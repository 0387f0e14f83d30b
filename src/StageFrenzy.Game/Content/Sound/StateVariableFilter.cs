using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A resonant low-pass whose cutoff can move while it plays (for filter sweeps); it stays
/// stable and smooth however fast the cutoff changes.</summary>
internal struct StateVariableFilter
{
    private float _a1, _a2, _a3;
    private float _s1, _s2;

    public StateVariableFilter(double cutoff, double q)
    {
        _a1 = _a2 = _a3 = 0f;
        _s1 = _s2 = 0f;
        Tune(cutoff, q);
    }

    public void Tune(double cutoff, double q)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoff, 10.0, SynthFormat.SampleRate * 0.45) / SynthFormat.SampleRate);
        double k = 1.0 / q;
        double a1 = 1.0 / (1.0 + g * (g + k));
        _a1 = (float)a1;
        _a2 = (float)(g * a1);
        _a3 = (float)(g * g * a1);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float LowPass(float x)
    {
        float v3 = x - _s2;
        float v1 = _a1 * _s1 + _a2 * v3;
        float v2 = _s2 + _a2 * _s1 + _a3 * v3;
        _s1 = 2f * v1 - _s1;
        _s2 = 2f * v2 - _s2;
        return v2;
    }
}
