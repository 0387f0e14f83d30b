using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The scene the whole game is played in: services, camera and stage, the band, the income
/// loop, the home screen and its dialogs, and the home controller that drives them.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        ServicesBuilder.Ensure();
        // Read now, so the text size and the volumes hold from the first frame.
        _ = GameOptions.Current;
        VenueTemplates.Register();
        var stage = StageBuilder.Build();

        var go = new GameObject("HomeManager");
        go.AddComponent<LevelManager>();
        var home = go.AddComponent<HomeManager>();
        var songs = go.AddComponent<GigSong>();
        songs.home = home;
        var sounds = GameContent.Sounds;
        songs.venueSongs = HomeSounds.VenueSongs();
        home.camAnim = CameraShots.Attach(stage.Camera);

        var stageRoot = new GameObject("Stage").transform;
        var rig = StageRig.Build(stageRoot, null, songs.venueSongs[0]);
        rig.Effects.processor = AudioObjects.CreateBeatDetector(rig.Effects.audioSong!, stageRoot);
        home.goBandStates = rig.BandStates;
        home.soundManager = rig.Effects;
        home.audienceManager = rig.Audience;
        SpeechBubbleBuilder.Build(rig.BandStates, sounds[SoundNames.PopIn]);
        home.speechManager = new GameObject("SpeechManager").AddComponent<SpeechManager>();
        home.m_RewardEventManager = ServicesBuilder.Events();
        home.m_MenuMusic = AudioObjects.CreateMenuMusic(sounds);
        AudioObjects.CreateHomeTrackChooser(sounds);

        IncomeBuilder.Build(stage, sounds[SoundNames.Tap], sounds[SoundNames.Coin], sounds[SoundNames.CoinIdle]);
        BuildCanvas(home);
    }

    private static void BuildCanvas(HomeManager home)
    {
        var canvasGo = UiKit.Canvas("Canvas").gameObject;
        var raycaster = canvasGo.GetComponent<GraphicRaycaster>()!;
        var canvas = canvasGo.transform;
        home.myEventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();

        HudBuilder.Build(home, canvas);

        var dialogs = new List<GameObject>();
        dialogs.AddRange(ShopDialogBuilder.Build(canvas));
        dialogs.AddRange(InfoDialogBuilder.Build(home, canvas));
        home.m_RewardEvent = RewardEventBuilder.Offer(canvas);
        dialogs.Add(home.m_RewardEvent.gameObject);
        home.m_GigRewardDlg = GigRewardDlgBuilder.Build(canvas, home.AcceptGigBonus, home.DoubleGigBonus);
        dialogs.Add(home.m_GigRewardDlg.gameObject);
        home.m_LuckyDrawEvent = LuckyDrawEventBuilder.Build(canvas);
        dialogs.Add(home.m_LuckyDrawEvent.gameObject);
        dialogs.Add(GigMapDlgBuilder.Build(home, canvas));
        dialogs.Add(RecordsDlgBuilder.Build(canvas));
        home.m_RewardReceivedDlg = RewardEventBuilder.Received(canvas, home.ClaimReward);

        var manager = canvasGo.AddComponent<DialogManager>();
        manager.m_Dialogs = [.. DialogNames.ListOrder.Select(name => dialogs.Single(d => d.name == name))];
        manager.m_MainGraphicRaycaster = raycaster;
        home.m_DialogManager = manager;

        AchievementToastBuilder.Build(canvas);
        HudBuilder.BuildOverlays(home, canvas);
        DesktopToolsBuilder.Build(canvas, home);
    }
}
