/*
 * Drives the home scene by holding the current game state and handing the scene's HUD, dialogs and
 * stage on to its helper classes. A button sets gameState and shows the swap background.
 * GigSwapBackgroundBlack, given to that panel, then runs SetStateArrays, which loads the venue,
 * switches the bands off and builds the view that gameState names, before the background is hidden
 * again. Money changes only raise a flag, which Update turns into a refresh of the badges and the
 * gig meter.
 */
using System.Globalization;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The controller of the home scene: the home view, gigs and replays, the change of view
/// behind the swap background, venues, band states and camera shots, the gig bonus and the
/// level-up, and the per-frame update. The dialogs, prompts and rewards are in the other half. The
/// gig flow, the reward cycle, the back key, the venue loader, the prompts, the interstitial point,
/// the badges and the band's speech keep their state and do their work in classes of their own.</summary>
public sealed partial class HomeManager : Behaviour
{
    /// <summary>
    /// Selects the view that SetStateArrays builds, so a new value has no effect on the bands or
    /// panels until that method next runs.
    /// </summary>
    public enum GameStates { Menu = 0, Gig = 1, ReplayGig = 2 }
    public enum gigPlaces { Garage = 0, Pub = 1, Bar = 2, NightClub = 3, Park = 4, ConsertHall = 5, Arena = 6, Stadium = 7 }
    public enum HomePlaces { Garage = 0, Pub = 1, Bar = 2, NightClub = 3, Park = 4, ConsertHall = 5, Arena = 6, Stadium = 7 }
    /// <summary>
    /// The values are used as indexes into goBandStates, so their order must match the garage,
    /// playing, park order of HomeStage.BandStates.
    /// </summary>
    public enum BandStates { Garage = 0, Playing = 1, Park = 2 }
    public enum SpeechState { Startup = 0, AfterGig = 1, Jokes = 2 }

    /// <summary>
    /// Added to the player's fame each time a gig is started from the button; a replay adds
    /// nothing.
    /// </summary>
    private const int FamePerGig = 250;

    // What the builders hand over, in a few records; the fields below read them. The scene must set
    // every [Required] one; the level manager and the bubbles the controller finds itself, the venue
    // it loads, the sponsor notice and the "more" row it may go without.
    public HomeHud? Hud;
    public HomeIcons? Icons;
    public HomeDialogs? Dialogs;
    public HomeOverlays? Overlays;
    public HomeStage? Stage;

    [Required] public EventSystem? myEventSystem;
    public GameObject? goSponsorPanel => Overlays?.SponsorNotice;
    /// <summary>
    /// The null-forgiving mark only quiets the compiler: while Dialogs is unset this still gives
    /// null. SetStateArrays calls it without a check, so Dialogs must be set before Start.
    /// </summary>
    [Required] public DialogManager m_DialogManager => Dialogs?.Manager!;
    [Required] public AudienceManager? audienceManager => Stage?.Audience;
    public static HomeManager? Instance { get => RuntimeSingleton<HomeManager>.Slot; set => RuntimeSingleton<HomeManager>.Slot = value; }
    [Required] public InstantBoost? m_InstantBoost => Icons?.InstantBoost;
    [Required] public EventManager? m_RewardEventManager => Stage?.RewardEvents;
    [Required] public RewardEvent? m_RewardReceivedDlg => Dialogs?.RewardReceived;
    [Required] public RewardEvent? m_RewardEvent => Dialogs?.RewardOffer;
    [Required] public RewardArea? m_RewardArea => Icons?.Reward;
    [Required] public EventIcon? m_EventIcon_StaffBoost => Icons?.StaffBoost;
    [Required] public EventIcon? m_EventIcon_TapBoost => Icons?.TapBoost;
    [Required] public LuckyDrawEvent? m_LuckyDrawEvent => Dialogs?.LuckyDraw;
    [Required] public RewardArea? m_LuckyDrawArea => Icons?.LuckyDraw;
    [Required] public Text? txtProLevel => Hud?.Level;
    [Required] public Text? tmpGigPlace => Hud?.GigCaption;
    [Required] public Text? tmpStaffNotification => Hud?.StaffBadge;
    [Required] public Text? tmpEquipNotification => Hud?.EquipmentBadge;
    [Required] public Text? tmpCapabNotification => Hud?.CapacityBadge;
    [Required] public Text? tmpPwrUpNotification => Hud?.PowerUpBadge;
    [Required] public Animator? camAnim => Stage?.CameraShots;
    [Required] public MenuMusic? m_MenuMusic => Stage?.MenuMusic;
    public CommonDialog? m_MoreButtons => Hud?.MoreButtons;
    [Required] public CommonDialog? m_QuitDialog => Overlays?.QuitDialog;
    [Required] public CommonDialog? m_Logo => Hud?.Logo;
    [Required] public GigRewardDlg? m_GigRewardDlg => Dialogs?.GigReward;
    [Required] public Text? tmpFamousMissing => Dialogs?.MissingGearNote;
    public GigPlace? m_CurrentGigPlace => _venue.Current;
    public int m_LoadedGigPlace => _venue.Loaded;
    [Required] public AudioEffects? soundManager => Stage?.Effects;
    /// <summary>
    /// Without a stage each read gives a new array of three nulls, so indexing by BandStates stays
    /// in range and the null-conditional calls do nothing.
    /// </summary>
    [Required] public GameObject?[] goBandStates => Stage?.BandStates ?? new GameObject?[3];
    [Required] public Slider? sliderNextGig => Hud?.GigMeter;
    [Required] public Slider? sliderFamous => Hud?.FameBar;
    [Required] public CommonDialog? m_ShowGig => Hud?.ShowGig;
    [Required] public CommonDialog? m_SwapBackground => Overlays?.SwapBackground;
    [Required] public CommonDialog? m_TopPanel => Hud?.TopPanel;
    [Required] public CommonDialog? m_TopButtons => Hud?.TopButtons;
    /// <summary>
    /// Read from the speech helper on each access, because SetBandState can change the band the
    /// bubbles are taken from.
    /// </summary>
    public SpeechBubble? speechMember1 => _speech.Member(0);
    public SpeechBubble? speechMember2 => _speech.Member(1);
    public SpeechBubble? speechMember3 => _speech.Member(2);
    [Required] public SpeechManager? speechManager => Stage?.Speech;
    [Required] public CommonDialog? m_GigSkip => Hud?.GigSkip;
    public GameStates gameState;
    public LevelManager levelManager = null!;
    /// <summary>
    /// True between a subscribing OnEnable and the next OnDisable; it keeps each handler attached
    /// once at the most.
    /// </summary>
    public bool eventSubscribed;
    public bool comingFromGig => Gigs.ComingFromGig;
    public float m_RewardTimer { get => _rewards.Timer; set => _rewards.Timer = value; }
    public float m_RewardShowTime { get => _rewards.ShowTime; set => _rewards.ShowTime = value; }
    public EventData? m_CurrentRevardEventData { get => _rewards.Offered; set => _rewards.Offered = value; }
    public long m_CurrentGigBonus => Gigs.CurrentBonus;
    public bool m_FamousMissingNote { get => _prompts.MissingGearWaits; set => _prompts.MissingGearWaits = value; }
    public bool m_LikeGameDelayed { get => _prompts.LikeWaits; set => _prompts.LikeWaits = value; }
    public bool test;
    public List<Tienistit.RewardResultItem>? rewardResults => _rewards.Results;
    public SpeechManager.SpeechEvents speechEvent;
    public bool _showInterstitialAd => _interstitial.Requested;
    public bool _InterstitialUIUpdatePending { get => _interstitial.StatusChanged; set => _interstitial.StatusChanged = value; }
    /// <summary>
    /// Raised by HandleOnMoneyChanged and cleared in Update, so several changes within one frame
    /// cost a single refresh.
    /// </summary>
    public bool _HandleOnMoneyChangedPending;
    /// <summary>The gig reward dialog is up and its bonus not yet paid or sent for doubling.</summary>
    public bool m_GigBonusDue => Gigs.BonusDue;

    /// <summary>
    /// These three delegates are made once in the constructor and used both to subscribe and to
    /// unsubscribe, so OnDisable removes just what OnEnable added.
    /// </summary>
    private readonly Action<long> _onMoneyChanged;
    private readonly Action<int, RewardResult> _onRewardVideoCompleted;
    private readonly Action<int> _onInterstitialStatusChanged;

    private readonly RewardCycle _rewards;
    private readonly HomeBackKey _backKey;
    private readonly InterstitialPoint _interstitial;
    private readonly CatalogueBadges _badges;
    private readonly GigPlaceLoader _venue;
    private readonly HomePrompts _prompts;
    private readonly BandSpeech _speech;

    /// <summary>
    /// The helpers receive the controller while it is still being built. Gigs comes last, so a
    /// helper's constructor must not read it or the properties that forward to it, such as
    /// m_CurrentGigBonus.
    /// </summary>
    public HomeManager()
    {
        _rewards = new RewardCycle(this);
        _backKey = new HomeBackKey(this);
        _interstitial = new InterstitialPoint(this);
        _badges = new CatalogueBadges(this);
        _venue = new GigPlaceLoader(this);
        _prompts = new HomePrompts(this);
        _speech = new BandSpeech(this);
        Gigs = new GigFlow(this);
        _onMoneyChanged = HandleOnMoneyChanged;
        _onRewardVideoCompleted = Tienistit_OnRewardVideoCompleted;
        _onInterstitialStatusChanged = Tienistit_OnInterstitialStatusChanged;
    }

    internal GigFlow Gigs { get; }

    /// <summary>
    /// Looked up on every use and not checked for null, so a GameManager with its player data must
    /// exist before Start runs.
    /// </summary>
    private static GameManager Gm => GameManager.Instance;
    private static PlayerData Player => GameManager.Instance.playerData;

    // ---- lifecycle ------------------------------------------------------------------------

    protected override void Awake()
    {
        Instance = this;
        // Lives from here to OnDestroy, which clears it and sets it to null; code that reads
        // rewardResults outside that span gets null.
        _rewards.Results = new List<Tienistit.RewardResultItem>();
        // Half a centimetre turned into pixels: dpi is dots per inch and an inch is 2.54 cm. At
        // 300 dpi this is 300 * 0.5 / 2.54 = 59.06, cut to 59.
        if (myEventSystem != null) myEventSystem.pixelDragThreshold = (int)(Screen.dpi * 0.5f / 2.54f);
        if (enabled)
        {
            GuiAnimSystem.speed = 4f;
            GuiAnimSystem.autoAnimation = false;
        }
        Deactivate(m_RewardEvent?.gameObject);
        Deactivate(m_LuckyDrawEvent?.gameObject);
        Deactivate(m_RewardReceivedDlg?.gameObject);
        Deactivate(m_QuitDialog?.gameObject);
        Deactivate(m_EventIcon_StaffBoost?.gameObject);
    }

    protected override void OnEnable()
    {
        // A second call without an OnDisable between would otherwise attach the handlers twice and
        // run each of them twice per event.
        if (eventSubscribed) return;
        eventSubscribed = true;
        PlayerData.OnMoneyChanged += _onMoneyChanged;
        Tienistit.OnRewardVideoCompleted += _onRewardVideoCompleted;
        Tienistit.OnInterstitialStatusChanged += _onInterstitialStatusChanged;
    }

    protected override void OnDisable()
    {
        if (!eventSubscribed) return;
        eventSubscribed = false;
        PlayerData.OnMoneyChanged -= _onMoneyChanged;
        Tienistit.OnRewardVideoCompleted -= _onRewardVideoCompleted;
        Tienistit.OnInterstitialStatusChanged -= _onInterstitialStatusChanged;
    }

    protected override void Start()
    {
        SetPowerSave();
        var ads = Tienistit.Instance;
        if (ads != null)
        {
            // The ad-free choice is passed on before Init, and the banner is requested only for
            // players who do not have it.
            ads.SetAdFree(Player.AdFree);
            ads.Init();
            ads.adShowDelayTime = 240f;
            if (!Player.AdFree) ads.ShowBanner(AdOperator.Any);
        }
        // Must come before SetStateArrays and the progress updates below, which all use
        // levelManager without a null check; a missing component stops the start here with a clear
        // message.
        levelManager = GetComponent<LevelManager>() ?? throw new InvalidOperationException("The home controller needs a LevelManager on its own object.");
        speechEvent = SpeechManager.SpeechEvents.Startup;
        // Set before SetStateArrays, which picks the view from it. This first view is built
        // directly, with no swap background.
        gameState = GameStates.Menu;
        SetStateArrays();
        ShowLogo();
        UpdateNextGigProgress();
        UpdateFamousProgress();
        UpdateLevelText();
        ResetRevardTimer();
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        // Clears the slot only if it still holds this object, so a newer controller that has
        // already registered in Awake is kept.
        if (Instance == this) Instance = null;
        _rewards.Results?.Clear();
        _rewards.Results = null;
    }

    protected override void Update()
    {
        // When this returns true the rest of the frame is skipped. Flags raised meanwhile stay set
        // and are handled in the first frame that gets past this line.
        if (_interstitial.Update()) return;
        _rewards.HandleResult();
        if (_HandleOnMoneyChangedPending)
        {
            // Lowered before the work, so a money change raised during the refresh is kept for the
            // next frame instead of being wiped out.
            _HandleOnMoneyChangedPending = false;
            CheckNotifications(true);
            UpdateNextGigProgress();
        }
        if (_InterstitialUIUpdatePending)
        {
            _InterstitialUIUpdatePending = false;
            Deactivate(goSponsorPanel);
        }
        // Setting this flag opens the gig reward dialog once, with its bonus marked as due,
        // without a gig being played.
        if (test)
        {
            test = false;
            Gigs.BonusDue = true;
            m_DialogManager.OpenDialog(DialogNames.GigReward);
        }
        // Reward time advances only in the home view; it stands still during a gig or a replay.
        if (gameState == GameStates.Menu) _rewards.Tick();
        _backKey.Update();
    }

    /// <summary>
    /// The amount is not kept: the refresh in Update reads the current state, so only the fact of a
    /// change matters.
    /// </summary>
    public void HandleOnMoneyChanged(long val) => _HandleOnMoneyChangedPending = true;

    // ---- operations bound in the scene ----------------------------------------------------

    public void SeeGigButtonPressed()
    {
        StopMenuMusic();
        // Drops pending delayed calls of the home view, so none of them fires while the gig is
        // being set up.
        CancelInvoke();
        gameState = GameStates.Gig;
        speechEvent = SpeechManager.SpeechEvents.AfterGig;
        ButtonSound();
        // The coins go back to zero and the fame is added before Save, so the stored game holds
        // both: leaving during the gig neither refunds the coins nor loses the fame.
        Player.SetGigCoins(0);
        Player.IncFamous(FamePerGig);
        UpdateFamousProgress();
        Gm.Save();
        CloseHomePanels();
        // The view does not change yet; that happens when the swap panel calls
        // GigSwapBackgroundBlack.
        m_SwapBackground?.Show();
    }

    public void GigSwapBackgroundBlack()
    {
        // The order matters: the new view is built while the black panel still covers the screen,
        // and only then uncovered.
        SetStateArrays();
        m_SwapBackground?.Hide();
    }

    public void SwapToMenu()
    {
        if (m_GigSkip != null && m_GigSkip.gameObject.activeSelf) m_GigSkip.Button_Close();
        // Set before the background is shown, because SetStateArrays reads it once the screen is
        // covered.
        gameState = GameStates.Menu;
        m_SwapBackground?.Show();
    }

    public void WatchGigReplay(int index)
    {
        ButtonSound();
        CancelInvoke();
        // Unlike a real gig, a replay leaves coins, fame, the saved game and speechEvent as they
        // are.
        gameState = GameStates.ReplayGig;
        CloseHomePanels();
        m_SwapBackground?.Show();
    }

    public void AcceptGigBonus() => Gigs.AcceptBonus();

    public void DoubleGigBonus() => Gigs.DoubleBonus(_rewards);

    public void SetPowerSave()
    {
        if (Player.powerSave)
        {
            Screen.sleepTimeout = SleepTimeout.SystemSetting;
            Application.targetFrameRate = 30;
        }
        else
        {
            Screen.sleepTimeout = SleepTimeout.NeverSleep;
            // A target of -1 leaves the frame rate to the platform's default.
            Application.targetFrameRate = -1;
        }
    }

    public void ResetButton()
    {
    }

    // ---- the change of view ---------------------------------------------------------------

    public void SetStateArrays()
    {
        // Everything left from the old view is stopped or closed first: delayed calls, speech
        // bubbles and the gig-skip panel. Otherwise they could act on a venue or band that is
        // about to be replaced.
        CancelInvoke();
        _speech.HideBubbles();
        if (m_GigSkip != null && m_GigSkip.gameObject.activeSelf) m_GigSkip.Button_Close();
        m_DialogManager.CheckDialogs();
        // The place is worked out again from the player's level at every change of view, so a
        // level reached since the last change shows its venue now.
        LoadGigPlace(GetGigPlaceIndex());
        // Must precede the switch: SetBandState only turns a band on, so one left active would
        // stand on stage beside the new one.
        ClearStateArrays();
        switch (gameState)
        {
            case GameStates.Gig: Gigs.BuildGigView(); break;
            case GameStates.Menu: Gigs.BuildHomeView(); break;
            case GameStates.ReplayGig:
                // The replay's way back: the gig-skip button returns to the home view.
                m_GigSkip?.Show();
                break;
        }
        levelManager.UpdateNeededGigCoins();
    }

    public void ClearStateArrays()
    {
        foreach (var state in goBandStates) state?.SetActive(false);
    }

    // ---- venues, band and camera ----------------------------------------------------------

    public int GetGigPlaceIndex()
    {
        int level = Player.Level;
        // Levels from 1 to VenueTable.LastIndex are their own index. Any other level gives 0, the
        // garage: level 3 gives 3, while LastIndex + 1 gives 0, not the last venue.
        return level >= 1 && level <= VenueTable.LastIndex ? level : 0;
    }

    public string GetGigPlaceName(int place) => VenueTable.Nearest(place).ShownName;

    /// <summary>
    /// Place 0 and every index outside the table give the garage's resource name, so a bad index
    /// still yields a loadable venue name.
    /// </summary>
    public string GetGigPlaceResourceName(int place) => (place >= 1 && place <= VenueTable.LastIndex ? VenueTable.All[place] : VenueTable.Of(gigPlaces.Garage)).ResourceName;

    public void LoadGigPlace(int place) => _venue.Load(place);

    public void SetBandState(bool home, int gigIndex)
    {
        // At the stadium the home view takes the bubbles from the park band anyway.
        if (Player.Level != VenueTable.LastIndex) _speech.TakeBubbles(goBandStates[(int)BandStates.Garage]);
        // An index outside the table leaves the bands and the camera untouched, though the bubbles
        // may already have been taken from the garage band above.
        if (gigIndex < 0 || gigIndex > VenueTable.LastIndex) return;
        var venue = VenueTable.All[gigIndex];
        if (!home)
        {
            // A gig uses the same playing band at every venue; only the camera shot differs.
            goBandStates[(int)BandStates.Playing]?.SetActive(true);
            camAnim?.SetTrigger(venue.GigShot.Trigger);
            return;
        }
        var band = goBandStates[(int)venue.HomeBand];
        band?.SetActive(true);
        // The bubbles were taken from the garage band at the top, so a venue whose home band is
        // the park one has to move them to the band now showing.
        if (venue.HomeBand == BandStates.Park) _speech.TakeBubbles(band);
        camAnim?.SetTrigger(venue.HomeShot.Trigger);
    }

    // ---- meter, fame bar, level number ----------------------------------------------------

    public void UpdateNextGigProgress()
    {
        float progress = levelManager.GetNextGigProgress();
        if (sliderNextGig != null) sliderNextGig.value = progress;
        // Offers the gig only in the home view and only when the panel is not already open, since
        // this runs after every money change and would otherwise show it again each time.
        if (progress >= 1f && gameState == GameStates.Menu && m_ShowGig != null && !m_ShowGig.gameObject.activeSelf) m_ShowGig.Show();
    }

    public void UpdateFamousProgress()
    {
        if (sliderFamous != null) sliderFamous.value = levelManager.GetFamousProgress();
        // Refreshed together with the bar, so a fame gain that raises the level never leaves the
        // old number beside it.
        UpdateLevelText();
    }

    public void UpdateLevelText()
    {
        // Levels count from 0 but are shown from 1, so level 0 reads as "1".
        if (txtProLevel != null) txtProLevel.text = (Player.Level + 1).ToString(CultureInfo.InvariantCulture);
    }

    public void ShowLogo()
    {
        if (m_Logo != null && !m_Logo.gameObject.activeSelf) m_Logo.Show();
    }

    // ---- helpers --------------------------------------------------------------------------

    private void CloseHomePanels()
    {
        m_TopPanel?.Button_Close();
        m_TopButtons?.Button_Close();
        m_ShowGig?.Button_Close();
    }

    internal void StopMenuMusic()
    {
        // The check makes repeated calls harmless: music whose object is already inactive is not
        // stopped again.
        if (m_MenuMusic != null && m_MenuMusic.gameObject.activeSelf) m_MenuMusic.StopPlaying();
    }

    internal static void ButtonSound() => AudioManager.Instance?.PlayClip(AudioSX.Button);

    private static void Deactivate(GameObject? go)
    {
        // Accepts null, so Awake can pass panels that the scene did not supply.
        if (go != null && go.activeSelf) go.SetActive(false);
    }
}
