using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;

namespace StageFrenzy.Engine.Scenes;

/// <summary>Scene builders by name, the active scene, the scene of kept objects, and the loads
/// that take effect at the end of a frame.</summary>
internal sealed class SceneSystem
{
    private readonly Dictionary<string, Action> _builders = new(StringComparer.Ordinal);
    private string? _pendingName;
    private AsyncOperation? _pendingOperation;
    private int _pendingDelayFrames;

    public SceneSystem()
    {
        Active = new Scene("");
        Kept = new Scene("DontDestroyOnLoad");
    }

    public Scene Active { get; private set; }
    public Scene Kept { get; }

    /// <summary>The scene new objects go to: the one being built, else the active one.</summary>
    public Scene SceneForNewObjects => Active;

    public void Register(string name, Action build) => _builders[name] = build;

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public void RequestLoad(string name)
    {
        if (!_builders.ContainsKey(name)) throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));
        _pendingOperation?.Complete();
        _pendingName = name;
        _pendingOperation = null;
        _pendingDelayFrames = 0;
    }

    public AsyncOperation RequestLoadAsync(string name)
    {
        RequestLoad(name);
        _pendingOperation = new AsyncOperation { progress = 0.1f };
        // One rendered frame goes by before the switch, so a loading screen can show progress.
        _pendingDelayFrames = 1;
        return _pendingOperation;
    }

    public void KeepAcrossLoads(GameObject go)
    {
        var root = go.transform.root.gameObject;
        if (root.scene == Kept) return;
        root.scene.RemoveRoot(root);
        Kept.AddRoot(root);
        SetScene(root.transform, Kept);
    }

    /// <summary>Runs at the end of a frame: unloads the active scene and builds the requested one.</summary>
    public void ProcessPendingLoad(EngineRuntime runtime)
    {
        if (_pendingName == null) return;
        if (_pendingDelayFrames > 0)
        {
            _pendingDelayFrames--;
            if (_pendingOperation != null) _pendingOperation.progress = 0.9f;
            return;
        }
        string name = _pendingName;
        var operation = _pendingOperation;
        _pendingName = null;
        _pendingOperation = null;

        runtime.UnloadScene(Active);
        Active = new Scene(name);
        runtime.BeginBuild();
        try
        {
            _builders[name]();
        }
        catch (Exception e)
        {
            Log.Error($"Building scene '{name}' failed: {e}");
            runtime.CountException(e);
        }
        finally
        {
            runtime.EndBuild();
        }
        ReportUnsetReferences(runtime, name);
        operation?.Complete();
    }

    /// <summary>A reference a builder forgot would otherwise only show as a silent feature: name
    /// each one as an error of the run.</summary>
    private static void ReportUnsetReferences(EngineRuntime runtime, string scene)
    {
        var problems = WiringCheck.Problems(runtime);
        if (problems.Count == 0) return;
        var e = new InvalidOperationException($"Scene '{scene}' was built with unset references:\n" + string.Join("\n", problems));
        Log.Error(e.Message);
        runtime.CountException(e);
    }

    private static void SetScene(Transform t, Scene scene)
    {
        t.gameObject.scene = scene;
        for (int i = 0; i < t.childCount; i++) SetScene(t.GetChild(i), scene);
    }
}
