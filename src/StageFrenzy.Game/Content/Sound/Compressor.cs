using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A gentle stereo-linked bus compressor that glues a mix together. The gain is worked out
/// every few samples and interpolated, which is inaudible and much cheaper.</summary>
internal sealed class Compressor(float thresholdDb, float ratio, double attackSeconds, double releaseSeconds)
{
    private const int Step = 32;
    private readonly float _attack = (float)Math.Exp(-1.0 / (attackSeconds * SynthFormat.SampleRate));
    private readonly float _release = (float)Math.Exp(-1.0 / (releaseSeconds * SynthFormat.SampleRate));
    private float _envelope;
    private float _gain = 1f;

    /// <summary>How much signal the detector needs to forget where it started.</summary>
    public double SettlingSeconds => releaseSeconds * 5;

    /// <summary>Compresses a stereo pair in place.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Process(Span<float> left, Span<float> right)
    {
        float threshold = MathF.Pow(10f, thresholdDb / 20f);
        float exponent = 1f - 1f / ratio;
        for (int start = 0; start < left.Length; start += Step)
        {
            int end = Math.Min(left.Length, start + Step);
            float envelope = _envelope;
            for (int i = start; i < end; i++)
            {
                float level = Math.Max(Math.Abs(left[i]), Math.Abs(right[i]));
                float coefficient = level > envelope ? _attack : _release;
                envelope = level + (envelope - level) * coefficient;
            }
            _envelope = envelope + 1e-18f;
            float target = envelope > threshold ? MathF.Pow(threshold / envelope, exponent) : 1f;
            float step = (target - _gain) / (end - start);
            for (int i = start; i < end; i++)
            {
                _gain += step;
                left[i] *= _gain;
                right[i] *= _gain;
            }
        }
    }
}
