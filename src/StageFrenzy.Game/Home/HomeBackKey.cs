using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's back key: on each release it goes down the chain and the first
/// link that takes the key ends it: the sponsor notice, the gig bonus, the open dialogs, the reward
/// received, the quit dialog, leaving a gig, and otherwise the offer to quit.</summary>
internal sealed class HomeBackKey(HomeManager home)
{
    // A full-screen ad has the back key while it shows, the press that closes it included. The ad
    // acts on the press and may do so before or after this update, so an ad seen in the last
    // frame counts too.
    private bool _adHadKeysLastFrame;
    private bool _pressTakenByAd;

    /// <summary>Once per frame.</summary>
    public void Update()
    {
        bool adHasKeys = Overlays.TakesKeys;
        if (Input.GetBackKeyDown()) _pressTakenByAd = adHasKeys || _adHadKeysLastFrame;
        _adHadKeysLastFrame = adHasKeys;
        if (!Input.GetBackKeyUp()) return;
        if (_pressTakenByAd || adHasKeys)
        {
            _pressTakenByAd = false;
            return;
        }
        Released();
    }

    private void Released()
    {
        if (home.goSponsorPanel != null && home.goSponsorPanel.activeSelf)
        {
            home._InterstitialUIUpdatePending = false;
            home.goSponsorPanel.SetActive(false);
        }
        // Leaving the gig reward dialog takes the bonus rather than throwing it away.
        if (home.m_GigBonusDue && home.m_GigRewardDlg != null && home.m_GigRewardDlg.gameObject.activeSelf)
        {
            home.AcceptGigBonus();
            return;
        }
        if (home.m_DialogManager.CheckEscape()) return;
        if (home.m_RewardReceivedDlg != null && home.m_RewardReceivedDlg.gameObject.activeSelf)
        {
            home.ClaimReward();
            return;
        }
        if (home.m_QuitDialog != null && home.m_QuitDialog.gameObject.activeSelf)
        {
            home.m_QuitDialog.Button_Close();
            return;
        }
        if (home.gameState == HomeManager.GameStates.Gig)
        {
            home.SwapToMenu();
            return;
        }
        home.m_QuitDialog?.Show();
    }
}
