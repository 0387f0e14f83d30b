/*
 * Keeps one manager alive across scenes and switches the store buttons to match its sign-in state.
 * AuthenticateAppStore raises m_Authenticating and hands the request to the local user;
 * SignInEnded lowers it, records the outcome, tells the listeners and asks for a button refresh.
 * Refreshes asked for through _UpdateSocialUI wait for the next Update, where UpdateSocialUI runs
 * the three platform methods. The link methods need none of this state: they read the addresses
 * from GameServices and open them through OutsideLinks.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Services;

/// <summary>The game-services buttons (sign-in, leaderboards, achievements of the three store
/// platforms) and the outside links. No game-services platform is connected: the buttons are kept
/// in the right state, sign-in goes to the local user, and leaderboards and achievements do nothing.
/// Survives scene changes; a second copy destroys itself.</summary>
public sealed class SocialManager : Behaviour
{
    public const string AutoSignInKey = "AutoSignIn";

    public static SocialManager? Instance { get => RuntimeSingleton<SocialManager>.Slot; private set => RuntimeSingleton<SocialManager>.Slot = value; }

    /// <summary>Read the auto-sign-in choice on the first frame.</summary>
    public bool ConnectInStart = true;

    /// <summary>Raised when a sign-in attempt ends.</summary>
    public event Action? onSocialStateChanged;

    public GameObject? goGooglePlayServices;
    public GameObject? goGoogleLeaderboards;
    public GameObject? goGoogleAchievements;
    public GameObject? goGoolgeSignOut;
    public GameObject? goAmazonSignIn;
    public GameObject? goAmazonLeaderboards;
    public GameObject? goAmazonAchievements;
    public GameObject? goIOSLeaderboards;
    public GameObject? goIOSAchievements;
    public GameObject[] goFBButton = [];
    public GameObject[] goTwitterButton = [];

    public bool m_Authenticating;
    public Dictionary<string, int> mLeaderBoard = new();
    public int m_AutoSignIn;
    public Dictionary<string, bool> mUnlockedAchievements = new();
    /// <summary>Refresh the buttons on the next frame.</summary>
    public bool _UpdateSocialUI;

    /// <summary>
    /// Made once in the constructor, so each sign-in passes the same delegate instead of creating a
    /// new one.
    /// </summary>
    private readonly Action<bool> _signInEnded;

    public SocialManager() => _signInEnded = SignInEnded;

    /// <summary>Whether the last sign-in succeeded; null before the first one ends.</summary>
    public bool? LastSignInSucceeded { get; private set; }

    public bool Authenticated => false;

    public bool Authenticating => m_Authenticating;

    /// <summary>
    /// The slot is taken only when it is empty, holds a destroyed manager or already holds this
    /// one. With another live manager in it, the newcomer destroys its own object and returns
    /// before DontDestroyOnLoad, so the first manager and its state stay in use.
    /// </summary>
    protected override void Awake()
    {
        if (Instance != null && Instance != this && Instance.IsAlive())
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
        DontDestroyOnLoad(gameObject);
    }

    protected override void OnDestroy()
    {
        // A rejected second copy also passes through here; the comparison keeps it from clearing
        // the slot of the manager in use.
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        // HasKey separates a missing choice, which counts as 1, from a stored 0, which stays 0.
        // With ConnectInStart false the field keeps its value.
        if (ConnectInStart) m_AutoSignIn = PlayerPrefs.HasKey(AutoSignInKey) ? PlayerPrefs.GetInt(AutoSignInKey) : 1;
        UpdateSocialUI();
    }

    protected override void Update()
    {
        if (_UpdateSocialUI) UpdateSocialUI();
    }

    protected override void OnApplicationPause(bool paused)
    {
        // Only the return from a pause asks for a refresh; going into one leaves the buttons
        // alone.
        if (!paused) _UpdateSocialUI = true;
    }

    public void UpdateSocialUI()
    {
        _UpdateSocialUI = false;
        GooglePlayUI();
        AmazonGameCircleUI();
        IOSGameCenterUI();
    }

    public void GooglePlayUI()
    {
        SetGoogleLeaderboards(false);
        SetGoogleAchievements(false);
        SetGoogleSignOut(false);
        // The only button of the three groups that a refresh can show: hidden while a sign-in
        // runs, back at the first refresh after it ends.
        SetGooglePlayServices(!m_Authenticating);
    }

    public void AmazonGameCircleUI()
    {
        SetAmazonSignIn(false);
        SetAmazonLeaderboards(false);
        SetAmazonAchievements(false);
    }

    public void IOSGameCenterUI()
    {
        SetIOSAchievements(false);
        SetIOSLeaderboards(false);
    }

    public void AuthenticateAppStore()
    {
        // Set before the call, so that a local user reporting at once would still leave the flag
        // false: SignInEnded would run after this line.
        m_Authenticating = true;
        GameServices.Of(this).LocalUser.Authenticate(_signInEnded);
    }

    public void AuthenticateAmazonGameCircle() => m_Authenticating = true;

    public void PostToLeaderboard(string lbId, int score) => mLeaderBoard.TryAdd(lbId, 0);

    public void Authenticate() { }
    public void AuthenticateGooglePlay() { }
    public void SocialLogIn() { }
    public void SocialLogOut() { }
    public void ShowLeaderboard() { }
    public void ShowAchievements() { }
    public void PostToLeaderboard() { }
    public void UnlockAchievement(string achId) { }
    public void IncrementAchievement(string achId, float progress) { }
    public void SubscribeEvents() { }
    public void UnSubscribeEvents() { }

    public void SetGooglePlayServices(bool value) => Show(goGooglePlayServices, value);
    public void SetGoogleLeaderboards(bool value) => Show(goGoogleLeaderboards, value);
    public void SetGoogleAchievements(bool value) => Show(goGoogleAchievements, value);
    public void SetGoogleSignOut(bool value) => Show(goGoolgeSignOut, value);
    public void SetAmazonSignIn(bool value) => Show(goAmazonSignIn, value);
    public void SetAmazonLeaderboards(bool value) => Show(goAmazonLeaderboards, value);
    public void SetAmazonAchievements(bool value) => Show(goAmazonAchievements, value);
    public void SetIOSLeaderboards(bool value) => Show(goIOSLeaderboards, value);
    public void SetIOSAchievements(bool value) => Show(goIOSAchievements, value);

    public void MoreGames()
    {
        ButtonSound();
        OutsideLinks.Open(GameServices.Of(this).Links.MoreGames);
    }

    public void RateGame()
    {
        ButtonSound();
        OutsideLinks.Open(GameServices.Of(this).Links.RateGame);
    }

    public void OpenFacebookLink() => OutsideLinks.Open(GameServices.Of(this).Links.SocialWebPage);

    public void OpenTwitterLink() => OutsideLinks.Open(GameServices.Of(this).Links.ShortMessagePage);

    /// <summary>
    /// Unlike OpenFacebookLink, this lets OutsideLinks choose between the app page and the web
    /// page. InstalledPackages finds no app, so both open SocialWebPage.
    /// </summary>
    public void OpenFacebookCompanyPage() => OutsideLinks.OpenSocialPage(GameServices.Of(this).Links);

    public void OpenTwitterCompanyPage() => OutsideLinks.Open(GameServices.Of(this).Links.ShortMessagePage);

    public bool checkPackageAppIsPresent(string package) => InstalledPackages.Contains(package);

    private void SignInEnded(bool success)
    {
        // Both fields are settled before the event, because listeners such as SignInStatus read
        // them to choose their text. After a failure they see Authenticating false and
        // LastSignInSucceeded false, which gives the failed line.
        m_Authenticating = false;
        LastSignInSucceeded = success;
        Log.Info(success ? "Game services: signed in." : "Game services: sign-in failed.");
        onSocialStateChanged?.Invoke();
        _UpdateSocialUI = true;
    }

    private static void ButtonSound()
    {
        if (AudioManager.Instance is { } audio && audio.IsAlive()) audio.PlayClip(AudioSX.Button);
    }

    // The buttons live in a scene; after that scene is gone they are not there to switch.
    private static void Show(GameObject? button, bool value)
    {
        if (button != null && button.IsAlive()) button.SetActive(value);
    }
}
