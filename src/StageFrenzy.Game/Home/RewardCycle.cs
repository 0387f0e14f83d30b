using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's reward cycle: the timer that offers a reward now and then, the
/// reward on offer, the video results queued by the ad service, and the payout of a claimed
/// reward. The controller shows this state under its own field names.</summary>
internal sealed class RewardCycle(HomeManager home)
{
    private const float WaitWhileBoosting = 20f;

    /// <summary>Seconds since the timer last started, and when it offers a reward.</summary>
    public float Timer;
    public float ShowTime;
    /// <summary>The reward being offered or earned.</summary>
    public EventData? Offered;
    /// <summary>Video results the ad service reported, waiting for the next frames.</summary>
    public List<Tienistit.RewardResultItem>? Results;

    private static PlayerData Player => GameManager.Instance.playerData;

    public void ResetTimer()
    {
        Timer = 0f;
        ShowTime = GameRandom.Range(HomeManager.RewardEventMinTime, HomeManager.RewardEventMaxTime);
    }

    /// <summary>The floating reward icon was pressed: draws a reward and offers it.</summary>
    public void Offer()
    {
        var events = home.m_RewardEventManager;
        var dialog = home.m_RewardEvent;
        if (events == null || dialog == null) return;
        Offered = events.GetRandomRewardEvent();
        home.m_RewardArea?.CloseReward();
        GameManager.Instance.tapDisabled = true;
        dialog.gameObject.SetActive(true);
        dialog.Show(DialogNames.RewardEvent, Offered, home.m_DialogManager);
    }

    public void ShowVideo()
    {
        if (Offered != null) Tienistit.Instance?.ShowRewarded(Offered.Id, AdOperator.Any);
    }

    /// <summary>Offers a video that doubles <paramref name="bonus"/>; false when none can be
    /// shown, so the caller pays the plain bonus instead.</summary>
    public bool OfferDoubling(long bonus)
    {
        var events = home.m_RewardEventManager;
        if (events == null || Tienistit.Instance?.HasRewarded(AdOperator.Any) != true) return false;
        var bonusEvent = events.GetGigBonusEvent();
        Offered = bonusEvent;
        bonusEvent.Duration = 0f;
        bonusEvent.Value = 2 * bonus;
        ShowVideo();
        return true;
    }

    /// <summary>In the home view, once per frame: offers a reward when the time has come, unless a
    /// boost runs or no video is ready.</summary>
    public void Tick()
    {
        var area = home.m_RewardArea;
        if (area == null || area.gameObject.activeSelf) return;
        Timer += Time.deltaTime;
        if (Timer < ShowTime) return;
        if (IsActive(home.m_EventIcon_StaffBoost) || IsActive(home.m_EventIcon_TapBoost))
        {
            Timer = 0f;
            ShowTime = WaitWhileBoosting;
            return;
        }
        ResetTimer();
        if (Tienistit.Instance?.HasRewarded(AdOperator.Any) == true) area.gameObject.SetActive(true);
    }

    /// <summary>At most one queued video result a frame. Only a result for the reward on offer
    /// counts; a doubling video that did not finish pays the plain gig bonus.</summary>
    public void HandleResult()
    {
        var results = Results;
        if (results == null || results.Count == 0) return;
        var item = results[0];
        results.RemoveAt(0);
        var reward = Offered;
        if (reward == null || item.id != reward.Id) return;
        if (item.result == RewardResult.Finished)
        {
            Tally.Count(Stat.RewardVideosWatched);
            if (home.m_RewardReceivedDlg == null) return;
            home.m_RewardReceivedDlg.gameObject.SetActive(true);
            home.m_RewardReceivedDlg.Show(DialogNames.RewardReceived, home.m_DialogManager, reward);
        }
        else if (reward.Type == EventManager.boostType.GigBonus)
        {
            Offered = null;
            home.Gigs.PayBonus();
        }
    }

    /// <summary>Closes the reward-received dialog and pays the reward on offer.</summary>
    public void Claim()
    {
        var reward = Offered;
        if (reward == null) return;
        home.m_RewardReceivedDlg?.GetComponent<CommonDialog>()?.Button_Close();
        switch (reward.Type)
        {
            case EventManager.boostType.TapBoost:
                home.m_EventIcon_TapBoost?.StartBoost(reward.Duration, reward.Value, EventManager.boostType.TapBoost);
                break;
            case EventManager.boostType.StaffIncome:
                home.m_EventIcon_StaffBoost?.StartBoost(reward.Duration, reward.Value, EventManager.boostType.StaffIncome);
                break;
            case EventManager.boostType.InstantTap:
                long amount = Saturating.ToLong(reward.Value * Player.GetTapValue());
                AddMoney(amount);
                Tally.Earned(MoneySource.RewardVideo, amount);
                home.m_InstantBoost?.Show(Digits.Text(amount));
                break;
            case EventManager.boostType.GigBonus:
                long doubled = Saturating.ToLong(reward.Value);
                AddMoney(doubled);
                // The video doubled a gig's bonus: half of it the gig earned.
                Tally.Earned(MoneySource.GigBonus, doubled - doubled / 2);
                Tally.Earned(MoneySource.RewardVideo, doubled / 2);
                Tally.Best(Stat.BestGigBonus, doubled);
                home.m_InstantBoost?.Show(Digits.Text(doubled));
                break;
        }
        Offered = null;
    }

    private static bool IsActive(Component? c) => c != null && c.gameObject.activeSelf;

    private static void AddMoney(long amount) => Player.SetMoney(Saturating.Add(Player.Money, amount));
}
