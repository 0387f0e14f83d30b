using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.UI;

/// <summary>The names of the home scene's dialogs, which the dialog manager looks them up by.</summary>
public static class DialogNames
{
    public const string Staff = "StaffDlgGE";
    public const string Equipments = "EquipmentsDlgGE";
    public const string PowerUps = "PowerUpsDlgGE";
    public const string Capacity = "CapacityDlgGE";
    public const string Famous = "FamousDlgGE";
    public const string FamousMissingItem = "FamousMissingItemDlgGE";
    public const string Settings = "SettingsDlgGE";
    public const string Credits = "CreditsDialog";
    public const string RateGame = "RateGameDlgGE";
    public const string LikeGame = "LikeGameDlgGE";
    public const string RewardEvent = "RewardEvent";
    public const string RewardReceived = "RewardReceived";
    public const string GigReward = "GigRewardDlg";
    public const string LuckyDraw = "LuckyDrawEvent";
    public const string GigMap = "GigMapDlg";
    public const string SaveList = "SaveListDlg";
    public const string SaveNotice = "SaveNoticeDlg";
    public const string ReplaceSave = "ReplaceSaveDlg";
    public const string Options = "OptionsDlg";
    public const string ConfirmDiamonds = "ConfirmDiamondsDlg";
    public const string Records = "RecordsDlg";

    /// <summary>The order of the dialog list: lookups and the back key take the first match. The
    /// reward-received dialog is not in it, so the back key reaches the controller's claim step. The
    /// save dialogs and the options open over the settings, and the diamond question over the
    /// shops, so they come before them.</summary>
    public static IReadOnlyList<string> ListOrder { get; } =
    [
        ConfirmDiamonds, Staff, Equipments, PowerUps, Capacity, Famous, FamousMissingItem, ReplaceSave, SaveList, SaveNotice, Options, Settings, Credits, RateGame, LikeGame,
        RewardEvent, GigReward, LuckyDraw, GigMap, Records,
    ];
}
