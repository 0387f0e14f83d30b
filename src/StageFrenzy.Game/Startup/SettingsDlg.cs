/*
 * Keeps the captions of the settings dialog in step with state that lives elsewhere: sounds and
 * music in the audio manager, power save in the player's record, reduce flashing in the runtime's
 * flash limit. Each toggle changes its owner's state first and then calls UpdateButtons, which
 * reads everything back instead of tracking it here. The same refresh runs when the dialog is
 * enabled and when the text catalog changes. The privacy button goes its own way: Start binds and
 * shows or hides it, and the form's dismissal callback updates it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.Game.Startup;

/// <summary>The settings dialog of the home screen: the version, the sounds, music, power-save and
/// reduce-flashing switches, each labelled with its state, and the privacy options of the consent
/// service.</summary>
public sealed class SettingsDlg : Behaviour
{
    public const string ShowingPrivacyOptions = "Showing privacy options form.";
    public const string PrivacyOptionsError = "Error showing privacy options form with error: ";

    [Required] public Text? tmpVersion;
    [Required] public Text? tmpAudio;
    [Required] public Text? tmpMusic;
    [Required] public Text? tmpPowerSave;
    [Required] public Text? tmpReduceFlashing;
    [Required] public Button? _privacyButton;

    private readonly Action<ConsentError?> _privacyFormDismissed;

    public SettingsDlg() => _privacyFormDismissed = PrivacyFormDismissed;

    private GameServices Services => GameServices.Of(this);

    private bool PrivacyOptionsRequired =>
        Services.Consent.PrivacyOptionsRequirementStatus == PrivacyOptionsRequirementStatus.Required;

    protected override void Start()
    {
        // Visibility is decided once, here; after the form is dismissed only the button's
        // interactable state is updated.
        if (_privacyButton == null) return;
        _privacyButton.onClick.AddListener(ShowPrivacyOptionsForm);
        _privacyButton.gameObject.SetActive(PrivacyOptionsRequired);
    }

    protected override void OnEnable()
    {
        // Paired with OnDisable, so a hidden dialog gets no catalog events; the refresh below
        // catches up on what changed meanwhile.
        TextCatalog.Of(gameObject.runtime).Changed += UpdateButtons;
        UpdateButtons();
    }

    protected override void OnDisable() => TextCatalog.Of(gameObject.runtime).Changed -= UpdateButtons;

    public void UpdateButtons()
    {
        if (tmpVersion != null) tmpVersion.text = GameText.Format("settings.version", ("version", Application.version));
        // With no live audio manager or game, the captions that depend on it keep their last text.
        if (Audio is { } audio)
        {
            if (tmpAudio != null) tmpAudio.text = GameText.Get(audio.SoundsOn ? "settings.sounds.on" : "settings.sounds.off");
            if (tmpMusic != null) tmpMusic.text = GameText.Get(audio.MusicOn ? "settings.music.on" : "settings.music.off");
        }
        if (Game is { } game && tmpPowerSave != null)
            tmpPowerSave.text = GameText.Get(game.playerData.powerSave ? "settings.power_save.on" : "settings.power_save.off");
        if (tmpReduceFlashing != null)
            tmpReduceFlashing.text = GameText.Get(Services.Flashing.ReduceFlashing ? "settings.reduce_flashing.on" : "settings.reduce_flashing.off");
    }

    public void ToggleSounds()
    {
        // The click is requested before the switch flips, so it is handled under the old sound
        // setting.
        Audio?.PlayButtonClick();
        Audio?.ToggleSounds();
        UpdateButtons();
    }

    public void ToggleMusics()
    {
        var audio = Audio;
        audio?.PlayButtonClick();
        audio?.ToggleMusic();
        UpdateButtons();
        var music = HomeManager.Instance?.m_MenuMusic;
        if (audio == null || music == null || !music.IsAlive()) return;
        // Acts only on a mismatch: music switched on with the menu music object inactive activates
        // it, switched off with it active stops it. If music is on and the object is already
        // active, nothing is done here.
        if (audio.MusicOn && !music.gameObject.activeSelf) music.gameObject.SetActive(true);
        else if (!audio.MusicOn && music.gameObject.activeSelf) music.StopPlaying();
    }

    public void TogglePowerSave()
    {
        Audio?.PlayButtonClick();
        if (Game is { } game)
        {
            var player = game.playerData;
            player.powerSave = !player.powerSave;
            // Marked, so this save writes the switch even when nothing else has changed.
            player.SetChanged();
            game.Save();
        }
        // Must follow the flip above, so the home scene is told once the record holds the new
        // value.
        HomeManager.Instance?.SetPowerSave();
        UpdateButtons();
    }

    public void ToggleReduceFlashing()
    {
        Audio?.PlayButtonClick();
        ReduceFlashingSetting.Toggle(Services.Flashing);
        UpdateButtons();
    }

    public void ShowPrivacyOptionsForm()
    {
        Log.Info(ShowingPrivacyOptions);
        Services.Consent.ShowPrivacyOptionsForm(_privacyFormDismissed);
    }

    private void PrivacyFormDismissed(ConsentError? error)
    {
        if (error != null) Log.Error(PrivacyOptionsError + error.Message);
        // The form closes later, when this button may already be destroyed, hence the alive check.
        // The requirement is read again whether or not an error came back.
        if (_privacyButton != null && _privacyButton.IsAlive()) _privacyButton.interactable = PrivacyOptionsRequired;
    }

    /// <summary>
    /// A destroyed manager can still be referenced by Instance, so it is treated as absent.
    /// </summary>
    private static AudioManager? Audio => AudioManager.Instance is { } a && a.IsAlive() ? a : null;

    private static GameManager? Game => GameManager.Instance is { } g && g.IsAlive() ? g : null;
}
