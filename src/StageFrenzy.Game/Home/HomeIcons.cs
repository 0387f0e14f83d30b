using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Home;

/// <summary>The floating reward icons, the two boost icons and the pop-up of an amount just added.</summary>
public sealed record HomeIcons(RewardArea Reward, RewardArea LuckyDraw, EventIcon StaffBoost, EventIcon TapBoost, InstantBoost InstantBoost);
