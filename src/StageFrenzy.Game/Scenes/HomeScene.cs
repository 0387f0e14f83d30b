/*
 * Assembles the playable scene and connects its parts through one HomeManager. Build first ensures
 * the services and options, then creates the stage, the manager with its songs, the band and the
 * income loop, and ends with BuildCanvas for the screen UI. The parts are handed to the manager in
 * groups: Stage in Build, Dialogs and Overlays in BuildCanvas. Order matters, because later
 * builders take objects that earlier ones return.
 */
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
        // Must be set before the rig is built, which takes the first song as its starting one; an
        // empty list would fail at that index.
        songs.venueSongs = HomeSounds.VenueSongs();
        var cameraShots = CameraShots.Attach(stage.Camera);

        var stageRoot = new GameObject("Stage").transform;
        var rig = StageRig.Build(stageRoot, null, songs.venueSongs[0]);
        // The detector listens to the rig's own song source, so it can only be made once the rig
        // exists, and the rig must have filled audioSong.
        rig.Effects.processor = AudioObjects.CreateBeatDetector(rig.Effects.audioSong!, stageRoot);
        SpeechBubbleBuilder.Build(rig.BandStates, sounds[SoundNames.PopIn]);
        var speech = new GameObject("SpeechManager").AddComponent<SpeechManager>();
        var rewardEvents = ServicesBuilder.Events();
        var menuMusic = AudioObjects.CreateMenuMusic(sounds);
        home.Stage = new HomeStage(cameraShots, rig.BandStates, rig.Effects, rig.Audience, speech, menuMusic, rewardEvents);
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

        // Runs before home.Dialogs and home.Overlays are set here, so HUD code that needs them
        // must read them later, not while it is being built.
        HudBuilder.Build(home, canvas);

        // Collects the dialogs in building order; the manager's own order is applied further down.
        var dialogs = new List<GameObject>();
        dialogs.AddRange(ShopDialogBuilder.Build(canvas));
        dialogs.AddRange(InfoDialogBuilder.Build(home, canvas, out var missingGearNote));
        var offer = RewardEventBuilder.Offer(canvas);
        dialogs.Add(offer.gameObject);
        var gigReward = GigRewardDlgBuilder.Build(canvas, home.AcceptGigBonus, home.DoubleGigBonus);
        dialogs.Add(gigReward.gameObject);
        var luckyDraw = LuckyDrawEventBuilder.Build(canvas);
        dialogs.Add(luckyDraw.gameObject);
        dialogs.Add(GigMapDlgBuilder.Build(home, canvas));
        dialogs.Add(RecordsDlgBuilder.Build(canvas));
        // Left out of the list on purpose of the code below: it reaches HomeDialogs directly and
        // is not among the manager's m_Dialogs.
        var received = RewardEventBuilder.Received(canvas, home.ClaimReward);

        var manager = canvasGo.AddComponent<DialogManager>();
        // Puts the dialogs in ListOrder by object name. Single throws if a listed name has no
        // dialog or has two, so a mismatch stops the build at once. A dialog whose name is not in
        // ListOrder is left out without an error, so a new one has to be added in both places.
        manager.m_Dialogs = [.. DialogNames.ListOrder.Select(name => dialogs.Single(d => d.name == name))];
        manager.m_MainGraphicRaycaster = raycaster;
        home.Dialogs = new HomeDialogs(manager, offer, received, gigReward, luckyDraw, missingGearNote);

        // By now home.Stage and home.Dialogs are set, so the overlay and desktop builders receive
        // a manager that already has both.
        AchievementToastBuilder.Build(canvas);
        home.Overlays = HudBuilder.BuildOverlays(home, canvas);
        DesktopToolsBuilder.Build(canvas, home);
    }
}
