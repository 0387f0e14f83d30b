using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Game.Content.Sound;

/// <summary>Every sound of the game, synthesised (in parallel and deterministically: the same code
/// always makes the same clips) and held by name. <see cref="Load"/> is the start-up path: it reads
/// the clips from the content cache and makes only those it does not have.</summary>
public sealed class SoundBank
{
    /// <summary>Loudness of every effect (loudest 400 ms) and every song (whole song).</summary>
    public const double TargetLoudness = -16.0;
    /// <summary>Highest sample value: −1.5 dBFS, safely under −1 dBFS.</summary>
    public static readonly float Ceiling = Level.FromDb(-1.5);

    private readonly Dictionary<string, AudioClip> _byName;

    private SoundBank(IReadOnlyList<AudioClip> clips)
    {
        Clips = clips;
        _byName = clips.ToDictionary(clip => clip.name, StringComparer.Ordinal);
    }

    /// <summary>The name of every clip, effects first, then the music.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. EffectSounds.All.Select(effect => effect.Name), SoundNames.Silence, .. Songs().Select(song => song.Name)];

    // The songs come last in the list.
    private static readonly int s_firstSong = Names.Count - Songs().Count;

    private static bool IsSong(int index) => index >= s_firstSong;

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
            loops.Add(menu.Slice(name, from, to));
        }
        return loops;
    }

    /// <summary>Reads the clips from the content cache and makes (and stores) only those it lacks.
    /// Every clip comes kept encoded as QOA, as it plays; a cache that cannot be written is only reported.</summary>
    public static SoundBank Load(ContentCache cache) => Load(cache, Make);

    /// <param name="make">Makes the named clips, handing each over as it is made.</param>
    internal static SoundBank Load(ContentCache cache, Action<IReadOnlySet<string>, Action<AudioClip>> make)
    {
        var sounds = new SoundCache(cache);
        var clips = new AudioClip?[Names.Count];
        Parallel.For(0, clips.Length, i => clips[i] = sounds.Read(Names[i], whenPlayed: IsSong(i)));
        var missing = Names.Where((_, i) => clips[i] == null).ToHashSet(StringComparer.Ordinal);
        if (missing.Count == 0) return new SoundBank(clips!);
        var index = Names.Select((name, i) => (name, i)).ToDictionary(p => p.name, p => p.i, StringComparer.Ordinal);
        var encoding = new List<Task>();
        make(missing, clip =>
        {
            var task = Task.Run(() =>
            {
                var encoded = AudioClip.FromQoa(clip.name, new ArraySegment<byte>(clip.EncodeQoa()));
                int i = index[clip.name];
                sounds.Write(encoded);
                // A song stored is read from the cache when it plays, as at any later start,
                // rather than held in memory the collector cannot move.
                clips[i] = (IsSong(i) ? sounds.Read(clip.name, whenPlayed: true) : null) ?? encoded;
            });
            lock (encoding) encoding.Add(task);
        });
        Task.WaitAll([.. encoding]);
        return new SoundBank(clips!);
    }

    /// <summary>Synthesises every clip, kept as PCM.</summary>
    public static SoundBank Generate()
    {
        var clips = new Dictionary<string, AudioClip>(StringComparer.Ordinal);
        Make(Names.ToHashSet(StringComparer.Ordinal), clip =>
        {
            lock (clips) clips.Add(clip.name, clip);
        });
        return new SoundBank([.. Names.Select(name => clips[name])]);
    }

    /// <summary>Synthesises the named clips, handing each to <paramref name="made"/> (on any thread) as
    /// it is made. The songs are made one after another, each on every core, so only one song's takes
    /// and mixing buffers are held at a time.</summary>
    private static void Make(IReadOnlySet<string> names, Action<AudioClip> made)
    {
        var buffers = new BufferPool();
        var effects = EffectSounds.All.Where(effect => names.Contains(effect.Name)).ToArray();
        Parallel.ForEach(effects, effect => made(MasterEffect(effect.Name, effect.Build(), buffers)));
        if (names.Contains(SoundNames.Silence)) made(Silence());
        foreach (var (name, compose) in Songs())
        {
            if (!names.Contains(name)) continue;
            var song = new SongRenderer(compose());
            Parallel.ForEach(song.TakeJobs(buffers).ToArray(), job => job());
            made(song.Mix(TargetLoudness, Ceiling, buffers));
        }
    }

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
        float gain = Level.GainFor(Loudness.MaxMomentary(mono, mono, mono.Length), TargetLoudness + EffectSounds.LoudnessTrim(name));
        Level.Scale(mono, gain);
        var stereo = new float[mono.Length * 2];
        PeakLimiter.Process(mono, mono, Ceiling, stereo, buffers);
        return new AudioClip(name, stereo, SynthFormat.Channels, SynthFormat.SampleRate);
    }
}
