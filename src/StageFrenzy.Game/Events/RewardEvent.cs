using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Home;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>Fills the reward offer and the reward-received dialogs.</summary>
public sealed class RewardEvent : Behaviour
{
    public Text? tmpTitle;
    public Text? tmpDescription;
    public CommonDialog? m_CommonDialog;
    public GameObject? goStaffBoost;
    public GameObject? goTapBoost;
    public GameObject? goInstantBoost;

    /// <summary>The offer.</summary>
    public void Show(string dlgName, EventData eventData, DialogManager dlgManager)
    {
        if (eventData.Type != EventManager.boostType.GigBonus)
        {
            goTapBoost?.SetActive(eventData.Type == EventManager.boostType.TapBoost);
            goStaffBoost?.SetActive(eventData.Type == EventManager.boostType.StaffIncome);
            goInstantBoost?.SetActive(eventData.Type == EventManager.boostType.InstantTap);
        }
        if (tmpTitle != null) tmpTitle.text = eventData.Name;
        if (tmpDescription != null) tmpDescription.text = eventData.Description;
        dlgManager.OpenDialog(dlgName);
    }

    /// <summary>The confirmation.</summary>
    public void Show(string dlgName, DialogManager dlgManager, EventData? eventData)
    {
        if (eventData != null && tmpDescription != null)
        {
            tmpDescription.text = eventData.Type switch
            {
                EventManager.boostType.TapBoost or EventManager.boostType.StaffIncome or EventManager.boostType.InstantTap
                    => "CONGRATULATIONS!\n" + eventData.Description,
                EventManager.boostType.GigBonus
                    => "CONGRATULATIONS!\nYou received " + eventData.Value.ToString(CultureInfo.InvariantCulture) + " coins!",
                _ => "CONGRATULATIONS!\nReward received",
            };
        }
        dlgManager.OpenDialog(dlgName);
    }

    public void Button_Close()
    {
        AudioManager.Instance?.PlayBackButtonClick();
        m_CommonDialog?.Hide();
    }

    public void AcceptWatchAd()
    {
        Button_Close();
        HomeManager.Instance?.ShowRewardVideo();
    }
}
