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
/// level-up, and the per-frame update. The dialogs, prompts and rewards are in the other half; the
/// gig flow, the reward cycle and the back key do their work in classes of their own.</summary>
public sealed partial class HomeManager : Behaviour
{
    public enum GameStates { Menu = 0, Gig = 1, ReplayGig = 2 }
    public enum gigPlaces { Garage = 0, Pub = 1, Bar = 2, NightClub = 3, Park = 4, ConsertHall = 5, Arena = 6, Stadium = 7 }
    public enum HomePlaces { Garage = 0, Pub = 1, Bar = 2, NightClub = 3, Park = 4, ConsertHall = 5, Arena = 6, Stadium = 7 }
    public enum BandStates { Garage = 0, Playing = 1, Park = 2 }
    public enum SpeechState { Startup = 0, AfterGig = 1, Jokes = 2 }

    private const int FamePerGig = 250;

    private static readonly string[] s_bubblePaths = ["BandMember1_Idle/SpeechBubble", "BandMember2_Idle/SpeechBubble", "BandMember3_Idle/SpeechBubble"];

    [Required] public EventSystem? myEventSystem;
    public GameObject? goSponsorPanel;
    [Required] public DialogManager m_DialogManager = null!;
    [Required] public AudienceManager? audienceManager;
    public static HomeManager? Instance { get => RuntimeSingleton<HomeManager>.Slot; set => RuntimeSingleton<HomeManager>.Slot = value; }
    [Required] public InstantBoost? m_InstantBoost;
    [Required] public EventManager? m_RewardEventManager;
    [Required] public RewardEvent? m_RewardReceivedDlg;
    [Required] public RewardEvent? m_RewardEvent;
    [Required] public RewardArea? m_RewardArea;
    [Required] public EventIcon? m_EventIcon_StaffBoost;
    [Required] public EventIcon? m_EventIcon_TapBoost;
    [Required] public LuckyDrawEvent? m_LuckyDrawEvent;
    [Required] public RewardArea? m_LuckyDrawArea;
    [Required] public Text? txtProLevel;
    [Required] public Text? tmpGigPlace;
    [Required] public Text? tmpStaffNotification;
    [Required] public Text? tmpEquipNotification;
    [Required] public Text? tmpCapabNotification;
    [Required] public Text? tmpPwrUpNotification;
    [Required] public Animator? camAnim;
    [Required] public MenuMusic? m_MenuMusic;
    public CommonDialog? m_MoreButtons;
    [Required] public CommonDialog? m_QuitDialog;
    [Required] public CommonDialog? m_Logo;
    [Required] public GigRewardDlg? m_GigRewardDlg;
    [Required] public Text? tmpFamousMissing;
    public GigPlace? m_CurrentGigPlace => _venue.Current;
    public int m_LoadedGigPlace => _venue.Loaded;
    [Required] public AudioEffects? soundManager;
    [Required] public GameObject?[] goBandStates = new GameObject?[3];
    [Required] public Slider? sliderNextGig;
    [Required] public Slider? sliderFamous;
    [Required] public CommonDialog? m_ShowGig;
    [Required] public CommonDialog? m_SwapBackground;
    [Required] public CommonDialog? m_TopPanel;
    [Required] public CommonDialog? m_TopButtons;
    public SpeechBubble? speechMember1;
    public SpeechBubble? speechMember2;
    public SpeechBubble? speechMember3;
    [Required] public SpeechManager? speechManager;
    [Required] public CommonDialog? m_GigSkip;
    public GameStates gameState;
    public LevelManager levelManager = null!;
    public bool eventSubscribed;
    public bool comingFromGig => Gigs.ComingFromGig;
    public float m_RewardTimer { get => _rewards.Timer; set => _rewards.Timer = value; }
    public float m_RewardShowTime { get => _rewards.ShowTime; set => _rewards.ShowTime = value; }
    public EventData? m_CurrentRevardEventData { get => _rewards.Offered; set => _rewards.Offered = value; }
    public long m_CurrentGigBonus => Gigs.CurrentBonus;
    public bool m_FamousMissingNote;
    public bool m_LikeGameDelayed;
    public bool test;
    public List<Tienistit.RewardResultItem>? rewardResults => _rewards.Results;
    public SpeechManager.SpeechEvents speechEvent;
    public bool _showInterstitialAd => _interstitial.Requested;
    public bool _InterstitialUIUpdatePending { get => _interstitial.StatusChanged; set => _interstitial.StatusChanged = value; }
    public bool _HandleOnMoneyChangedPending;
    /// <summary>The gig reward dialog is up and its bonus not yet paid or sent for doubling.</summary>
    public bool m_GigBonusDue => Gigs.BonusDue;

    private readonly Action<long> _onMoneyChanged;
    private readonly Action<int, RewardResult> _onRewardVideoCompleted;
    private readonly Action<int> _onInterstitialStatusChanged;

    private readonly RewardCycle _rewards;
    private readonly HomeBackKey _backKey;
    private readonly InterstitialPoint _interstitial;
    private readonly CatalogueBadges _badges;
    private readonly GigPlaceLoader _venue;

    public HomeManager()
    {
        _rewards = new RewardCycle(this);
        _backKey = new HomeBackKey(this);
        _interstitial = new InterstitialPoint(this);
        _badges = new CatalogueBadges(this);
        _venue = new GigPlaceLoader(this);
        Gigs = new GigFlow(this);
        _onMoneyChanged = HandleOnMoneyChanged;
        _onRewardVideoCompleted = Tienistit_OnRewardVideoCompleted;
        _onInterstitialStatusChanged = Tienistit_OnInterstitialStatusChanged;
    }

    internal GigFlow Gigs { get; }

    private static GameManager Gm => GameManager.Instance;
    private static PlayerData Player => GameManager.Instance.playerData;

    // ---- lifecycle ------------------------------------------------------------------------

    protected override void Awake()
    {
        Instance = this;
        _rewards.Results = new List<Tienistit.RewardResultItem>();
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
            ads.SetAdFree(Player.AdFree);
            ads.Init();
            ads.adShowDelayTime = 240f;
            if (!Player.AdFree) ads.ShowBanner(AdOperator.Any);
        }
        levelManager = GetComponent<LevelManager>() ?? throw new InvalidOperationException("The home controller needs a LevelManager on its own object.");
        speechEvent = SpeechManager.SpeechEvents.Startup;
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
        if (Instance == this) Instance = null;
        _rewards.Results?.Clear();
        _rewards.Results = null;
    }

    protected override void Update()
    {
        if (_interstitial.Update()) return;
        _rewards.HandleResult();
        if (_HandleOnMoneyChangedPending)
        {
            _HandleOnMoneyChangedPending = false;
            CheckNotifications(true);
            UpdateNextGigProgress();
        }
        if (_InterstitialUIUpdatePending)
        {
            _InterstitialUIUpdatePending = false;
            Deactivate(goSponsorPanel);
        }
        if (test)
        {
            test = false;
            Gigs.BonusDue = true;
            m_DialogManager.OpenDialog(DialogNames.GigReward);
        }
        if (gameState == GameStates.Menu) _rewards.Tick();
        _backKey.Update();
    }

    public void HandleOnMoneyChanged(long val) => _HandleOnMoneyChangedPending = true;

    // ---- operations bound in the scene ----------------------------------------------------

    public void SeeGigButtonPressed()
    {
        StopMenuMusic();
        CancelInvoke();
        gameState = GameStates.Gig;
        speechEvent = SpeechManager.SpeechEvents.AfterGig;
        ButtonSound();
        Player.SetGigCoins(0);
        Player.IncFamous(FamePerGig);
        UpdateFamousProgress();
        Gm.Save();
        CloseHomePanels();
        m_SwapBackground?.Show();
    }

    public void GigSwapBackgroundBlack()
    {
        SetStateArrays();
        m_SwapBackground?.Hide();
    }

    public void SwapToMenu()
    {
        if (m_GigSkip != null && m_GigSkip.gameObject.activeSelf) m_GigSkip.Button_Close();
        gameState = GameStates.Menu;
        m_SwapBackground?.Show();
    }

    public void WatchGigReplay(int index)
    {
        ButtonSound();
        CancelInvoke();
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
            Application.targetFrameRate = -1;
        }
    }

    public void ResetButton()
    {
    }

    // ---- the change of view ---------------------------------------------------------------

    public void SetStateArrays()
    {
        CancelInvoke();
        Deactivate(speechMember1?.gameObject);
        Deactivate(speechMember2?.gameObject);
        Deactivate(speechMember3?.gameObject);
        if (m_GigSkip != null && m_GigSkip.gameObject.activeSelf) m_GigSkip.Button_Close();
        m_DialogManager.CheckDialogs();
        LoadGigPlace(GetGigPlaceIndex());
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
        return level >= 1 && level <= VenueTable.LastIndex ? level : 0;
    }

    public string GetGigPlaceName(int place) => VenueTable.Nearest(place).ShownName;

    public string GetGigPlaceResourceName(int place) => (place >= 1 && place <= VenueTable.LastIndex ? VenueTable.All[place] : VenueTable.Of(gigPlaces.Garage)).ResourceName;

    public void LoadGigPlace(int place) => _venue.Load(place);

    public void SetBandState(bool home, int gigIndex)
    {
        // At the stadium the home view takes the bubbles from the park band anyway.
        if (Player.Level != VenueTable.LastIndex) TakeBubbles(goBandStates[(int)BandStates.Garage]);
        if (gigIndex < 0 || gigIndex > VenueTable.LastIndex) return;
        var venue = VenueTable.All[gigIndex];
        if (!home)
        {
            goBandStates[(int)BandStates.Playing]?.SetActive(true);
            camAnim?.SetTrigger(venue.GigShot.Trigger);
            return;
        }
        var band = goBandStates[(int)venue.HomeBand];
        band?.SetActive(true);
        if (venue.HomeBand == BandStates.Park) TakeBubbles(band);
        camAnim?.SetTrigger(venue.HomeShot.Trigger);
    }

    private void TakeBubbles(GameObject? band)
    {
        if (band == null) return;
        speechMember1 = Bubble(band, 0);
        speechMember2 = Bubble(band, 1);
        speechMember3 = Bubble(band, 2);
    }

    private static SpeechBubble? Bubble(GameObject band, int member) => band.transform.Find(s_bubblePaths[member])?.GetComponent<SpeechBubble>();

    // ---- meter, fame bar, level number ----------------------------------------------------

    public void UpdateNextGigProgress()
    {
        float progress = levelManager.GetNextGigProgress();
        if (sliderNextGig != null) sliderNextGig.value = progress;
        if (progress >= 1f && gameState == GameStates.Menu && m_ShowGig != null && !m_ShowGig.gameObject.activeSelf) m_ShowGig.Show();
    }

    public void UpdateFamousProgress()
    {
        if (sliderFamous != null) sliderFamous.value = levelManager.GetFamousProgress();
        UpdateLevelText();
    }

    public void UpdateLevelText()
    {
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
        if (m_MenuMusic != null && m_MenuMusic.gameObject.activeSelf) m_MenuMusic.StopPlaying();
    }

    private static void ButtonSound() => AudioManager.Instance?.PlayClip(AudioSX.Button);

    private static void Deactivate(GameObject? go)
    {
        if (go != null && go.activeSelf) go.SetActive(false);
    }
}
