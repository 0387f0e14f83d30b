using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Every sound of the game, synthesised (in parallel and deterministically: the same build
/// always makes the same clips) and held by name. <see cref="Load"/> is the start-up path: it reads
/// the clips from the cache in the data folder and makes them only when the cache is missing or
/// from another build.</summary>
public sealed class SoundBank
{
    /// <summary>Loudness of every effect (loudest 400 ms) and every song (whole song).</summary>
    public const double TargetLoudness = -16.0;
    /// <summary>Highest sample value: −1.5 dBFS, safely under −1 dBFS.</summary>
    public static readonly float Ceiling = Level.FromDb(-1.5);

    /// <summary>The folder of the data folder that keeps the made sounds between starts.</summary>
    public const string CacheFolderName = "sound-cache";

    private readonly Dictionary<string, AudioClip> _byName;

    private SoundBank(IReadOnlyList<AudioClip> clips)
    {
        Clips = clips;
        _byName = clips.ToDictionary(clip => clip.name, StringComparer.Ordinal);
    }

    /// <summary>The name of every clip, effects first, then the music.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. EffectSounds.All.Select(effect => effect.Name), SoundNames.Silence, .. Songs().Select(song => song.Name)];

    /// <summary>Every clip, in the order of <see cref="Names"/>.</summary>
    public IReadOnlyList<AudioClip> Clips { get; }

    public AudioClip this[string name] => _byName.TryGetValue(name, out var clip)
        ? clip
        : throw new KeyNotFoundException($"No generated sound is called '{name}'.");

    /// <summary>The loops the menu music moves through, cut out of it in playing order (for review:
    /// each ends on the sample before the next begins, and the last leads back into the first).</summary>
    public IReadOnlyList<AudioClip> MenuLoops()
    {
        var menu = this[SoundNames.MenuLoop];
        double secondsPerStep = MenuSong.Compose().SecondsPerStep;
        var loops = new List<AudioClip>();
        int steps = 0;
        foreach (var (name, sections) in MenuSong.Loops())
        {
            int from = SynthFormat.Samples(steps * secondsPerStep);
            steps += sections.Sum(section => section.Steps);
            int to = Math.Min(menu.samples, SynthFormat.Samples(steps * secondsPerStep));
            loops.Add(new AudioClip(name, menu.Samples[(from * menu.channels)..(to * menu.channels)], menu.channels, menu.frequency));
        }
        return loops;
    }

    /// <summary>Reads the clips from the cache under <paramref name="dataFolder"/>, or makes them
    /// and fills the cache. A cache that cannot be written is only logged: the sounds still play.</summary>
    public static SoundBank Load(string dataFolder)
    {
        var cache = new SoundCache(dataFolder, BuildVersion);
        if (cache.TryLoad(Names, out var cached)) return new SoundBank(cached);
        var bank = Generate();
        try
        {
            cache.Store(bank.Clips);
        }
        catch (Exception e) when (IsStorageFailure(e))
        {
            Log.Warning($"Could not keep the sounds in {cache.Folder}: {(e is AggregateException all ? all.InnerExceptions[0] : e).Message}");
        }
        return bank;
    }

    // The clips are written in parallel, so a full disk arrives wrapped.
    private static bool IsStorageFailure(Exception e) => e is IOException or UnauthorizedAccessException
        || (e is AggregateException all && all.InnerExceptions.All(IsStorageFailure));

    /// <summary>Synthesises every clip. The songs are made one after another, each on every core,
    /// so only one song's takes and mixing buffers are held at a time.</summary>
    public static SoundBank Generate()
    {
        var buffers = new BufferPool();
        var effects = new AudioClip[EffectSounds.All.Count];
        Parallel.For(0, effects.Length, i => effects[i] = MasterEffect(EffectSounds.All[i].Name, EffectSounds.All[i].Build(), buffers));

        var music = new AudioClip[Songs().Count];
        for (int i = 0; i < music.Length; i++)
        {
            var song = new SongRenderer(Songs()[i].Compose());
            Parallel.ForEach(song.TakeJobs(buffers).ToArray(), job => job());
            music[i] = song.Mix(TargetLoudness, Ceiling, buffers);
        }
        return new SoundBank([.. effects, Silence(), .. music]);
    }

    /// <summary>Identifies this build of the sound code: a change to it gives a new cache.</summary>
    internal static string BuildVersion => typeof(SoundBank).Assembly.ManifestModule.ModuleVersionId.ToString("N");

    internal static IReadOnlyList<(string Name, Func<SongScore> Compose)> Songs() =>
    [
        (SoundNames.MenuLoop, MenuSong.Compose),
        (SoundNames.GigGarage, GarageSong.Compose),
        (SoundNames.GigPub, TourSongs.Pub),
        (SoundNames.GigBar, TourSongs.Bar),
        (SoundNames.GigClub, ClubSong.Compose),
        (SoundNames.GigPark, TourSongs.Park),
        (SoundNames.GigConcertHall, TourSongs.ConcertHall),
        (SoundNames.GigArena, TourSongs.Arena),
        (SoundNames.GigStadium, StadiumSong.Compose),
    ];

    private static AudioClip Silence()
        => new(SoundNames.Silence, new float[SynthFormat.SampleRate * SynthFormat.Channels], SynthFormat.Channels, SynthFormat.SampleRate);

    /// <summary>Fades the ends (no clicks), sets the level and limits the peaks.</summary>
    private static AudioClip MasterEffect(string name, float[] mono, BufferPool buffers)
    {
        int fadeIn = SynthFormat.Samples(0.001), fadeOut = Math.Min(mono.Length / 2, SynthFormat.Samples(0.02));
        for (int i = 0; i < fadeIn; i++) mono[i] *= (float)i / fadeIn;
        for (int i = 0; i < fadeOut; i++) mono[mono.Length - 1 - i] *= (float)i / fadeOut;
        float gain = Level.GainFor(Loudness.MaxMomentary(mono, mono, mono.Length), TargetLoudness);
        Level.Scale(mono, gain);
        var stereo = new float[mono.Length * 2];
        PeakLimiter.Process(mono, mono, Ceiling, stereo, buffers);
        return new AudioClip(name, stereo, SynthFormat.Channels, SynthFormat.SampleRate);
    }
}
