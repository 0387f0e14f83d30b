/*
 * Drives SocialManager on a headless host: which of its nine buttons show, how a sign-in runs and
 * ends, and what its links open. Tests that need stored preferences or their own GameServices set
 * them up first and then call Start, which creates the manager and runs its first frame. Results
 * are read from the manager's state, its event and the addresses the host recorded.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Tests.Services;

public sealed class SocialManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// The index is the button's identity: Start assigns the fields in this order, and
    /// AssertOnlySignInShown expects its nine flags in the same order.
    /// </summary>
    private readonly GameObject[] _buttons = Enumerable.Range(0, 9).Select(i => new GameObject("Button" + i)).ToArray();
    private SocialManager _social = null!;

    /// <summary>
    /// PlayerPrefs.Store is static, so it is pointed at this test's own host before any preference
    /// is read or written.
    /// </summary>
    public SocialManagerTests() => PlayerPrefs.Store = _host.Preferences;

    public void Dispose()
    {
        _host.Dispose();
    }

    private GameObject SignIn => _buttons[0];

    private sealed class FailingUser : ILocalUser
    {
        /// <summary>
        /// The answer is posted to the main thread instead of being given inside the call, so it
        /// arrives only once the host runs frames.
        /// </summary>
        public void Authenticate(Action<bool> done) => Application.MainThread.Post(() => done(false));
    }

    /// <summary>
    /// Creates the manager with its button fields assigned between BeginBuild and EndBuild, ahead
    /// of the first frame. Anything the manager reads at start must be in place before this is
    /// called.
    /// </summary>
    private void Start()
    {
        var go = new GameObject(nameof(SocialManager));
        _host.Runtime.BeginBuild();
        _social = go.AddComponent<SocialManager>();
        (_social.goGooglePlayServices, _social.goGoogleLeaderboards, _social.goGoogleAchievements, _social.goGoolgeSignOut) =
            (_buttons[0], _buttons[1], _buttons[2], _buttons[3]);
        (_social.goAmazonSignIn, _social.goAmazonLeaderboards, _social.goAmazonAchievements) = (_buttons[4], _buttons[5], _buttons[6]);
        (_social.goIOSLeaderboards, _social.goIOSAchievements) = (_buttons[7], _buttons[8]);
        _host.Runtime.EndBuild();
        _host.Frame();
    }

    private void AssertOnlySignInShown() =>
        Assert.Equal([true, false, false, false, false, false, false, false, false], _buttons.Select(b => b.activeSelf));

    [Fact]
    public void OnlyTheSignInButtonShowsAfterStartAndAfterEveryResume()
    {
        Start();
        AssertOnlySignInShown();
        // Showing all the buttons by hand makes the next hiding visible: pausing must leave them
        // alone, and only the resume puts the sign-in state back.
        foreach (var b in _buttons) b.SetActive(true);
        _host.Runtime.SendApplicationPause(true);
        _host.Frame();
        Assert.All(_buttons, b => Assert.True(b.activeSelf));
        _host.Runtime.SendApplicationPause(false);
        _host.Frame();
        AssertOnlySignInShown();
    }

    /// <summary>
    /// A null row stores nothing and expects the default 1, while a stored 0 must stay 0: a missing
    /// choice and a refusal are different cases.
    /// </summary>
    [Theory]
    [InlineData(null, 1)]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    public void TheAutoSignInChoiceIsReadAtStartAndAMissingOneReads1(int? stored, int expected)
    {
        if (stored is int value) PlayerPrefs.SetInt(SocialManager.AutoSignInKey, value);
        Start();
        Assert.Equal(expected, _social.m_AutoSignIn);
    }

    [Fact]
    public void ASignInHidesNothingWhileItRunsAndReportsItsEndOnce()
    {
        Start();
        int ended = 0;
        _social.onSocialStateChanged += () => ended++;
        _social.AuthenticateAppStore();
        Assert.True(_social.Authenticating);
        _host.Seconds(LocalUser.SignInSeconds * 0.5f);
        Assert.Equal((true, 0), (_social.Authenticating, ended));
        // One and a half times the sign-in time has now passed, well beyond its end, and the event
        // must have been raised exactly once.
        _host.Seconds(LocalUser.SignInSeconds);
        // The sign-in counts as succeeded although Authenticated stays false, which is why the
        // sign-in button is still the one expected to show.
        Assert.Equal((false, 1, true, false), (_social.Authenticating, ended, _social.LastSignInSucceeded, _social.Authenticated));
        AssertOnlySignInShown();
    }

    [Fact]
    public void AFailedSignInIsReportedAsFailed()
    {
        new GameServices { LocalUser = new FailingUser() }.Install(_host.Runtime);
        Start();
        // Starts as null so that an event that was never raised is told apart from one that
        // reported false.
        bool? seen = null;
        _social.onSocialStateChanged += () => seen = _social.LastSignInSucceeded;
        _social.AuthenticateAppStore();
        _host.Frame(2);
        Assert.Equal(false, seen);
        Assert.False(_social.Authenticating);
    }

    [Fact]
    public void PostingAScoreTwiceKeepsOneLeaderboardEntryAt0()
    {
        Start();
        _social.PostToLeaderboard("a", 5);
        // The second post under the same name must neither throw nor add another entry.
        _social.PostToLeaderboard("a", 5);
        Assert.Equal([new KeyValuePair<string, int>("a", 0)], _social.mLeaderBoard);
    }

    [Fact]
    public void LinksOpenTheirAddressesAndAnEmptyAddressOpensNothing()
    {
        new GameServices
        {
            Links = new LinkSettings
            {
                MoreGames = "https://example.org/games", SocialAppPage = "fb://page/1", SocialWebPage = "https://example.org/social",
                ShortMessagePage = "https://example.org/news",
            }
        }.Install(_host.Runtime);
        Start();
        // Comes first, while the record is still empty: none of the addresses set above is for
        // rating, so nothing may open.
        _social.RateGame();
        Assert.Empty(_host.Services.OpenedUrls);
        _social.MoreGames();
        _social.OpenFacebookCompanyPage();
        _social.OpenTwitterCompanyPage();
        var links = new GameObject("Links").AddComponent<QVSocialLinks>();
        links.OpenMoreGames();
        links.OpenFacebookCompanyPage();
        links.OpenTwitterCompanyPage();
        // No app can be found by package name on the desktop: the social page opens on the web.
        string[] expected = ["https://example.org/games", "https://example.org/social", "https://example.org/news"];
        // The manager and QVSocialLinks must open the same three addresses in the same order,
        // hence the expected list twice, six entries in all.
        Assert.Equal([.. expected, .. expected], _host.Services.OpenedUrls);
        Assert.False(_social.checkPackageAppIsPresent(OutsideLinks.SocialAppPackage));
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        Start();
        var second = new GameObject("Second").AddComponent<SocialManager>();
        // The second manager gets a frame to start and remove itself; its whole game object must
        // go, and Instance must still be the first.
        _host.Frame();
        Assert.False(second.gameObject.IsAlive());
        Assert.Same(_social, SocialManager.Instance);
    }
}
