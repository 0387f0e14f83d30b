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

    /// <summary>Starts making the content on worker threads (only once).</summary>
    public static void StartLoading()
    {
        lock (s_gate)
        {
            s_art ??= Task.Run(GameArt.Build);
            string folder = Application.persistentDataPath;
            s_sounds ??= Task.Run(() => SoundBank.Load(folder));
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
