/*
 * Handles the home screen's buttons and passes rewards, prompts, interstitials, badges and speech
 * on to helper objects held by the controller. A typical opener closes the "more" row, blocks taps
 * through tapDisabled, plays the click and opens the dialog by name. DialogClosed is the
 * counterpart that lets taps through again. The two Tienistit handlers only record what happened,
 * for other code to act on later.
 */
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

// The home screen's buttons and dialogs, and the operations of the reward cycle, the prompts, the
// interstitial point, the badges and the speech timer (each does its work in a class of its own).
public sealed partial class HomeManager
{
    public const float RewardEventMinTime = 10f;
    public const float RewardEventMaxTime = 40f;
    /// <summary>
    /// Wait between two speech lines; the first one comes after the shorter delay GigFlow sets when
    /// it builds the home view.
    /// </summary>
    private const float JokeRefresh = 40f;

    // ---- buttons of the home screen --------------------------------------------------------

    public void OpenStaffDlg()
    {
        // The steps of OpenShop except for tapDisabled, so opening the staff dialog leaves taps as
        // they were.
        CloseMoreButtonsTop();
        ButtonSound();
        m_DialogManager.OpenDialog(DialogNames.Staff);
        ShowInterstitial();
    }

    public void EquipmentsButton() => OpenShop(DialogNames.Equipments);

    public void PowerUpButton() => OpenShop(DialogNames.PowerUps);

    public void CapasityButton() => OpenShop(DialogNames.Capacity);

    /// <summary>
    /// Goes through OpenShop like the shops, so opening the settings also asks for an interstitial.
    /// </summary>
    public void SettingsButtons() => OpenShop(DialogNames.Settings);

    public void OpenFamousDlg()
    {
        CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        ButtonSound();
        m_DialogManager.OpenDialog(DialogNames.Famous);
    }

    /// <summary>The "more" row's trophy: the records screen.</summary>
    public void OpenRecordsDlg()
    {
        CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        ButtonSound();
        m_DialogManager.OpenDialog(DialogNames.Records);
    }

    public void CreditsButton()
    {
        CloseMoreButtonsTop();
        AudioManager.Instance?.PlayButtonClick();
        m_DialogManager.OpenDialog(DialogNames.Credits);
    }

    public void OpenFamousMissingDlg() => _prompts.OpenMissingGear();

    public void FamousMissingBuyNowButton() => _prompts.BuyMissingGear();

    public void OpenGigMapDlg() => CloseMoreButtonsTop();

    public void OpenRateDlg() => _prompts.OpenRate();

    public void RateSureButton() => _prompts.RateNow();

    public void RateLaterButton() => _prompts.RateLater();

    public void OpenLikeGameDlg() => _prompts.OpenLike();

    public void LikeYesButton() => _prompts.AnswerLike(true);

    public void LikeNoButton() => _prompts.AnswerLike(false);

    public void MoreButtonTop()
    {
        if (m_MoreButtons == null) return;
        m_MoreButtons.gameObject.SetActive(!m_MoreButtons.gameObject.activeSelf);
    }

    public void CloseMoreButtons() => CloseMoreButtonsTop();

    public void CloseMoreButtonsTop()
    {
        if (m_MoreButtons != null && m_MoreButtons.gameObject.activeSelf) m_MoreButtons.gameObject.SetActive(false);
    }

    public void UserQuitAppliation()
    {
        // Saved first, since code after Quit can't be relied on to run.
        Gm.Save();
        Application.Quit();
    }

    public void DialogClosed()
    {
        ShowLogo();
        Gm.tapDisabled = false;
    }

    // ---- rewards, prompts, interstitials, badges -------------------------------------------

    public void Button_RewardEvent() => _rewards.Offer();

    public void Button_LuckyDraw()
    {
        m_LuckyDrawArea?.CloseReward();
        Gm.tapDisabled = true;
        m_DialogManager.OpenDialog(DialogNames.LuckyDraw);
    }

    public void ShowRewardVideo() => _rewards.ShowVideo();

    public void ClaimReward()
    {
        _rewards.Claim();
        // Comes after the claim, so a waiting prompt opens only once the reward has been handled;
        // GigFlow.PayBonus ends the same way.
        OpenDelayedPrompt();
    }

    public void ResetRevardTimer() => _rewards.ResetTimer();

    /// <summary>
    /// Only queues the result with its id; no reward is given in this handler.
    /// </summary>
    public void Tienistit_OnRewardVideoCompleted(int id, RewardResult result) => rewardResults?.Add(new Tienistit.RewardResultItem(id, result));

    /// <summary>
    /// The status value is not used: any change raises the same flag.
    /// </summary>
    public void Tienistit_OnInterstitialStatusChanged(int status) => _interstitial.StatusChanged = true;

    internal void OpenDelayedPrompt() => _prompts.OpenWaiting();

    public void ShowInterstitial() => _interstitial.Ask();

    public void CheckNotifications(bool fast) => _badges.Check(fast);

    // ---- the speech timer -------------------------------------------------------------------

    public void CheckSpeech()
    {
        // GigFlow also schedules this method each time it builds the home view. Cancelling the
        // pending call first keeps a single chain running; otherwise each return from a gig would
        // add another, and lines would come more often than every 40 seconds.
        CancelInvoke();
        _speech.SayNext();
        Invoke(nameof(CheckSpeech), JokeRefresh);
    }

    // ---- helpers ----------------------------------------------------------------------------

    private void OpenShop(string dialog)
    {
        CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        ButtonSound();
        m_DialogManager.OpenDialog(dialog);
        ShowInterstitial();
    }
}
