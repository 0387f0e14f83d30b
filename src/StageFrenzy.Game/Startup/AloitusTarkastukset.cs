using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Startup;

/// <summary>The start-up checks of the first scene: the terms are accepted once, then the game
/// goes on through the loader.</summary>
public sealed class AloitusTarkastukset : Behaviour
{
    public const string TermsAgreedKey = "TOS_Agreed";

    public GameObject? goTOSDialog { get; set; }
    public GameObject? goLoadingDialog { get; set; }

    protected override void OnEnable() => TOS.OnTOSHyvaksytty += TOS_OnTOSHyvaksytty;

    protected override void OnDisable() => TOS.OnTOSHyvaksytty -= TOS_OnTOSHyvaksytty;

    protected override void Start()
    {
        goTOSDialog?.SetActive(false);
        goLoadingDialog?.SetActive(false);
        TermsOfServiceCheck();
    }

    public void TermsOfServiceCheck()
    {
        if (PlayerPrefs.HasKey(TermsAgreedKey)) LoadGame();
        else goTOSDialog?.SetActive(true);
    }

    public void TOS_OnTOSHyvaksytty() => Agree();

    public void Agree()
    {
        PlayerPrefs.SetInt(TermsAgreedKey, 1);
        try
        {
            PlayerPrefs.Save();
        }
        catch (IOException e)
        {
            // The acceptance stays in memory for this run; the dialog comes back next start.
            Log.Warning($"Could not store the terms acceptance: {e.Message}");
        }
        LoadGame();
        gameObject.SetActive(false);
    }

    public void LoadGame()
    {
        goTOSDialog?.SetActive(false);
        goLoadingDialog?.SetActive(true);
        SceneManager.LoadScene(GameConsts.Skenes.Loader);
    }
}
