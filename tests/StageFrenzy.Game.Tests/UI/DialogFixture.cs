using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

/// <summary>A main canvas with a button, a dialog manager over dialogs that move in and out (their
/// move-out end bound to WindowClosed by name), and a game manager for the tap flag.</summary>
public class DialogFixture : IDisposable
{
    private readonly TempFolder _folder = new();

    public DialogFixture()
    {
        Session = new GameSession(_folder.Path);
        Session.Host.Runtime.AudioDevice = Sounds;
        SoundManager = AudioObjects.CreateSoundManager(GameContent.Sounds);
        Main = UiKit.Canvas("Canvas");
        MainRaycaster = Main.GetComponent<GraphicRaycaster>()!;
        var button = UiKit.Node("Buy", Main.transform, new Box(0f, -700f, 300f, 150f));
        button.AddComponent<Image>();
        button.AddComponent<Button>().onClick.AddListener(() => MainClicks++);
    }

    public GameSession Session { get; }
    public RecordingAudioDevice Sounds { get; } = new();
    public AudioManager SoundManager { get; }
    public int BackClicks => Sounds.Count(SoundManager.audioBackButton!);
    public Canvas Main { get; }
    public GraphicRaycaster MainRaycaster { get; }
    public DialogManager Manager { get; private set; } = null!;
    public int MainClicks { get; private set; }
    public bool TapDisabled => Session.Manager.tapDisabled;

    /// <summary>Builds the manager as a scene would: its list is set before it wakes.</summary>
    public DialogManager MakeManager(bool debuglog, params GameObject[] dialogs)
    {
        var runtime = Session.Host.Runtime;
        runtime.BeginBuild();
        Manager = new GameObject("DialogManager").AddComponent<DialogManager>();
        Manager.m_Dialogs = dialogs;
        Manager.m_MainGraphicRaycaster = MainRaycaster;
        Manager.debuglog = debuglog;
        runtime.EndBuild();
        return Manager;
    }

    /// <summary>A dialog: a nested canvas with a CommonDialog and a window that slides from the bottom.</summary>
    public GameObject MakeDialog(string name, bool active = true)
    {
        var canvas = UiKit.NestedCanvas(name, Main.transform, 10);
        var go = canvas.gameObject;
        go.AddComponent<CommonDialog>();
        var window = UiKit.Node("Window", go.transform, new Box(0f, 0f, 800f, 800f));
        window.AddComponent<Image>().color = Color.White;
        var anim = UiKit.Animate(window, Motion.FromBottom);
        anim.onMoveOutDone.Bind(go, nameof(QV_GUIPanel.WindowClosed));
        var close = UiKit.Node("Close", window.transform, new Box(0f, -300f, 200f, 120f));
        close.AddComponent<Image>();
        close.AddComponent<Button>().onClick.AddListener(go.GetComponent<CommonDialog>()!.Button_Close);
        go.SetActive(active);
        return go;
    }

    /// <summary>Long enough for any move-in or move-out at the game's speed.</summary>
    public void Settle() => Session.Host.Seconds(1f);

    public virtual void Dispose()
    {
        Session.Dispose();
        _folder.Dispose();
    }
}
