namespace StageFrenzy.Engine.Audio;

/// <summary>Finds beats in a stream of band values: a beat is a jump of the low bands (the kick)
/// well above their recent average. Works at any call rate; a jump in time (a seek or a loop)
/// starts it afresh.</summary>
public sealed class OnsetDetector
{
    private readonly int _lowBands;
    private readonly float _sensitivity;
    private readonly float _floor;
    private readonly double _minimumInterval;
    private readonly double _averagingSeconds;
    private double _average;
    private float _previous;
    private double _lastTime = double.NaN;
    private double _lastBeat = double.NegativeInfinity;

    /// <param name="lowBands">How many of the lowest bands carry the beat.</param>
    /// <param name="sensitivity">How far above the recent average a beat must rise.</param>
    /// <param name="floor">Below this level nothing is a beat (quiet passages, silence).</param>
    /// <param name="minimumInterval">Seconds after a beat before the next can come.</param>
    /// <param name="averagingSeconds">Memory of the recent average.</param>
    public OnsetDetector(int lowBands = 2, float sensitivity = 1.4f, float floor = 0.02f,
        double minimumInterval = 0.2, double averagingSeconds = 1.0)
    {
        if (lowBands < 1) throw new ArgumentOutOfRangeException(nameof(lowBands));
        _lowBands = lowBands;
        _sensitivity = sensitivity;
        _floor = floor;
        _minimumInterval = minimumInterval;
        _averagingSeconds = averagingSeconds;
    }

    public void Reset()
    {
        _average = 0;
        _previous = 0;
        _lastTime = double.NaN;
        _lastBeat = double.NegativeInfinity;
    }

    /// <summary>Takes the band values at <paramref name="time"/> (seconds); true on a beat.</summary>
    public bool Process(ReadOnlySpan<float> bands, double time)
    {
        float level = 0f;
        for (int b = 0; b < Math.Min(_lowBands, bands.Length); b++) level += bands[b];
        double step = time - _lastTime;
        if (double.IsNaN(step) || step < 0 || step > 0.5)
        {
            // First call, or the position jumped: learn the level, detect nothing yet.
            _average = level;
            _previous = level;
            _lastTime = time;
            _lastBeat = double.NegativeInfinity;
            return false;
        }
        _lastTime = time;
        bool beat = level > _floor
            && level > _average * _sensitivity
            && level > _previous
            && time - _lastBeat >= _minimumInterval;
        if (beat) _lastBeat = time;
        _previous = level;
        _average += (level - _average) * (1 - Math.Exp(-step / _averagingSeconds));
        return beat;
    }
}
