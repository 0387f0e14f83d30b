using System.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Content;

/// <summary>The game's pictures and sounds, made (or read back from the content cache) once per
/// run. The first scene starts loading them on worker threads; whoever needs a part waits for it.
/// Once every part is in and stored, the cache is trimmed.</summary>
public static class GameContent
{
    private const int Parts = 3;
    private static readonly object s_gate = new();
    private static Task<GameArt>? s_art;
    private static Task<StageArt>? s_stage;
    private static Task<SoundBank>? s_sounds;
    private static long s_started;
    private static long s_lastDone;

    /// <summary>Starts making the content on worker threads (only once), from the system's cache.</summary>
    public static void StartLoading() => StartLoading(ContentCache.ForThisSystem());

    /// <summary>Starts making the content on worker threads from <paramref name="cache"/> (only once).</summary>
    public static void StartLoading(ContentCache cache)
    {
        lock (s_gate)
        {
            if (s_art != null) return;
            s_started = Stopwatch.GetTimestamp();
            string data = Application.DataFolderOrDefault;
            Task artStored = Task.CompletedTask, stageStored = Task.CompletedTask;
            // The first screens need only the game art. A first start, which paints and synthesises
            // everything, makes the rest after it, so its first frame shows as early as it can;
            // read back from the cache, the three parts come in side by side.
            bool painting = !cache.Has(ArtCache.EntryOf(nameof(GameArt)));
            s_art = Part(() => GameArt.Load(cache, out artStored));
            s_stage = Part(() => StageArt.Load(cache, out stageStored), after: painting ? s_art : null);
            s_sounds = Part(() => SoundBank.Load(cache), after: painting ? s_art : null);
            Task.WhenAll(s_art, s_stage, s_sounds).ContinueWith(_ =>
            {
                // Whatever failed there was reported where it failed.
                Task.WhenAll(artStored, stageStored).ContinueWith(_ =>
                {
                    // Painting and synthesising leave hundreds of megabytes of canvases, takes
                    // and mixing buffers behind, which a game at rest would never make the
                    // collector take back: they go back to the system now.
                    if (painting) GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
                    cache.Trim();
                    ContentCache.RemoveOldFolders(data);
                }, TaskScheduler.Default);
            }, TaskScheduler.Default);
        }
    }

    /// <summary>Parts of the content that are ready, 0 to 1.</summary>
    public static float Progress
    {
        get
        {
            StartLoading();
            return ((s_art!.IsCompleted ? 1 : 0) + (s_stage!.IsCompleted ? 1 : 0) + (s_sounds!.IsCompleted ? 1 : 0)) / (float)Parts;
        }
    }

    public static bool IsReady => Progress >= 1f;

    /// <summary>How long making or reading the content took, from the start of loading to the last
    /// part ready; null until it is ready (or when loading has not started).</summary>
    public static double? LoadMilliseconds
    {
        get
        {
            if (s_art is not { IsCompleted: true } || s_stage is not { IsCompleted: true } || s_sounds is not { IsCompleted: true }) return null;
            return Stopwatch.GetElapsedTime(s_started, Volatile.Read(ref s_lastDone)).TotalMilliseconds;
        }
    }

    private static Task<T> Part<T>(Func<T> make, Task? after = null)
    {
        T Timed()
        {
            T made = make();
            long now = Stopwatch.GetTimestamp();
            for (long seen = Volatile.Read(ref s_lastDone); seen < now; seen = Volatile.Read(ref s_lastDone))
                if (Interlocked.CompareExchange(ref s_lastDone, now, seen) == seen) break;
            return made;
        }
        return after == null ? Task.Run(Timed) : after.ContinueWith(_ => Timed(), TaskScheduler.Default);
    }

    /// <summary>The system's cache holds the game art (a later start): loading is quick.</summary>
    public static bool IsCached => ContentCache.ForThisSystem().Has(ArtCache.EntryOf(nameof(GameArt)));

    /// <summary>Loading has started (any part may still be on its way).</summary>
    public static bool Started
    {
        get
        {
            lock (s_gate) return s_art != null;
        }
    }

    /// <summary>The game art is in (painted or read back); <see cref="Art"/> then gives it at once.</summary>
    public static bool ArtReady
    {
        get
        {
            StartLoading();
            return s_art!.IsCompleted;
        }
    }

    /// <summary>The sounds are in (made or read back); <see cref="Sounds"/> then gives them at once.</summary>
    public static bool SoundsReady
    {
        get
        {
            StartLoading();
            return s_sounds!.IsCompleted;
        }
    }

    public static GameArt Art
    {
        get
        {
            StartLoading();
            return s_art!.GetAwaiter().GetResult();
        }
    }

    public static StageArt Stage
    {
        get
        {
            StartLoading();
            return s_stage!.GetAwaiter().GetResult();
        }
    }

    public static SoundBank Sounds
    {
        get
        {
            StartLoading();
            return s_sounds!.GetAwaiter().GetResult();
        }
    }
}
