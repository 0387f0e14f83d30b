using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The dialog after a gig: the bonus, the offer to double it with a video, and the new
/// venue after a move up. Its accept and double buttons are the home controller's.</summary>
public sealed class GigRewardDlg : Behaviour
{
    [Required] public GameObject? goDoubleButton;
    [Required] public Text? tmpBonus;
    [Required] public Text? tmpWatchAd;
    public Text? txtBonus;
    /// <summary>The manager of the last <see cref="Show"/>; none before the first.</summary>
    public DialogManager? m_DialogManager;
    /// <summary>Shown after a move up to the next venue (switched by the home controller).</summary>
    [Required] public GameObject? goFamousGroup;
    /// <summary>Shown otherwise (switched by the home controller).</summary>
    [Required] public GameObject? goGigBonusGroup;
    [Required] public Text? tmpNewGigPlace;
    public Text? txtNewGigPlace;

    public void Show(bool enableDoubleBtn, DialogManager dlgManager, long bonusAmount)
    {
        m_DialogManager = dlgManager;
        if (tmpBonus != null) tmpBonus.text = GameText.Format("gig_reward.bonus", ("amount", bonusAmount));
        if (tmpWatchAd != null) tmpWatchAd.text = GameText.Plural("gig_reward.watch_video", 2 * bonusAmount);
        goDoubleButton?.SetActive(enableDoubleBtn);
        if (HasManager) m_DialogManager!.OpenDialog(gameObject.name);
    }

    public void SetGigPlaceName(string name)
    {
        if (tmpNewGigPlace != null) tmpNewGigPlace.text = name;
    }

    /// <summary>Closes the dialog through the manager of the last show; nothing before any show.</summary>
    public void Hide()
    {
        if (HasManager) m_DialogManager!.CloseDialog(gameObject.name);
    }

    private bool HasManager => m_DialogManager != null && m_DialogManager.IsAlive();
}
