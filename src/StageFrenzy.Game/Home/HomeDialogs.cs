using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The dialog list and the dialogs the controller opens itself.</summary>
public sealed record HomeDialogs(
    DialogManager Manager,
    RewardEvent RewardOffer,
    RewardEvent RewardReceived,
    GigRewardDlg GigReward,
    LuckyDrawEvent LuckyDraw,
    Text MissingGearNote);
