using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Scenes;

/// <summary>The game's sounds, made (or read from the cache) once per process.</summary>
public static class HomeSounds
{
    private static readonly Lazy<SoundBank> s_bank = new(() => SoundBank.Load(Application.persistentDataPath));

    public static SoundBank Bank => s_bank.Value;

    public static AudioClip Clip(string name) => Bank[name];

    /// <summary>The gig song of every venue, by venue index.</summary>
    public static AudioClip[] VenueSongs() => [.. Enumerable.Range(0, 8).Select(Bank.GigSong)];
}
