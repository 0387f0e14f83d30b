using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Home;

/// <summary>The home screen's panels and labels, as the HUD builder hands them to the controller.</summary>
public sealed record HomeHud(
    CommonDialog TopPanel,
    CommonDialog TopButtons,
    CommonDialog MoreButtons,
    CommonDialog Logo,
    CommonDialog ShowGig,
    CommonDialog GigSkip,
    Text Level,
    Text GigCaption,
    Slider GigMeter,
    Slider FameBar,
    Text StaffBadge,
    Text EquipmentBadge,
    Text CapacityBadge,
    Text PowerUpBadge);
