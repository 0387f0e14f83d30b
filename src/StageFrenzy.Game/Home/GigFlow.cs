using System.Globalization;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Records;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's gig flow: the gig view and the home view built behind the swap
/// background, the end of a gig with its level-up or missing-gear note and bonus dialog, and the
/// payout of the bonus. It works on the controller's own fields, which stay its surface.</summary>
internal sealed class GigFlow(HomeManager home)
{
    private const int FameToMoveOn = 1000;
    private const int ShowLikePromptAfterLevel = 3;
    private const float SpeechDelay = 5f;

    private static GameManager Gm => GameManager.Instance;
    private static PlayerData Player => GameManager.Instance.playerData;

    public void BuildGigView()
    {
        home.StopMenuMusic();
        if (home.m_RewardArea != null && home.m_RewardArea.gameObject.activeSelf) home.m_RewardArea.CloseReward();
        home.comingFromGig = true;
        home.m_CurrentGigBonus = home.levelManager.GetGigBonus();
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
        if (home.comingFromGig)
        {
            home.comingFromGig = false;
            EndGig();
        }
        home.SetBandState(true, Player.Level);
        home.m_TopPanel?.Show();
        home.m_TopButtons?.Show();
        home.Invoke(nameof(HomeManager.CheckSpeech), SpeechDelay);
        if (Player.Level > ShowLikePromptAfterLevel && !Player.likeAsked) home.m_LikeGameDelayed = true;
    }

    public void PayBonus()
    {
        Player.SetMoney(Player.Money + home.m_CurrentGigBonus);
        Tally.Earned(MoneySource.GigBonus, home.m_CurrentGigBonus);
        Tally.Best(Stat.BestGigBonus, home.m_CurrentGigBonus);
        home.m_InstantBoost?.Show(home.m_CurrentGigBonus.ToString(CultureInfo.InvariantCulture));
        home.OpenDelayedPrompt();
    }

    private void EndGig()
    {
        bool levelUp = false;
        if (Player.Famous >= FameToMoveOn && Player.Level < VenueTable.LastIndex)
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
        home.m_GigBonusDue = true;
        dialog.Show(Tienistit.Instance?.HasRewarded(AdOperator.Any) == true, home.m_DialogManager, home.m_CurrentGigBonus);
    }
}
