using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content;

namespace StageFrenzy.Game.Startup;

/// <summary>Builds a scene's screens once the game art is in. On a first start, in a window, the art
/// is still being painted when the first scene loads: the window shows frames at once (and takes its
/// events) and the screens appear a moment later, instead of the first frame waiting for them.</summary>
public sealed class BuildWhenArtReady : Behaviour
{
    public const string ObjectName = "BuildWhenArtReady";

    [Required] public Action? build;

    /// <summary>Builds at once where there is nothing to show meanwhile (the art is in, or no window draws).</summary>
    public static void Build(Action build)
    {
        if (GameContent.ArtReady || EngineRuntime.Current.FrameRenderer == null)
        {
            build();
            return;
        }
        new GameObject(ObjectName).AddComponent<BuildWhenArtReady>().build = build;
    }

    protected override void Update()
    {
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
