using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Scenes;

namespace StageFrenzy.App.Scenes;

/// <summary>The scenes the executable can start in, by name, registered with the engine at start.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action Build)> _scenes = new();

    public IEnumerable<string> Names => _scenes.Select(s => s.Name);

    /// <summary>The game's scenes, the title card and the developer probes.</summary>
    public static SceneCatalog BuiltIn()
    {
        var catalog = new SceneCatalog();
        catalog.Add(TitleScene.Name, TitleScene.Build);
        catalog.Add(EventsTestScene.Name, EventsTestScene.Build);
        catalog.Add(TapProbeScene.Name, TapProbeScene.Build);
        catalog.Add(RenderProbeScene.Name, RenderProbeScene.Build);
        foreach (var (name, build) in GameScenes.All) catalog.Add(name, build);
        return catalog;
    }

    public void Add(string name, Action build) => _scenes.Add((name, build));

    public bool Contains(string name) => _scenes.Exists(s => s.Name == name);

    public void RegisterAll()
    {
        foreach (var (name, build) in _scenes) SceneManager.Register(name, build);
    }
}
