/*
 * Assembles the home scene in one pass and wires its parts to a single HomeManager. Build makes
 * the services and the stage first, because the camera found in the stage result is handed on,
 * then fills HomeManager's fields with the band, audio and managers. BuildCanvas adds the screen
 * last: the HUD, the dialogs, the DialogManager that lists them, and the overlays. The builders it
 * calls receive the HomeManager or its methods as press handlers, so that object has to exist
 * before any of them runs.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Seams;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>Builds the home scene: services, camera and stage, the band, the income loop, the home
/// screen and its dialogs, and the home controller that drives them.</summary>
internal static class HomeSceneBuilder
{
    /// <summary>The order of the dialog list: lookups and the back key take the first match.</summary>
    public static readonly string[] DialogOrder =
    [
        "StaffDlgGE", "EquipmentsDlgGE", "PowerUpsDlgGE", "CapacityDlgGE", "FamousDlgGE", "FamousMissingItemDlgGE",
        "SettingsDlgGE", "CreditsDialog", "RateGameDlgGE", "LikeGameDlgGE", "RewardEvent", "GigRewardDlg",
        "LuckyDrawEvent", "GigMapDlg",
    ];

    public static void Build()
    {
        ServicesBuilder.Ensure();
        VenueStandIns.Register();
        var stage = StageBuilder.Build();

        var go = new GameObject("HomeManager");
        go.AddComponent<LevelManager>();
        var home = go.AddComponent<HomeManager>();
        go.AddComponent<GigSongEnd>().home = home;
        home.camAnim = CameraShots.Attach(stage.Camera);
        home.goBandStates = BandBuilder.Build();
        home.speechManager = new GameObject("SpeechManager").AddComponent<SpeechManager>();
        home.m_RewardEventManager = ServicesBuilder.Events();
        home.audienceManager = new GameObject("AudienceManager").AddComponent<AudienceManager>();
        home.soundManager = GigSong();
        home.m_MenuMusic = new GameObject("MenuMusic").AddComponent<MenuMusic>();

        IncomeBuilder.Build(stage, null, null);
        BuildCanvas(home);
    }

    /// <summary>
    /// Callbacks made by the HUD and dialog builders may use home.m_DialogManager only when
    /// pressed, since it is assigned near the end of this method.
    /// </summary>
    private static void BuildCanvas(HomeManager home)
    {
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<RectTransform>();
        canvasGo.AddComponent<Canvas>();
        var raycaster = canvasGo.AddComponent<GraphicRaycaster>();
        var canvas = canvasGo.transform;
        home.myEventSystem = new GameObject("EventSystem").AddComponent<EventSystem>();

        HudBuilder.Build(home, canvas);

        var dialogs = new List<GameObject>();
        dialogs.AddRange(ShopDialogBuilder.Build(canvas));
        dialogs.AddRange(InfoDialogBuilder.Build(home, canvas));
        home.m_RewardEvent = RewardDialogsBuilder.Offer(canvas);
        dialogs.Add(home.m_RewardEvent.gameObject);
        home.m_GigRewardDlg = RewardDialogsBuilder.GigReward(canvas, home.AcceptGigBonus, home.DoubleGigBonus);
        dialogs.Add(home.m_GigRewardDlg.gameObject);
        home.m_LuckyDrawEvent = RewardDialogsBuilder.LuckyDraw(canvas);
        dialogs.Add(home.m_LuckyDrawEvent.gameObject);
        dialogs.Add(InfoDialogBuilder.GigMap(home, canvas));
        // Not added to the list, so the DialogManager does not hold this dialog; it is reached
        // through home.m_RewardReceivedDlg.
        home.m_RewardReceivedDlg = RewardDialogsBuilder.Received(canvas, home.ClaimReward);

        var manager = canvasGo.AddComponent<DialogManager>();
        // Puts the dialogs in DialogOrder's order, whatever order they were built in. Single
        // throws when a listed name has no dialog or has two, so a renamed dialog stops the scene
        // from building. A dialog whose name is absent from DialogOrder is dropped silently.
        manager.m_Dialogs = [.. DialogOrder.Select(name => dialogs.Single(d => d.name == name))];
        manager.m_MainGraphicRaycaster = raycaster;
        home.m_DialogManager = manager;

        HudBuilder.BuildOverlays(home, canvas);
    }

    /// <summary>The gig effects object with the gig song; a gig ends when the song has played through.</summary>
    private static AudioEffects GigSong()
    {
        var go = new GameObject("AudioEffects");
        var effects = go.AddComponent<AudioEffects>();
        var song = go.AddComponent<AudioSource>();
        // Keeps the song from starting with the scene; it waits for an explicit play.
        song.playOnAwake = false;
        song.clip = SilentSong.Clip;
        effects.audioSong = song;
        return effects;
    }
}
