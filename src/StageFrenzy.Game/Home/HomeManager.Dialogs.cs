using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

// The home screen's buttons and dialogs, the prompts, the badges, the reward cycle's operations,
// the interstitial points and the speech timer.
public sealed partial class HomeManager
{
    public const float RewardEventMinTime = 10f;
    public const float RewardEventMaxTime = 40f;
    private const float JokeRefresh = 40f;

    // ---- buttons of the home screen --------------------------------------------------------

    public void OpenStaffDlg()
    {
        CloseMoreButtonsTop();
        ButtonSound();
        m_DialogManager.OpenDialog(DialogNames.Staff);
        ShowInterstitial();
    }

    public void EquipmentsButton() => OpenShop(DialogNames.Equipments);

    public void PowerUpButton() => OpenShop(DialogNames.PowerUps);

    public void CapasityButton() => OpenShop(DialogNames.Capacity);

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

    public void OpenFamousMissingDlg()
    {
        m_FamousMissingNote = false;
        CloseMoreButtonsTop();
        m_DialogManager.OpenDialog(DialogNames.FamousMissingItem);
    }

    public void FamousMissingBuyNowButton()
    {
        ButtonSound();
        m_DialogManager.CloseDialog(DialogNames.FamousMissingItem);
        CapasityButton();
    }

    public void OpenGigMapDlg() => CloseMoreButtonsTop();

    public void OpenRateDlg()
    {
        CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        m_DialogManager.OpenDialog(DialogNames.RateGame);
    }

    public void RateSureButton()
    {
        ButtonSound();
        Gm.Save();
        m_DialogManager.CloseDialog(DialogNames.RateGame);
        Player.askRateLater = false;
        Player.SetChanged();
        string address = GameServices.Of(this).Links.RateGame;
        if (address.Length > 0) OutsideLinks.Open(address);
        else Log.Warning("No store page address is set; the rate prompt opens nothing.");
    }

    public void RateLaterButton()
    {
        ButtonSound();
        Player.askRateLater = true;
        Player.SetChanged();
        Gm.Save();
        m_DialogManager.CloseDialog(DialogNames.RateGame);
    }

    public void OpenLikeGameDlg()
    {
        Player.likeAsked = true;
        Player.SetChanged();
        Gm.Save();
        m_LikeGameDelayed = false;
        CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        m_DialogManager.OpenDialog(DialogNames.LikeGame);
    }

    public void LikeYesButton()
    {
        ButtonSound();
        m_DialogManager.CloseDialog(DialogNames.LikeGame);
        AnswerLike(true);
        OpenRateDlg();
    }

    public void LikeNoButton()
    {
        ButtonSound();
        m_DialogManager.CloseDialog(DialogNames.LikeGame);
        AnswerLike(false);
    }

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
        Gm.Save();
        Application.Quit();
    }

    public void DialogClosed()
    {
        ShowLogo();
        Gm.tapDisabled = false;
    }

    // ---- the reward cycle -----------------------------------------------------------------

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
        OpenDelayedPrompt();
    }
    public void ResetRevardTimer() => _rewards.ResetTimer();

    public void Tienistit_OnRewardVideoCompleted(int id, RewardResult result) => rewardResults?.Add(new Tienistit.RewardResultItem(id, result));

    public void Tienistit_OnInterstitialStatusChanged(int status) => _interstitial.StatusChanged = true;

    // ---- prompts after a bonus or a claim ---------------------------------------------------

    internal void OpenDelayedPrompt()
    {
        if (m_FamousMissingNote) OpenFamousMissingDlg();
        else if (m_LikeGameDelayed) OpenLikeGameDlg();
    }

    private void AnswerLike(bool like)
    {
        Player.likeAsked = true;
        Player.playerLike = like;
        Player.SetChanged();
        Gm.Save();
    }

    // ---- interstitials ----------------------------------------------------------------------

    public void ShowInterstitial() => _interstitial.Ask();

    // ---- badges -----------------------------------------------------------------------------

    public void CheckNotifications(bool fast) => _badges.Check(fast);

    // ---- the speech timer -------------------------------------------------------------------

    public void CheckSpeech()
    {
        CancelInvoke();
        if (!IsActive(speechMember1) && !IsActive(speechMember2) && !IsActive(speechMember3))
        {
            var exchange = speechManager?.GetSpeechEvent(speechEvent);
            if (exchange != null)
            {
                Say(speechMember1, exchange.speech1);
                Say(speechMember2, exchange.speech2);
                Say(speechMember3, exchange.speech3);
            }
            speechEvent = SpeechManager.SpeechEvents.Jokes;
        }
        Invoke(nameof(CheckSpeech), JokeRefresh);
    }

    private static void Say(SpeechBubble? bubble, SpeechData line)
    {
        if (bubble == null || line.txt.Length == 0) return;
        bubble.gameObject.SetActive(true);
        bubble.ShowSpeechBubble(line.txt, line.duration, line.delay);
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

    private static bool IsActive(Engine.Core.Component? c) => c != null && c.gameObject.activeSelf;
}
