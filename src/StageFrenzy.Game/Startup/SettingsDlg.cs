using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Startup;

/// <summary>The settings dialog: the version, and the sounds, music and power-save switches.</summary>
public sealed class SettingsDlg : Behaviour
{
    public Text? tmpVersion;
    public Text? tmpAudio;
    public Text? tmpMusic;
    public Text? tmpPowerSave;
    public Button? _privacyButton;

    protected override void OnEnable()
    {
        if (tmpVersion != null) tmpVersion.text = "Version " + Application.version;
        UpdateButtons();
    }

    public void UpdateButtons()
    {
        var audio = AudioManager.Instance;
        if (audio != null)
        {
            if (tmpAudio != null) tmpAudio.text = audio.SoundsOn ? "Sounds On" : "Sounds Off";
            if (tmpMusic != null) tmpMusic.text = audio.MusicOn ? "Music On" : "Music Off";
        }
        if (GameManager.Instance != null && tmpPowerSave != null)
            tmpPowerSave.text = GameManager.Instance.playerData.powerSave ? "Power Save ON" : "Power Save OFF";
    }

    public void ToggleSounds()
    {
        AudioManager.Instance?.PlayButtonClick();
        AudioManager.Instance?.ToggleSounds();
        UpdateButtons();
    }

    public void ToggleMusics()
    {
        var audio = AudioManager.Instance;
        audio?.PlayButtonClick();
        audio?.ToggleMusic();
        UpdateButtons();
        var music = HomeManager.Instance?.m_MenuMusic;
        if (audio == null || music == null) return;
        if (audio.MusicOn && !music.gameObject.activeSelf) music.gameObject.SetActive(true);
        else if (!audio.MusicOn && music.gameObject.activeSelf) music.StopPlaying();
    }

    public void TogglePowerSave()
    {
        AudioManager.Instance?.PlayButtonClick();
        var player = GameManager.Instance.playerData;
        player.powerSave = !player.powerSave;
        // The switch is saved at once, not only when something else changed too.
        player.SetChanged();
        GameManager.Instance.Save();
        HomeManager.Instance?.SetPowerSave();
        UpdateButtons();
    }
}
