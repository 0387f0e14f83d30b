namespace StageFrenzy.Engine.Audio;

/// <summary>No sound at all: the sources' clocks still run, so playback ends when a clip ends.</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private int _next;

    public bool IsAvailable => false;
    public int Play(AudioClip clip, float volume, bool loop, float startSeconds) => ++_next;
    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool TryGetTime(int voice, out float seconds) { seconds = 0f; return false; }
    public void Update() { }
}
