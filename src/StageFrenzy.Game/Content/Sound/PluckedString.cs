using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A plucked string (Karplus–Strong): a burst of noise circulating in a tuned delay line,
/// softened a little on every pass, which is how a real string loses its high partials first.</summary>
internal sealed class PluckedString
{
    private readonly float[] _line;
    private readonly float _loss;
    private readonly float _damping;
    private readonly float _tuning;
    private int _position;
    private float _previous;
    private float _allpassIn;
    private float _allpassOut;

    /// <param name="frequency">The string's pitch in Hz.</param>
    /// <param name="ringSeconds">Time for the note to fall by 60 dB.</param>
    /// <param name="brightness">0 (dull, thumb) to 1 (bright pick): the tone of the pluck.</param>
    /// <param name="damping">0 (ringing) to 1 (muted): how fast the high partials die.</param>
    public PluckedString(double frequency, double ringSeconds, float brightness, float damping, ref SynthRandom random)
    {
        _damping = 0.48f * Math.Clamp(damping, 0f, 1f) + 0.02f;
        double period = SynthFormat.SampleRate / frequency;
        // The loop: integer delay, the loss filter's own delay and a fractional all-pass delay.
        int length = Math.Max(2, (int)Math.Floor(period - _damping - 0.1));
        double fraction = period - length - _damping;
        _tuning = (float)((1 - fraction) / (1 + fraction));
        _loss = (float)Math.Pow(0.001, 1.0 / (frequency * Math.Max(ringSeconds, 0.01)));
        _line = new float[length];

        // A pick excites the string with a short noise burst; a low-pass on it sets the tone.
        float smoothing = 0.05f + 0.9f * (1f - Math.Clamp(brightness, 0f, 1f));
        float state = 0f;
        float mean = 0f;
        for (int i = 0; i < length; i++)
        {
            state += (random.NextSigned() - state) * (1f - smoothing);
            _line[i] = state;
            mean += state;
        }
        // No DC in the loop: it would ring on as an offset and thump when the note is cut.
        mean /= length;
        float peak = 1e-6f;
        for (int i = 0; i < length; i++)
        {
            _line[i] -= mean;
            peak = Math.Max(peak, Math.Abs(_line[i]));
        }
        for (int i = 0; i < length; i++) _line[i] /= peak;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        float y = _line[_position];
        float filtered = (1f - _damping) * y + _damping * _previous;
        _previous = y;
        float tuned = _tuning * filtered + _allpassIn - _tuning * _allpassOut;
        _allpassIn = filtered;
        _allpassOut = tuned;
        _line[_position] = tuned * _loss;
        if (++_position == _line.Length) _position = 0;
        return y;
    }
}
