namespace StageFrenzy.Engine.Audio;

/// <summary>The sound output. Short clips play as sounds, long ones as streams; voices are
/// identified by the handle <see cref="Play"/> returns.</summary>
public interface IAudioDevice
{
    bool IsAvailable { get; }
    int Play(AudioClip clip, float volume, bool loop, float startSeconds);
    void Stop(int voice);
    void SetVolume(int voice, float volume);
    /// <summary>The voice's play position when the device knows it.</summary>
    bool TryGetTime(int voice, out float seconds);
    /// <summary>Called once a frame on the main loop (streams are fed here).</summary>
    void Update();
}
