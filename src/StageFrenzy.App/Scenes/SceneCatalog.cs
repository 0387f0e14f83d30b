using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Scenes;

namespace StageFrenzy.App.Scenes;

/// <summary>The scenes the executable can start in, by name, registered with the engine at start.</summary>
public sealed class SceneCatalog
{
    private readonly List<(string Name, Action Build)> _scenes = new();

    public IEnumerable<string> Names => _scenes.Select(s => s.Name);

    /// <summary>The game's scenes, then the developer scenes.</summary>
    public static SceneCatalog BuiltIn(StageTestOptions stageTest)
    {
        var catalog = new SceneCatalog();
        catalog._scenes.AddRange(GameScenes.All);
        catalog._scenes.AddRange(DeveloperScenes.All(stageTest));
        return catalog;
    }

    public bool Contains(string name) => _scenes.Exists(s => s.Name == name);

    public void RegisterAll()
    {
        foreach (var (name, build) in _scenes) SceneManager.Register(name, build);
    }
}
