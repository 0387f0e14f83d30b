using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The dialog after a gig: the bonus, the offer to double it, the new venue after a level-up.</summary>
public sealed class GigRewardDlg : Behaviour
{
    public GameObject? goDoubleButton;
    public Text? tmpBonus;
    public Text? tmpWatchAd;
    public Text? txtBonus;
    public DialogManager? m_DialogManager;
    public GameObject? goFamousGroup;
    public GameObject? goGigBonusGroup;
    public Text? tmpNewGigPlace;
    public Text? txtNewGigPlace;

    public void Show(bool enableDoubleBtn, DialogManager dlgManager, long bonusAmount)
    {
        m_DialogManager = dlgManager;
        if (tmpBonus != null) tmpBonus.text = "Gig Bonus +" + bonusAmount.ToString(CultureInfo.InvariantCulture);
        if (tmpWatchAd != null) tmpWatchAd.text = "Watch the video to get " + (2 * bonusAmount).ToString(CultureInfo.InvariantCulture) + " coins.";
        goDoubleButton?.SetActive(enableDoubleBtn);
        m_DialogManager?.OpenDialog(gameObject.name);
    }

    public void SetGigPlaceName(string name)
    {
        if (tmpNewGigPlace != null) tmpNewGigPlace.text = name;
    }

    public void Hide() => m_DialogManager?.CloseDialog(gameObject.name);
}
