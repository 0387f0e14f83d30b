using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.DevTools;

/// <summary>
/// A stand-in beat detector for the developer stage: a 124 BPM rock pattern (kick on one and three,
/// snare on two and four, eighth-note hats, a bass and guitar bed) turned into eight band values in
/// the range the show is tuned for, delivered once a frame into a reused array.
/// </summary>
public sealed class PulseSpectrum : Behaviour, ISpectrumSource
{
    public const int Bands = 8;
    public float bpm = 124f;

    private readonly List<ISpectrumListener> _listeners = new(2);
    private readonly float[] _spectrum = new float[Bands];

    public void AddListener(ISpectrumListener listener)
    {
        if (!_listeners.Contains(listener)) _listeners.Add(listener);
    }

    public void RemoveListener(ISpectrumListener listener) => _listeners.Remove(listener);

    protected override void Update()
    {
        float beat = Time.time * bpm / 60f;
        float inBeat = beat - MathF.Floor(beat);
        int bar = (int)MathF.Floor(beat) % 4;
        float eighth = beat * 2f - MathF.Floor(beat * 2f);
        float kick = bar is 0 or 2 ? Decay(inBeat, 9f) : 0.25f * Decay(inBeat, 14f);
        float snare = bar is 1 or 3 ? Decay(inBeat, 7f) : 0f;
        float hat = Decay(eighth, 18f);
        float bed = 0.6f + 0.4f * MathF.Sin(beat * 0.5f * MathF.PI);
        // Every fourth bar lifts into a crash on its downbeat.
        float crash = (int)MathF.Floor(beat / 4f) % 4 == 3 && bar == 0 ? Decay(inBeat, 2.5f) : 0f;
        _spectrum[0] = 0.18f * kick + 0.02f;
        _spectrum[1] = 0.16f * kick + 0.03f * bed;
        _spectrum[2] = 0.05f * bed + 0.06f * kick + 0.01f;
        _spectrum[3] = 0.06f * bed + 0.05f * snare + 0.02f * hat;
        _spectrum[4] = 0.04f * bed + 0.09f * snare + 0.03f * hat + 0.05f * crash;
        _spectrum[5] = 0.02f * bed + 0.13f * snare + 0.03f * hat + 0.06f * crash;
        _spectrum[6] = 0.06f * hat + 0.05f * snare + 0.08f * crash;
        _spectrum[7] = 0.05f * hat + 0.03f * snare + 0.06f * crash;
        for (int i = 0; i < _listeners.Count; i++) _listeners[i].OnSpectrum(_spectrum);
    }

    private static float Decay(float t, float rate) => MathF.Exp(-rate * t);
}
