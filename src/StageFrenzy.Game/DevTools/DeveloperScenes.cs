using StageFrenzy.Game.DevTools.AdTest;
using StageFrenzy.Game.DevTools.EventsTest;
using StageFrenzy.Game.DevTools.Gallery;
using StageFrenzy.Game.DevTools.Probes;

namespace StageFrenzy.Game.DevTools;

/// <summary>Every developer scene by name: the one list the executable registers them from.</summary>
public static class DeveloperScenes
{
    /// <param name="stageTest">What the stage test scene shows (from the command line).</param>
    public static IReadOnlyList<(string Name, Action Build)> All(StageTestOptions stageTest) =>
    [
        (UiGalleryScene.Name, UiGalleryScene.Build),
        (AdTestScene.Name, AdTestScene.Build),
        (EventsTestScene.Name, EventsTestScene.Build),
        (StageTestScene.SceneName, () => StageTestScene.Build(stageTest)),
        (TapProbeScene.Name, TapProbeScene.Build),
        (RenderProbeScene.Name, RenderProbeScene.Build),
    ];
}
