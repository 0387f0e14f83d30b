/*
 * Tick updates the device, advances each registered source and then drops those that ended, while
 * a mix change goes straight to the registered voices.
 */
namespace StageFrenzy.Engine.Audio;

/// <summary>The output device and the playing sources, whose clocks run on unscaled time.</summary>
internal sealed class AudioSystem
{
    private readonly List<AudioSource> _playing = new();
    private AudioSource[] _snapshot = new AudioSource[16];

    public IAudioDevice Device { get; set; } = new SilentAudioDevice();
    public AudioMix Mix { get; } = new();

    public AudioSystem() => Mix.Changed += ApplyVolumes;

    public void Add(AudioSource s) { if (!_playing.Contains(s)) _playing.Add(s); }
    public void Remove(AudioSource s) => _playing.Remove(s);

    private void ApplyVolumes()
    {
        foreach (var s in _playing) s.ApplyVolume(Device);
    }

    public void Tick(float dt)
    {
        Device.Update();
        int n = _playing.Count;
        // Grows to twice the need, so 20 sources give 40 slots.
        if (_snapshot.Length < n) _snapshot = new AudioSource[n * 2];
        _playing.CopyTo(_snapshot);
        for (int i = 0; i < n; i++)
        {
            _snapshot[i].Advance(dt, Device);
            // Clearing the slot keeps the reused array from holding on to a source.
            _snapshot[i] = null!;
        }
        // Advance clears isPlaying without calling Remove, so finished sources leave the list
        // here.
        _playing.RemoveAll(static s => !s.isPlaying);
    }
}
