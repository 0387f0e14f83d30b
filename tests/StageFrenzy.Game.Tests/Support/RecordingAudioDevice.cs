/*
 * Stands in for a sound output and logs each started clip, so tests can check what was played
 * without hearing it.
 */
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>A silent output that remembers every clip started on it, in order.</summary>
public sealed class RecordingAudioDevice : IAudioDevice
{
    private readonly List<AudioClip> _played = new();

    public IReadOnlyList<AudioClip> Played => _played;

    /// <summary>
    /// Matches by reference, so two clips with equal contents are counted apart.
    /// </summary>
    public int Count(AudioClip clip) => _played.Count(c => ReferenceEquals(c, clip));

    public bool IsAvailable => false;

    public int Play(AudioClip clip, float volume, bool loop, float startSeconds)
    {
        _played.Add(clip);
        // Voice numbers are the running total: 1 for the first clip, then 2, never 0.
        return _played.Count;
    }

    public void Stop(int voice) { }
    public void SetVolume(int voice, float volume) { }
    public bool TryGetTime(int voice, out float seconds) { seconds = 0f; return false; }
    public void Update() { }
}
