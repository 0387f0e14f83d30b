using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Audio;

/// <summary>The player's volume of each bus, 0–1, multiplying every source on it; a change
/// reaches the sources that are playing at once.</summary>
public sealed class AudioMix
{
    private readonly float[] _volumes = [1f, 1f];

    internal event Action? Changed;

    /// <summary>The mix of the runtime running now.</summary>
    public static AudioMix Current => EngineRuntime.Current.Audio.Mix;

    public float this[AudioBus bus]
    {
        get => _volumes[(int)bus];
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 1f;
            if (_volumes[(int)bus] == v) return;
            _volumes[(int)bus] = v;
            Changed?.Invoke();
        }
    }
}
