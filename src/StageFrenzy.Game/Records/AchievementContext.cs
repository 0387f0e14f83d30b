using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Records;

/// <summary>What an achievement's measure reads: the counters and the player's record.</summary>
/// <param name="FullHistory">The counters have run since the band was founded, so a "never" can be told.</param>
public readonly record struct AchievementContext(PlayStats Stats, PlayerData Player, bool FullHistory);
