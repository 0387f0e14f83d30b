using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>The record, the sound manager, the event table and an empty canvas with a dialog
/// manager on the test host: what the reward pieces need, without the home scene.</summary>
public sealed class EventsRig : IDisposable
{
    private readonly TempFolder _folder = new();

    public EventsRig(float step = 1f / 60f)
    {
        Game = new GameSession(_folder.Path, new MemoryPreferencesStore());
        Host.Step = step;
        // As the game's panels set them when they are created.
        GuiAnimSystem.speed = 4f;
        GuiAnimSystem.autoAnimation = false;
        Audio = SoundManager();
        Events = GameSession.Make<EventManager>();
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<RectTransform>();
        Canvas = canvasGo.AddComponent<Canvas>();
        Raycaster = canvasGo.AddComponent<GraphicRaycaster>();
        Dialogs = canvasGo.AddComponent<DialogManager>();
        Dialogs.m_MainGraphicRaycaster = Raycaster;
    }

    /// <summary>A sound manager whose pool of sources can play (its template is set before it wakes).</summary>
    private static AudioManager SoundManager()
    {
        var runtime = EngineRuntime.Current;
        runtime.BeginBuild();
        try
        {
            var manager = new GameObject(nameof(AudioManager)).AddComponent<AudioManager>();
            manager.pooledObject = new Template("PooledAudioSource", () =>
            {
                var pooled = new GameObject("PooledAudioSource");
                pooled.AddComponent<AudioSource>().playOnAwake = false;
                return pooled;
            });
            return manager;
        }
        finally
        {
            runtime.EndBuild();
        }
    }

    public GameSession Game { get; }
    public Engine.Hosting.HeadlessHost Host => Game.Host;
    public PlayerData Player => Game.Player;
    public AudioManager Audio { get; }
    public EventManager Events { get; }
    public Canvas Canvas { get; }
    public Transform CanvasTransform => Canvas.transform;
    public GraphicRaycaster Raycaster { get; }
    public DialogManager Dialogs { get; }

    /// <summary>A silent clip, long enough to still be playing when a test looks.</summary>
    public static AudioClip Clip(string name, float seconds = 5f) => new(name, new float[(int)(seconds * 1000)], 1, 1000);

    /// <summary>How many of the sound manager's sources are playing <paramref name="clip"/>.</summary>
    public int Playing(AudioClip clip) =>
        Audio.gameObject.GetComponentsInChildren<AudioSource>(true).Count(s => ReferenceEquals(s.clip, clip) && s.isPlaying);

    public void Dispose()
    {
        Game.Dispose();
        _folder.Dispose();
    }
}
