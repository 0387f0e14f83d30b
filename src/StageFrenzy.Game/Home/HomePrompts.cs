using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The home controller's prompts: the note about missing gear and the like prompt, each
/// waiting for the next bonus or claim, and the rate prompt the like prompt's "yes" leads to. The
/// controller shows this state under its own field names.</summary>
internal sealed class HomePrompts(HomeManager home)
{
    /// <summary>A missing-gear note waits to be shown.</summary>
    public bool MissingGearWaits;
    /// <summary>The like prompt waits to be shown.</summary>
    public bool LikeWaits;

    private static GameManager Gm => GameManager.Instance;
    private static PlayerData Player => GameManager.Instance.playerData;

    /// <summary>After a bonus or a claim: the prompt that waits, the missing gear first.</summary>
    public void OpenWaiting()
    {
        if (MissingGearWaits) OpenMissingGear();
        else if (LikeWaits) OpenLike();
    }

    public void OpenMissingGear()
    {
        MissingGearWaits = false;
        home.CloseMoreButtonsTop();
        home.m_DialogManager.OpenDialog(DialogNames.FamousMissingItem);
    }

    public void BuyMissingGear()
    {
        HomeManager.ButtonSound();
        home.m_DialogManager.CloseDialog(DialogNames.FamousMissingItem);
        home.CapasityButton();
    }

    public void OpenRate()
    {
        home.CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        home.m_DialogManager.OpenDialog(DialogNames.RateGame);
    }

    public void RateNow()
    {
        HomeManager.ButtonSound();
        Gm.Save();
        home.m_DialogManager.CloseDialog(DialogNames.RateGame);
        Player.askRateLater = false;
        Player.SetChanged();
        string address = GameServices.Of(home).Links.RateGame;
        if (address.Length > 0) OutsideLinks.Open(address);
        else Log.Warning("No store page address is set; the rate prompt opens nothing.");
    }

    public void RateLater()
    {
        HomeManager.ButtonSound();
        Player.askRateLater = true;
        Player.SetChanged();
        Gm.Save();
        home.m_DialogManager.CloseDialog(DialogNames.RateGame);
    }

    public void OpenLike()
    {
        Player.likeAsked = true;
        Player.SetChanged();
        Gm.Save();
        LikeWaits = false;
        home.CloseMoreButtonsTop();
        Gm.tapDisabled = true;
        home.m_DialogManager.OpenDialog(DialogNames.LikeGame);
    }

    /// <summary>The answer to the like prompt; a "yes" asks for a rating next.</summary>
    public void AnswerLike(bool like)
    {
        HomeManager.ButtonSound();
        home.m_DialogManager.CloseDialog(DialogNames.LikeGame);
        Player.likeAsked = true;
        Player.playerLike = like;
        Player.SetChanged();
        Gm.Save();
        if (like) OpenRate();
    }
}
