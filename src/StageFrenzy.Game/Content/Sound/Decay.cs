using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>An exponential fall by repeated multiplication, much cheaper than an exponential per
/// sample. It snaps to zero once inaudible, which also keeps the arithmetic out of the slow
/// denormal range.</summary>
internal struct Decay(double timeConstant, float start = 1f)
{
    private readonly float _factor = (float)Math.Exp(-1.0 / Math.Max(1.0, timeConstant * SynthFormat.SampleRate));
    private float _level = start;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float value = _level;
        _level = value < 1e-12f ? 0f : value * _factor;
        return value;
    }
}
