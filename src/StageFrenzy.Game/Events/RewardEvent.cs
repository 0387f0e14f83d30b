using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Events;

/// <summary>Fills a reward dialog: the offer of a drawn event, or the confirmation of an earned one.
/// It only presents and forwards; the home controller runs the video and pays the reward.</summary>
public sealed class RewardEvent : Behaviour
{
    public Text? tmpTitle;
    public Text? tmpDescription;
    public CommonDialog? m_CommonDialog;
    public GameObject? goStaffBoost;
    public GameObject? goTapBoost;
    public GameObject? goInstantBoost;

    /// <summary>The offer: the event's picture, title and text, then the dialog opens.</summary>
    public void Show(string dlgName, EventData eventData, DialogManager dlgManager)
    {
        var type = eventData.Type;
        // A gig-bonus offer keeps whichever picture the last offer showed.
        if (type != EventManager.boostType.GigBonus)
        {
            goTapBoost?.SetActive(type == EventManager.boostType.TapBoost);
            goStaffBoost?.SetActive(type == EventManager.boostType.StaffIncome);
            goInstantBoost?.SetActive(type == EventManager.boostType.InstantTap);
        }
        if (tmpTitle != null) tmpTitle.text = eventData.Name;
        if (tmpDescription != null) tmpDescription.text = eventData.Description;
        dlgManager.OpenDialog(dlgName);
    }

    /// <summary>The confirmation of an earned reward; the title is left as it is.</summary>
    public void Show(string dlgName, DialogManager dlgManager, EventData? eventData)
    {
        if (eventData != null && tmpDescription != null) tmpDescription.text = ReceivedText(eventData);
        dlgManager.OpenDialog(dlgName);
    }

    public static string ReceivedText(EventData eventData) => eventData.Type switch
    {
        EventManager.boostType.TapBoost or EventManager.boostType.StaffIncome or EventManager.boostType.InstantTap
            => GameText.Format("reward.received.boost", ("description", eventData.Description)),
        EventManager.boostType.GigBonus
            => GameText.Plural("reward.received.coins", (long)eventData.Value, ("count", eventData.Value)),
        _ => GameText.Get("reward.received.generic"),
    };

    public void Button_Close()
    {
        AudioManager.Instance?.PlayBackButtonClick();
        m_CommonDialog?.Hide();
    }

    /// <summary>Closes the offer and asks the home controller for the video.</summary>
    public void AcceptWatchAd()
    {
        Button_Close();
        HomeManager.Instance?.ShowRewardVideo();
    }
}
