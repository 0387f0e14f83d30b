using System.Collections;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup;

/// <summary>Sends every start through the "Loader" scene, which then loads the target scene
/// asynchronously ("Home" unless another scene asked to come back to itself).</summary>
public sealed class StartUp : Behaviour
{
    /// <summary>"Loader" has run, or loading was declared unnecessary, for this run.</summary>
    public static bool loaderLoaded { get => Run.LoaderLoaded; set => Run.LoaderLoaded = value; }

    /// <summary>The scene "Loader" loads.</summary>
    public static string skeneName { get => Run.SceneName; set => Run.SceneName = value; }

    private static RunState Run => EngineRuntime.Current.State<RunState>();

    public bool autoload { get; set; } = true;
    public float delayBeforeLoad { get; set; }

    /// <summary>This object's asynchronous load once it has started, for a progress bar.</summary>
    public AsyncOperation? CurrentLoad { get; private set; }

    private Scene? m_currentScene;

    /// <summary>Back to the state of a fresh application start (tests).</summary>
    public static void ResetForNewRun()
    {
        loaderLoaded = false;
        skeneName = "";
    }

    protected override void Awake()
    {
        if (!autoload)
        {
            loaderLoaded = true;
            return;
        }
        m_currentScene = SceneManager.GetActiveScene();
        if (!loaderLoaded && m_currentScene.name != GameConsts.Skenes.Loader)
        {
            skeneName = m_currentScene.name;
            SceneManager.LoadScene(GameConsts.Skenes.Loader);
        }
    }

    protected override void Start()
    {
        if (!autoload)
        {
            loaderLoaded = true;
            return;
        }
        if (delayBeforeLoad != 0f) Invoke(nameof(DelayedLoad), delayBeforeLoad);
        else StartCoroutine(LoadScene());
    }

    public void DelayedLoad() => StartCoroutine(LoadScene());

    private IEnumerator LoadScene()
    {
        if (m_currentScene?.name != GameConsts.Skenes.Loader) yield break;
        loaderLoaded = true;
        if (skeneName.Length == 0) skeneName = GameConsts.Skenes.Home;
        CurrentLoad = SceneManager.LoadSceneAsync(skeneName);
        yield return CurrentLoad;
    }

    private sealed class RunState
    {
        public bool LoaderLoaded;
        public string SceneName = "";
    }
}
