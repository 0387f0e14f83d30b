using System.Runtime.CompilerServices;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>A level shape: a linear rise, then an exponential fall towards a held level. The
/// release at the end of a note is applied where the note is placed.</summary>
internal struct Envelope
{
    private readonly int _attack;
    private readonly float _sustain;
    private readonly float _fall;
    private float _excess;
    private int _position;

    /// <param name="attack">Seconds to rise from silence to full.</param>
    /// <param name="decay">Time constant in seconds of the fall from full towards the held level.</param>
    /// <param name="sustain">The held level, 0–1.</param>
    public Envelope(double attack, double decay, float sustain)
    {
        _attack = Math.Max(1, SynthFormat.Samples(attack));
        _sustain = sustain;
        _fall = (float)Math.Exp(-1.0 / Math.Max(1.0, decay * SynthFormat.SampleRate));
        _excess = 1f - sustain;
        _position = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Next()
    {
        if (_position < _attack)
        {
            _position++;
            return (float)_position / _attack;
        }
        _excess *= _fall;
        return _sustain + _excess;
    }
}
