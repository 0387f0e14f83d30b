using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Content;

namespace StageFrenzy.Game.Startup;

/// <summary>Builds a scene's screens once the game art is in. On a first start, in a window, the art
/// is still being painted when the first scene loads: the window shows frames at once (and takes its
/// events) and the screens appear a moment later, instead of the first frame waiting for them.</summary>
public sealed class BuildWhenArtReady : Behaviour
{
    public const string ObjectName = "BuildWhenArtReady";

    [Required] public Action? build;
    private bool _shown;

    /// <summary>Builds at once where there is nothing to show meanwhile (the art is in, or no window
    /// draws) and where frames are captured at a fixed rate, whose scripts must reach each screen at
    /// the same frame on any machine. Otherwise a first start paints the art only once the first
    /// frame is out.</summary>
    public static void Build(Action build)
    {
        if (EngineRuntime.Current.FrameRenderer == null || Time.captureFramerate > 0 || (GameContent.Started && GameContent.ArtReady))
        {
            build();
            return;
        }
        new GameObject(ObjectName).AddComponent<BuildWhenArtReady>().build = build;
    }

    protected override void Update()
    {
        // The first update runs before the first frame is drawn.
        if (!_shown)
        {
            _shown = true;
            return;
        }
        if (!GameContent.ArtReady) return;
        var runtime = gameObject.runtime;
        runtime.BeginBuild();
        try
        {
            build!();
        }
        finally
        {
            runtime.EndBuild();
        }
        Destroy(gameObject);
    }
}
