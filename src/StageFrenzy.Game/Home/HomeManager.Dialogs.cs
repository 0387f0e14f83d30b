using System.Globalization;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Home;

// The home screen's buttons and dialogs, the prompts, the badges, the reward cycle, the
// interstitial points, the back key and the speech timer.
public sealed partial class HomeManager
{
    public const float RewardEventMinTime = 10f;
    public const float RewardEventMaxTime = 40f;
    private const float RewardWaitWhileBoosting = 20f;
    private const float JokeRefresh = 40f;
    // 2^63 exactly: the first product that no longer fits a 64-bit integer.
    private const float FirstBeyondInt64 = long.MaxValue;

    private readonly int[] _badgeShown = [-1, -1, -1, -1];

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
        string address = LinkSettings.Current.RateGame;
        if (address.Length > 0) Application.OpenURL(address);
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

    public void Button_RewardEvent()
    {
        if (m_RewardEventManager == null || m_RewardEvent == null) return;
        m_CurrentRevardEventData = m_RewardEventManager.GetRandomRewardEvent();
        m_RewardArea?.CloseReward();
        Gm.tapDisabled = true;
        m_RewardEvent.gameObject.SetActive(true);
        m_RewardEvent.Show(DialogNames.RewardEvent, m_CurrentRevardEventData, m_DialogManager);
    }

    public void Button_LuckyDraw()
    {
        m_LuckyDrawArea?.CloseReward();
        Gm.tapDisabled = true;
        m_DialogManager.OpenDialog(DialogNames.LuckyDraw);
    }

    public void ShowRewardVideo()
    {
        if (m_CurrentRevardEventData != null) Tienistit.Instance?.ShowRewarded(m_CurrentRevardEventData.Id, AdOperator.Any);
    }

    public void ClaimReward()
    {
        var reward = m_CurrentRevardEventData;
        if (reward != null)
        {
            m_RewardReceivedDlg?.GetComponent<CommonDialog>()?.Button_Close();
            switch (reward.Type)
            {
                case EventManager.boostType.TapBoost:
                    m_EventIcon_TapBoost?.StartBoost(reward.Duration, reward.Value, EventManager.boostType.TapBoost);
                    break;
                case EventManager.boostType.StaffIncome:
                    m_EventIcon_StaffBoost?.StartBoost(reward.Duration, reward.Value, EventManager.boostType.StaffIncome);
                    break;
                case EventManager.boostType.InstantTap:
                    long amount = Saturated(reward.Value * Player.GetTapValue());
                    AddMoney(amount);
                    m_InstantBoost?.Show(amount.ToString(CultureInfo.InvariantCulture));
                    break;
                case EventManager.boostType.GigBonus:
                    AddMoney(Saturated(reward.Value));
                    m_InstantBoost?.Show(reward.Value.ToString(CultureInfo.InvariantCulture));
                    break;
            }
            m_CurrentRevardEventData = null;
        }
        OpenDelayedPrompt();
    }

    public void ResetRevardTimer()
    {
        m_RewardTimer = 0f;
        m_RewardShowTime = GameRandom.Range(RewardEventMinTime, RewardEventMaxTime);
    }

    public void Tienistit_OnRewardVideoCompleted(int id, RewardResult result) => rewardResults?.Add(new Tienistit.RewardResultItem(id, result));

    public void Tienistit_OnInterstitialStatusChanged(int status) => _InterstitialUIUpdatePending = true;

    /// <summary>At most one queued video result a frame. Only a result for the reward on offer
    /// counts; a doubling video that did not finish pays the plain gig bonus.</summary>
    private void HandleRewardResult()
    {
        if (rewardResults == null || rewardResults.Count == 0) return;
        var item = rewardResults[0];
        rewardResults.RemoveAt(0);
        var reward = m_CurrentRevardEventData;
        if (reward == null || item.id != reward.Id) return;
        if (item.result == RewardResult.Finished)
        {
            if (m_RewardReceivedDlg == null) return;
            m_RewardReceivedDlg.gameObject.SetActive(true);
            m_RewardReceivedDlg.Show(DialogNames.RewardReceived, m_DialogManager, reward);
        }
        else if (reward.Type == EventManager.boostType.GigBonus)
        {
            m_CurrentRevardEventData = null;
            PayGigBonus();
        }
    }

    private void RewardTimer()
    {
        if (m_RewardArea == null || m_RewardArea.gameObject.activeSelf) return;
        m_RewardTimer += Time.deltaTime;
        if (m_RewardTimer < m_RewardShowTime) return;
        if (IsActive(m_EventIcon_StaffBoost) || IsActive(m_EventIcon_TapBoost))
        {
            m_RewardTimer = 0f;
            m_RewardShowTime = RewardWaitWhileBoosting;
            return;
        }
        ResetRevardTimer();
        if (Tienistit.Instance?.HasRewarded(AdOperator.Any) == true) m_RewardArea.gameObject.SetActive(true);
    }

    // ---- prompts after a bonus or a claim ---------------------------------------------------

    private void OpenDelayedPrompt()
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

    public void ShowInterstitial()
    {
        var player = Player;
        if (player.Level == 0 && player.SubLevel == 0) return;
        var ads = Tienistit.Instance;
        if (ads == null || !ads.CanShowInterstitial() || !ads.HasInterstitial(AdOperator.Any)) return;
        _showInterstitialAd = true;
    }

    /// <summary>The sponsor notice shows for a frame, then the advertisement is asked for. True
    /// in the frame that only put the notice up.</summary>
    private bool InterstitialRequest()
    {
        if (!_showInterstitialAd || goSponsorPanel == null) return false;
        if (!goSponsorPanel.activeSelf)
        {
            goSponsorPanel.SetActive(true);
            return true;
        }
        _showInterstitialAd = false;
        var ads = Tienistit.Instance;
        // No advertisement will come to close the notice when none can start now.
        bool starts = ads != null && ads.CanShowInterstitial();
        ads?.ShowInterstitial(true, AdOperator.Any);
        if (!starts) goSponsorPanel.SetActive(false);
        return false;
    }

    // ---- the back key -----------------------------------------------------------------------

    // A full-screen ad has the back key while it shows, the press that closes it included. The ad
    // acts on the press and may do so before or after this update, so an ad seen in the last
    // frame counts too.
    private bool _adHadKeysLastFrame;
    private bool _backPressTakenByAd;

    private void BackKey()
    {
        bool adHasKeys = Overlays.TakesKeys;
        if (Input.GetKeyDown(KeyCode.Escape)) _backPressTakenByAd = adHasKeys || _adHadKeysLastFrame;
        _adHadKeysLastFrame = adHasKeys;
        if (!Input.GetKeyUp(KeyCode.Escape)) return;
        if (_backPressTakenByAd || adHasKeys)
        {
            _backPressTakenByAd = false;
            return;
        }
        if (goSponsorPanel != null && goSponsorPanel.activeSelf)
        {
            _InterstitialUIUpdatePending = false;
            goSponsorPanel.SetActive(false);
        }
        // Leaving the gig reward dialog takes the bonus rather than throwing it away.
        if (m_GigBonusDue && m_GigRewardDlg != null && m_GigRewardDlg.gameObject.activeSelf)
        {
            AcceptGigBonus();
            return;
        }
        if (m_DialogManager.CheckEscape()) return;
        if (m_RewardReceivedDlg != null && m_RewardReceivedDlg.gameObject.activeSelf)
        {
            ClaimReward();
            return;
        }
        if (m_QuitDialog != null && m_QuitDialog.gameObject.activeSelf)
        {
            m_QuitDialog.Button_Close();
            return;
        }
        if (gameState == GameStates.Gig)
        {
            SwapToMenu();
            return;
        }
        m_QuitDialog?.Show();
    }

    // ---- badges -----------------------------------------------------------------------------

    public void CheckNotifications(bool fast)
    {
        Badge(0, tmpStaffNotification, StaffManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(1, tmpEquipNotification, EquipManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(2, tmpCapabNotification, CapacityManager.Instance?.GetAvailableItemCount(fast) ?? 0);
        Badge(3, tmpPwrUpNotification, PowerUpManager.Instance?.GetAvailableItemCount(fast) ?? 0);
    }

    private void Badge(int slot, Text? text, int n)
    {
        if (text == null) return;
        if (n > 0 && _badgeShown[slot] != n)
        {
            _badgeShown[slot] = n;
            text.text = n.ToString(CultureInfo.InvariantCulture);
        }
        var badge = text.transform.parent?.gameObject;
        if (badge != null && badge.activeSelf != n > 0) badge.SetActive(n > 0);
    }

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

    /// <summary>A float amount as whole money, saturating where it no longer fits.</summary>
    private static long Saturated(float amount) => amount >= FirstBeyondInt64 ? long.MaxValue : (long)amount;

    private static void AddMoney(long amount)
    {
        long money = Player.Money;
        Player.SetMoney(amount > long.MaxValue - money ? long.MaxValue : money + amount);
    }
}
