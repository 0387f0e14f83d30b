using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Scenes;

/// <summary>Scenes are builders registered by name. A load takes effect at the end of the
/// frame: the caller's code runs on, and the old scene's objects are disabled and destroyed
/// while the objects they call are still there.</summary>
public static class SceneManager
{
    public static void Register(string name, Action build) => EngineRuntime.Current.Scenes.Register(name, build);

    public static void LoadScene(string name) => EngineRuntime.Current.Scenes.RequestLoad(name);

    public static AsyncOperation LoadSceneAsync(string name) => EngineRuntime.Current.Scenes.RequestLoadAsync(name);

    public static Scene GetActiveScene() => EngineRuntime.Current.Scenes.Active;
}
