using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.Game.Tests.Startup;

public sealed class StartupFlowTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Null until the Start scene's builder has run; tests load that scene before using them.
    /// </summary>
    private GameObject? _terms, _loading;

    public StartupFlowTests()
    {
        StartUp.ResetForNewRun();
        SceneManager.Register("Start", () =>
        {
            _terms = new GameObject("Terms");
            _terms.AddComponent<TOS>();
            _loading = new GameObject("Loading");
            var checks = new GameObject("Checks").AddComponent<AloitusTarkastukset>();
            checks.goTOSDialog = _terms;
            checks.goLoadingDialog = _loading;
        });
        SceneManager.Register("Loader", () => new GameObject("Loader").AddComponent<StartUp>());
        SceneManager.Register("Home", () => new GameObject("HomeMarker"));
        // Carries the same StartUp component as the loader scene, so opening it first sets off the
        // redirect.
        SceneManager.Register("Other", () => new GameObject("OtherMarker").AddComponent<StartUp>());
    }

    public void Dispose() => _host.Dispose();

    private string Active => SceneManager.GetActiveScene().name;

    [Fact]
    public void AFirstStartWaitsOnTheTermsThenGoesThroughTheLoaderToHome()
    {
        _host.LoadScene("Start");
        // Several idle frames show that the flow really waits for an answer and is not just slow
        // to move on.
        _host.Frame(5);
        Assert.True(_terms!.activeSelf);
        Assert.Equal("Start", Active);

        _terms.GetComponent<TOS>()!.Hyvaksy();
        Assert.Equal(1, PlayerPrefs.GetInt(AloitusTarkastukset.TermsAgreedKey));
        Assert.True(_loading!.activeSelf);
        // Four frames are enough to pass through the loader and reach Home.
        _host.Frame(4);
        Assert.Equal("Home", Active);
    }

    [Fact]
    public void ALaterStartNeverShowsTheTerms()
    {
        // Accepting stores 1, but 7 must skip the terms as well, so the check cannot be for
        // exactly 1.
        PlayerPrefs.SetInt(AloitusTarkastukset.TermsAgreedKey, 7);
        _host.LoadScene("Start");
        _host.Frame();
        Assert.False(_terms!.activeSelf);
        _host.Frame(4);
        Assert.Equal("Home", Active);
    }

    [Fact]
    public void QuittingFromTheTermsWritesNothing()
    {
        _host.LoadScene("Start");
        _host.Frame();
        _terms!.GetComponent<TOS>()!.Lopeta();
        Assert.True(_host.Services.QuitRequested);
        Assert.False(PlayerPrefs.HasKey(AloitusTarkastukset.TermsAgreedKey));
    }

    [Fact]
    public void ASceneOpenedFirstGoesThroughTheLoaderAndComesBackOnce()
    {
        _host.LoadScene("Other");
        _host.Frame();
        Assert.Equal("Loader", Active);
        _host.Frame(4);
        Assert.Equal("Other", Active);
        Assert.True(StartUp.loaderLoaded);
        // Other's StartUp has been built again by now; these extra frames show that it does not
        // redirect a second time.
        _host.Frame(4);
        Assert.Equal("Other", Active);
    }

    [Fact]
    public void ALoaderSwitchedOffInTheFirstSceneStopsEveryRedirect()
    {
        SceneManager.Register("Quiet", () =>
        {
            var s = new GameObject("NoLoad").AddComponent<StartUp>();
            s.autoload = false;
        });
        _host.LoadScene("Quiet");
        // This scene's own StartUp is not switched off, so staying here shows that the first
        // scene's setting carries over.
        _host.LoadScene("Other");
        Assert.Equal("Other", Active);
    }

    /// <summary>
    /// Records the form asked for and answers at once, inside the Show call, with a fixed choice.
    /// </summary>
    private sealed class Presenter(bool choice) : IConsentFormPresenter
    {
        public List<ConsentFormKind> Shown { get; } = new();
        public void Show(ConsentFormKind kind, Action<bool> chosen) { Shown.Add(kind); chosen(choice); }
    }

    [Theory]
    [InlineData(true, false)]  // offline: no form, goes on
    [InlineData(true, true)]   // offline even when a form would be required
    [InlineData(false, true)]  // a form is required: shown once, goes on
    [InlineData(false, false)] // no form needed: straight on
    public void ConsentAlwaysLeadsToTheNextCheck(bool offline, bool formRequired)
    {
        var presenter = new Presenter(true);
        var service = new LocalConsentService(new ConsentSettings { SimulateUpdateFailure = offline, FormRequired = formRequired }) { Presenter = presenter };
        GameServices.Of(_host.Runtime).Consent = service;
        GameObject? next = null;
        SceneManager.Register("Consent", () =>
        {
            next = new GameObject("Next");
            // Starts inactive, so finding it active later means the consent check switched it on.
            next.SetActive(false);
            new GameObject("Check").AddComponent<ConsentCheck>().SecondCheck = next;
        });
        // The runtime counts exceptions, so an unchanged count shows the check did not get through
        // by way of an error.
        int errorsBefore = _host.Runtime.ExceptionCount;
        _host.LoadScene("Consent");
        _host.Frame(3);
        Assert.True(next!.activeSelf);
        // Of the four cases, only online with a form required shows one, and exactly once.
        Assert.Equal(formRequired && !offline ? [ConsentFormKind.Consent] : Array.Empty<ConsentFormKind>(), presenter.Shown);
        // Comparing with true turns a missing choice into false, which covers the three cases
        // where nobody was asked.
        Assert.Equal(formRequired && !offline, LocalConsentService.StoredChoice == true);
        Assert.Equal(errorsBefore, _host.Runtime.ExceptionCount);
    }
}
