/*
 * Builds audio clips from formulas, so a test knows exactly what it should hear. Tone, Silence and
 * Kicks each pass a function of time in seconds to Make, which samples it at Rate and copies each
 * value to all channels.
 */
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Engine.Tests.Audio;

/// <summary>Synthetic clips with known content.</summary>
internal static class TestSignals
{
    public const int Rate = 44100;

    public static AudioClip Tone(double frequency, double amplitude, double seconds, int channels = 2)
        => Make("tone", seconds, channels, t => amplitude * Math.Sin(2 * Math.PI * frequency * t));

    public static AudioClip Silence(double seconds) => Make("silence", seconds, 2, _ => 0);

    /// <summary>Kick-drum hits (a falling-pitch thump) every <paramref name="interval"/> seconds over
    /// a quiet steady bass note, like the low end of a song.</summary>
    public static AudioClip Kicks(double interval, double seconds) => Make("kicks", seconds, 2, t =>
    {
        // Time since the latest hit; the remainder restarts the thump at each interval.
        double since = t % interval;
        // The sine's argument is the integral of a pitch that starts at 50 + 60 = 110 Hz and falls
        // towards 50 Hz.
        double thump = Math.Exp(-since / 0.08) * Math.Sin(2 * Math.PI * (50 * since + 60 * 0.03 * (1 - Math.Exp(-since / 0.03))));
        return 0.6 * thump + 0.05 * Math.Sin(2 * Math.PI * 55 * t);
    });

    public static AudioClip Make(string name, double seconds, int channels, Func<double, double> signal)
    {
        // A fractional last frame is cut off.
        int frames = (int)(seconds * Rate);
        var samples = new float[frames * channels];
        for (int i = 0; i < frames; i++)
        {
            float value = (float)signal((double)i / Rate);
            for (int c = 0; c < channels; c++) samples[i * channels + c] = value;
        }
        return new AudioClip(name, samples, channels, Rate);
    }
}
