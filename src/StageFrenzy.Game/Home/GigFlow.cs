using System.Globalization;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's gig flow: the gig view and the home view built behind the swap
/// background, the end of a gig with its level-up or missing-gear note and bonus dialog, and the
/// payout of the bonus. The controller shows this state under its own field names.</summary>
internal sealed class GigFlow(HomeManager home)
{
    private const int ShowLikePromptAfterLevel = 3;
    private const float SpeechDelay = 5f;

    /// <summary>The bonus of the last gig.</summary>
    public long CurrentBonus;
    /// <summary>The next change to the home view ends a gig.</summary>
    public bool ComingFromGig;
    /// <summary>The gig reward dialog is up and its bonus not yet paid or sent for doubling.</summary>
    public bool BonusDue;

    private static GameManager Gm => GameManager.Instance;
    private static PlayerData Player => GameManager.Instance.playerData;

    public void BuildGigView()
    {
        home.StopMenuMusic();
        if (home.m_RewardArea != null && home.m_RewardArea.gameObject.activeSelf) home.m_RewardArea.CloseReward();
        ComingFromGig = true;
        CurrentBonus = home.levelManager.GetGigBonus();
        Gm.gigRunning = true;
        home.m_GigSkip?.Show();
        var place = home.m_CurrentGigPlace;
        if (place != null)
        {
            place.gameObject.SetActive(true);
            place.ResetGigPlace();
        }
        Tally.GigPlayed(Player.Level);
        int gigNumber = Player.SubLevel + 1;
        Player.IncSubLevel();
        if (home.tmpGigPlace != null)
            home.tmpGigPlace.text = GameText.Format("gig.caption", ("venue", place?.ShownName ?? ""), ("number", gigNumber));
        home.SetBandState(false, Player.Level);
    }

    public void BuildHomeView()
    {
        home.ResetRevardTimer();
        Gm.gigRunning = false;
        home.m_CurrentGigPlace?.TurnGigPlaceOff();
        home.CheckNotifications(false);
        if (home.m_MenuMusic != null && !home.m_MenuMusic.gameObject.activeSelf) home.m_MenuMusic.gameObject.SetActive(true);
        if (ComingFromGig)
        {
            ComingFromGig = false;
            EndGig();
        }
        home.SetBandState(true, Player.Level);
        home.m_TopPanel?.Show();
        home.m_TopButtons?.Show();
        home.Invoke(nameof(HomeManager.CheckSpeech), SpeechDelay);
        if (Player.Level > ShowLikePromptAfterLevel && !Player.likeAsked) home.m_LikeGameDelayed = true;
    }

    /// <summary>Collects the bonus. Each gig pays once, however often the dialog's buttons or the
    /// back key are pressed.</summary>
    public void AcceptBonus()
    {
        if (!CloseBonusDialog()) return;
        PayBonus();
    }

    /// <summary>Sends the bonus for doubling by a video; without a video to watch the bonus would be
    /// lost, so the plain bonus is paid instead.</summary>
    public void DoubleBonus(RewardCycle rewards)
    {
        if (!CloseBonusDialog()) return;
        if (!rewards.OfferDoubling(CurrentBonus)) PayBonus();
    }

    public void PayBonus()
    {
        Player.SetMoney(Player.Money + CurrentBonus);
        Tally.Earned(MoneySource.GigBonus, CurrentBonus);
        Tally.Best(Stat.BestGigBonus, CurrentBonus);
        home.m_InstantBoost?.Show(Digits.Text(CurrentBonus));
        home.OpenDelayedPrompt();
    }

    private bool CloseBonusDialog()
    {
        if (!BonusDue) return false;
        BonusDue = false;
        home.m_DialogManager.CloseDialog(DialogNames.GigReward);
        return true;
    }

    private void EndGig()
    {
        bool levelUp = false;
        if (Player.Famous >= LevelManager.FameToMoveOn && Player.Level < VenueTable.LastIndex)
        {
            var item = CapacityManager.Instance?.GetLevelItem();
            if (item != null && Player.GetCapacityCount(item.Id) <= 0)
            {
                int next = home.GetGigPlaceIndex() + 1;
                if (next <= VenueTable.LastIndex && home.tmpFamousMissing != null)
                {
                    home.tmpFamousMissing.text = GameText.Format("missing_gear.text", ("venue", home.GetGigPlaceName(next)), ("item", item.Name));
                    home.m_FamousMissingNote = true;
                }
            }
            else if (item != null)
            {
                Player.IncLevel();
                home.UpdateNextGigProgress();
                home.UpdateFamousProgress();
                home.LoadGigPlace(home.GetGigPlaceIndex());
                home.m_CurrentGigPlace?.TurnGigPlaceOff();
                home.m_GigRewardDlg?.SetGigPlaceName(home.m_CurrentGigPlace?.ShownName ?? "");
                levelUp = true;
            }
        }
        var dialog = home.m_GigRewardDlg;
        if (dialog == null) return;
        dialog.goFamousGroup?.SetActive(levelUp);
        dialog.goGigBonusGroup?.SetActive(!levelUp);
        BonusDue = true;
        dialog.Show(Tienistit.Instance?.HasRewarded(AdOperator.Any) == true, home.m_DialogManager, CurrentBonus);
    }
}
