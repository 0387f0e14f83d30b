using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Every sound of the game, synthesised at start-up (in parallel, deterministic: the same
/// build always makes the same clips) and held by name.</summary>
public sealed class SoundBank
{
    /// <summary>Loudness every effect and song is set to.</summary>
    public const double TargetLoudness = -16.0;
    /// <summary>Highest sample value: −1.5 dBFS, safely under −1 dBFS.</summary>
    public static readonly float Ceiling = Level.FromDb(-1.5);

    private readonly Dictionary<string, AudioClip> _clips;

    private SoundBank(Dictionary<string, AudioClip> clips) => _clips = clips;

    /// <summary>Every clip, effects first, in a fixed order.</summary>
    public IReadOnlyList<AudioClip> Clips => [.. _clips.Values];

    public AudioClip this[string name] => _clips.TryGetValue(name, out var clip)
        ? clip
        : throw new KeyNotFoundException($"No generated sound is called '{name}'.");

    public static SoundBank Generate()
    {
        var buffers = new BufferPool();
        var songs = SongScores().Select(score => new SongRenderer(score)).ToArray();
        var jobs = songs.SelectMany(song => song.TakeJobs(buffers)).ToArray();
        Parallel.ForEach(jobs, job => job());

        // One song at a time, each spread over every core: the songs then share one set of
        // scratch buffers.
        var clips = new Dictionary<string, AudioClip>();
        foreach (var song in songs) clips[song.Name] = song.Mix(TargetLoudness, Ceiling, buffers);
        return new SoundBank(clips);
    }

    private static IEnumerable<SongScore> SongScores()
    {
        yield return MenuSong.Compose();
        yield return GarageSong.Compose();
        yield return ClubSong.Compose();
        yield return StadiumSong.Compose();
    }
}
