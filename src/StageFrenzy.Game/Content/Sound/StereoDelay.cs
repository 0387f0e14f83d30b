using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A ping-pong echo: repeats bounce between left and right, each a little darker. Like
/// the reverb it is linear, so pieces of a signal may be echoed separately and added up.</summary>
internal sealed class StereoDelay(double delaySeconds, float feedback)
{
    private const float Tone = 0.35f;
    private readonly int _length = Math.Max(1, SynthFormat.Samples(delaySeconds));

    /// <summary>How long the echoes go on after the input stops, to well below hearing.</summary>
    public double TailSeconds => delaySeconds * Math.Log(1e-4) / Math.Log(Math.Max(feedback, 1e-3));

    /// <summary>Echoes <paramref name="input"/> into an empty delay and lets the repeats die
    /// away, adding to two outputs <paramref name="tailFrames"/> frames longer than the input.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(ReadOnlySpan<float> input, int tailFrames, Span<float> left, Span<float> right)
    {
        var lineLeft = new float[_length];
        var lineRight = new float[_length];
        float toneLeft = 0f, toneRight = 0f;
        int position = 0;
        int frames = input.Length + tailFrames;
        for (int n = 0; n < frames; n++)
        {
            float fromLeft = lineLeft[position];
            float fromRight = lineRight[position];
            left[n] += fromLeft;
            right[n] += fromRight;
            toneLeft += (fromLeft - toneLeft) * Tone;
            toneRight += (fromRight - toneRight) * Tone;
            lineLeft[position] = (n < input.Length ? input[n] : 0f) + toneRight * feedback + 1e-18f;
            lineRight[position] = toneLeft * feedback;
            if (++position == _length) position = 0;
        }
    }
}
