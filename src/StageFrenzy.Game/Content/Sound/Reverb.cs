using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A room: input diffusers into four delay lines mixed through an orthogonal feedback
/// matrix, darker on every pass. Mono in, stereo out. It is linear, so a long signal may be cut
/// into pieces, each reverberated on its own and the results added up.</summary>
internal sealed class Reverb
{
    private static readonly int[] s_lines = [1531, 1867, 2251, 2719];
    private const float DiffuserGain = 0.6f;
    // Keeps the recursion out of the slow denormal range once the input goes silent.
    private const float Bias = 1e-18f;

    private static readonly int[] s_diffusers = [142, 379, 107, 277];

    private readonly int[] _lengths;
    private readonly float[] _feedback;
    private readonly int _preDelay;
    private readonly float _damping;
    private readonly double _decaySeconds;

    /// <param name="decaySeconds">Time for the tail to fall by 60 dB.</param>
    /// <param name="damping">0 (bright) to 1 (dark) loss of highs per pass.</param>
    /// <param name="size">Scales the room: the delay lengths.</param>
    public Reverb(double decaySeconds, float damping, double preDelaySeconds, double size = 1.0)
    {
        _lengths = s_lines.Select(length => (int)(length * size)).ToArray();
        _feedback = _lengths.Select(length => (float)Math.Pow(0.001, length / (decaySeconds * SynthFormat.SampleRate))).ToArray();
        _preDelay = Math.Max(1, SynthFormat.Samples(preDelaySeconds));
        _damping = 0.05f + 0.85f * Math.Clamp(damping, 0f, 1f);
        _decaySeconds = decaySeconds;
    }

    /// <summary>How long the room rings on after its input stops, to well below hearing.</summary>
    public double TailSeconds => _decaySeconds * 1.9;

    /// <summary>Reverberates <paramref name="input"/> from a silent room, then lets it ring out,
    /// adding to two outputs <paramref name="tailFrames"/> frames longer than the input.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(ReadOnlySpan<float> input, int tailFrames, Span<float> left, Span<float> right)
    {
        float[] l0 = new float[_lengths[0]], l1 = new float[_lengths[1]], l2 = new float[_lengths[2]], l3 = new float[_lengths[3]];
        float[] d0 = new float[s_diffusers[0]], d1 = new float[s_diffusers[1]], d2 = new float[s_diffusers[2]], d3 = new float[s_diffusers[3]];
        float[] pre = new float[_preDelay];
        float g0 = _feedback[0], g1 = _feedback[1], g2 = _feedback[2], g3 = _feedback[3];
        float keep = 1f - _damping;
        float f0 = 0, f1 = 0, f2 = 0, f3 = 0;
        int p0 = 0, p1 = 0, p2 = 0, p3 = 0, q0 = 0, q1 = 0, q2 = 0, q3 = 0, pp = 0;
        int frames = input.Length + tailFrames;
        for (int n = 0; n < frames; n++)
        {
            float x = pre[pp];
            pre[pp] = (n < input.Length ? input[n] : 0f) + Bias;
            if (++pp == pre.Length) pp = 0;

            float y = d0[q0] - DiffuserGain * x; d0[q0] = x + DiffuserGain * y; if (++q0 == d0.Length) q0 = 0; x = y;
            y = d1[q1] - DiffuserGain * x; d1[q1] = x + DiffuserGain * y; if (++q1 == d1.Length) q1 = 0; x = y;
            y = d2[q2] - DiffuserGain * x; d2[q2] = x + DiffuserGain * y; if (++q2 == d2.Length) q2 = 0; x = y;
            y = d3[q3] - DiffuserGain * x; d3[q3] = x + DiffuserGain * y; if (++q3 == d3.Length) q3 = 0; x = y;

            f0 += (l0[p0] - f0) * keep;
            f1 += (l1[p1] - f1) * keep;
            f2 += (l2[p2] - f2) * keep;
            f3 += (l3[p3] - f3) * keep;
            float a = f0 * g0, b = f1 * g1, c = f2 * g2, e = f3 * g3;
            left[n] += a + c * 0.6f;
            right[n] += b + e * 0.6f;
            // A Hadamard mix: orthogonal, so the loop neither gains nor loses energy by mixing.
            l0[p0] = 0.5f * (a + b + c + e) + x;
            l1[p1] = 0.5f * (a - b + c - e) + x;
            l2[p2] = 0.5f * (a + b - c - e) + x;
            l3[p3] = 0.5f * (a - b - c + e) + x;
            if (++p0 == l0.Length) p0 = 0;
            if (++p1 == l1.Length) p1 = 0;
            if (++p2 == l2.Length) p2 = 0;
            if (++p3 == l3.Length) p3 = 0;
        }
    }
}
