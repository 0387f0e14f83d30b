/*
 * Opens the settings dialog in the home scene, presses its rows and checks labels, live settings
 * and what survives a restart. A restart is made by disposing the game and building another over
 * the same folder. Consent services are swapped in before the dialog opens, so the privacy button
 * can be tested with a fake answer or with the local service and its form.
 */
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Consent;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Startup;

public sealed class SettingsDialogTests : IDisposable
{
    private const string Dialog = "Canvas/SettingsDlgGE";
    private const string Privacy = Dialog + "/PrivacyOptions";

    private readonly TempFolder _folder = new();
    /// <summary>
    /// Not readonly, because tests replace it to restart; Dispose then ends whichever game is
    /// current.
    /// </summary>
    private HomeGame _game;

    public SettingsDialogTests() => _game = new HomeGame(_folder.Path);

    /// <summary>
    /// Resolved through the current game's runtime, so after a restart it gives the new run's
    /// services and a consent service set earlier must be set again.
    /// </summary>
    private GameServices Services => GameServices.Of(_game.Host.Runtime);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private static string Label(string row) => HomeGame.TextAt(Dialog + "/" + row + "/Label");

    private void Open()
    {
        // The top panel moves in as the game starts.
        _game.Seconds(1f);
        _game.Click("Canvas/TopPanel/Settings");
    }

    private void Press(string row) => _game.Click(Dialog + "/" + row);

    /// <summary>
    /// Answers consent calls without a form, with a status and error the test can change between
    /// presses.
    /// </summary>
    private sealed class FakeConsent : IConsentService
    {
        public PrivacyOptionsRequirementStatus PrivacyOptionsRequirementStatus { get; set; } = PrivacyOptionsRequirementStatus.Required;
        public ConsentError? Error { get; set; }
        public int FormsShown { get; private set; }
        public void RequestConsentInfoUpdate(Action<ConsentError?> done) => done(null);
        public void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done) => done(null);
        public void Reset() { }

        public void ShowPrivacyOptionsForm(Action<ConsentError?> done)
        {
            FormsShown++;
            // The error is read at the press but delivered through the main thread's queue, after
            // this method has returned. The half second that follows a click lets it arrive.
            var error = Error;
            Application.MainThread.Post(() => done(error));
        }
    }

    [Fact]
    public void TheLabelsTellEachStateAndTheVersionLineNamesTheVersion()
    {
        Application.version = "2.3.4";
        // Sounds and power save are changed before the dialog opens, while music and flashing keep
        // their starting state, so the labels must follow the state instead of a fixed text.
        AudioManager.Instance!.SoundsOn = false;
        _game.Player.powerSave = true;
        Open();
        Assert.Equal(("Sounds Off", "Music On", "Power Save ON", "Reduce Flashing OFF"),
            (Label("Sounds"), Label("Music"), Label("PowerSave"), Label("ReduceFlashing")));
        Assert.Equal("Version 2.3.4", HomeGame.TextAt(Dialog + "/Version"));
    }

    [Fact]
    public void PowerSavePressedTwiceReturnsLabelAndFrameRateAndEachPressIsKept()
    {
        // Read before any press, as the second press must bring back this rate and not a fixed
        // number.
        int startRate = Application.targetFrameRate;
        for (int press = 1; press <= 2; press++)
        {
            // Nothing else waits to be saved: the press alone must reach the save.
            Game.Core.GameManager.Instance.Save();
            Assert.False(_game.Player.Changed);
            Open();
            Press("PowerSave");
            // Press 1 switches power save on, giving 30 frames a second; press 2, in the restarted
            // game, switches it off and gives startRate.
            bool on = press == 1;
            Assert.Equal((on ? "Power Save ON" : "Power Save OFF", on ? 30 : startRate), (Label("PowerSave"), Application.targetFrameRate));
            // Disposed without Quit, whose hooks make the last save, so the new game can know the
            // setting only if the press saved it.
            _game.Dispose();
            _game = new HomeGame(_folder.Path);
            Assert.Equal(on, _game.Player.powerSave);
        }
    }

    [Fact]
    public void SwitchingMusicOffEndsTheMenuMusicAndOnAgainRestartsIt()
    {
        // Held from the start, so the later checks show the same object being switched off and on
        // again.
        var music = _game.Home.m_MenuMusic!.gameObject;
        Assert.True(music.activeSelf);
        Open();
        Press("Music");
        // The music may take a while to end, so this adds to the half second Click already waits.
        // Switching on is checked without the extra wait.
        _game.Seconds(1.5f);
        Assert.Equal(("Music Off", false), (Label("Music"), music.activeSelf));
        Press("Music");
        Assert.Equal(("Music On", true), (Label("Music"), music.activeSelf));
    }

    [Fact]
    public void ReduceFlashingIsSwitchedForTheShowAndKeptInThePreferences()
    {
        Open();
        Press("ReduceFlashing");
        // Three places must agree: the label, the running service and the stored preference, where
        // on is 1.
        Assert.Equal(("Reduce Flashing ON", true, 1), (Label("ReduceFlashing"), Services.Flashing.ReduceFlashing, PlayerPrefs.GetInt(ReduceFlashingSetting.Key)));
        _game.Dispose();
        _game = new HomeGame(_folder.Path);
        Assert.True(Services.Flashing.ReduceFlashing);
    }

    [Theory]
    [InlineData(PrivacyOptionsRequirementStatus.Required, true)]
    [InlineData(PrivacyOptionsRequirementStatus.NotRequired, false)]
    [InlineData(PrivacyOptionsRequirementStatus.Undetermined, false)]
    public void ThePrivacyButtonShowsOnlyWhileTheOptionsAreRequired(PrivacyOptionsRequirementStatus status, bool shown)
    {
        // Set before the dialog opens. Undetermined is treated like NotRequired, so the button
        // stays hidden until the options are known to be required.
        Services.Consent = new FakeConsent { PrivacyOptionsRequirementStatus = status };
        Open();
        Assert.Equal(shown, HomeGame.IsActive(Privacy));
    }

    [Fact]
    public void AHiddenPrivacyButtonLeavesNoGapAboveTheVersion()
    {
        (float SaveRowToVersion, float VersionToBottom) Layout(PrivacyOptionsRequirementStatus status)
        {
            Services.Consent = new FakeConsent { PrivacyOptionsRequirementStatus = status };
            Open();
            float version = HomeGame.Get<RectTransform>(Dialog + "/Version").anchoredPosition.Y;
            float saves = HomeGame.Get<RectTransform>(Dialog + "/ExportSave").anchoredPosition.Y;
            var panel = HomeGame.Get<RectTransform>(Dialog + "/Panel");
            // Y grows upwards, so both results are positive gaps. The panel's bottom is its centre
            // less half its height: centre 0 and height 800 put it at -400, and a version line at
            // -360 is then 40 above it.
            return (saves - version, version - (panel.anchoredPosition.Y - panel.sizeDelta.Y / 2f));
        }

        var shown = Layout(PrivacyOptionsRequirementStatus.Required);
        // The second layout is measured in a fresh game, so nothing is left over from the first
        // dialog.
        _game.Dispose();
        _game = new HomeGame(_folder.Path);
        var hidden = Layout(PrivacyOptionsRequirementStatus.NotRequired);

        Assert.True(shown.SaveRowToVersion - hidden.SaveRowToVersion > 100f, $"the version moved up only {shown.SaveRowToVersion - hidden.SaveRowToVersion} units");
        // The panel has to shrink along with the rows: moving the version up alone would widen the
        // space beneath it.
        Assert.Equal(shown.VersionToBottom, hidden.VersionToBottom, 0.01f);
    }

    [Fact]
    public void ThePrivacyButtonShowsTheFormLogsAFailureAndStaysPressableOnlyWhileRequired()
    {
        var consent = new FakeConsent { Error = new ConsentError("offline") };
        Services.Consent = consent;
        using var log = new LogCapture();
        Open();
        // Press adds the dialog's path itself, so that path and its slash are cut off, leaving
        // "PrivacyOptions".
        Press(Privacy[(Dialog.Length + 1)..]);
        Assert.Equal(1, consent.FormsShown);
        Assert.True(log.Has(SettingsDlg.ShowingPrivacyOptions));
        Assert.True(log.Has(SettingsDlg.PrivacyOptionsError + "offline"));
        // A failed form leaves the options required, so the player must be able to try again.
        Assert.True(HomeGame.Get<Button>(Privacy).interactable);

        consent.Error = null;
        // Changed before the press, so when the form reports back the status is already
        // NotRequired and the button is disabled.
        consent.PrivacyOptionsRequirementStatus = PrivacyOptionsRequirementStatus.NotRequired;
        Press(Privacy[(Dialog.Length + 1)..]);
        Assert.Equal(2, consent.FormsShown);
        Assert.False(HomeGame.Get<Button>(Privacy).interactable);
    }

    [Fact]
    public void ThePrivacyOptionsFormOfTheHomeSceneStoresTheNewChoice()
    {
        var service = new LocalConsentService(new ConsentSettings { PrivacyOptionsRequired = true });
        Services.Consent = service;
        service.RequestConsentInfoUpdate(_ => { });
        var panel = HomeGame.Get<ConsentFormPanel>("Canvas/ConsentForm");
        // The service shows its form through the scene's own panel, which is why the form can be
        // found and clicked on the canvas.
        service.Presenter = panel;
        Open();
        Press("PrivacyOptions");
        Assert.True(HomeGame.IsActive("Canvas/ConsentForm/Form"));
        _game.Click("Canvas/ConsentForm/Form/Window/Decline");
        Assert.False(HomeGame.IsActive("Canvas/ConsentForm/Form"));
        // The stored choice can be null, which would fail here too, so this proves a refusal was
        // stored and not merely that no consent was given.
        Assert.False(LocalConsentService.StoredChoice);
    }
}
