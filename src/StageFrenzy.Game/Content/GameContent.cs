using System.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;

namespace StageFrenzy.Game.Content;

/// <summary>The game's pictures and sounds, made once per run. The loader starts making them in
/// the background while it shows its progress; the first scene that needs them waits for them.</summary>
public static class GameContent
{
    private static Task<GameArt>? s_art;
    private static Task<SoundBank>? s_sounds;
    private static readonly object s_gate = new();
    private static long s_started;
    private static long s_artDone;
    private static long s_soundsDone;

    /// <summary>Starts making the content on worker threads (only once).</summary>
    public static void StartLoading()
    {
        lock (s_gate)
        {
            if (s_art != null) return;
            s_started = Stopwatch.GetTimestamp();
            string folder = Application.persistentDataPath;
            s_art = Task.Run(() => Timed(GameArt.Build, ref s_artDone));
            s_sounds = Task.Run(() => Timed(() => SoundBank.Load(folder), ref s_soundsDone));
        }
    }

    /// <summary>Parts of the content that are ready, 0 to 1.</summary>
    public static float Progress
    {
        get
        {
            StartLoading();
            return ((s_art!.IsCompleted ? 1f : 0f) + (s_sounds!.IsCompleted ? 1f : 0f)) / 2f;
        }
    }

    public static bool IsReady => Progress >= 1f;

    /// <summary>How long making or reading the content took, from the start of loading to the last
    /// part ready; null until it is ready (or when loading has not started).</summary>
    public static double? LoadMilliseconds
    {
        get
        {
            if (s_art is not { IsCompleted: true } || s_sounds is not { IsCompleted: true }) return null;
            return Stopwatch.GetElapsedTime(s_started, Math.Max(Volatile.Read(ref s_artDone), Volatile.Read(ref s_soundsDone))).TotalMilliseconds;
        }
    }

    private static T Timed<T>(Func<T> make, ref long done)
    {
        T made = make();
        Volatile.Write(ref done, Stopwatch.GetTimestamp());
        return made;
    }

    public static GameArt Art
    {
        get
        {
            StartLoading();
            return s_art!.GetAwaiter().GetResult();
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
