namespace StageFrenzy.Game.DevTools;

/// <summary>One gig the automatic player played: the level and sub-level it started at, the meter's
/// requirement then and the gig coins that filled it, the bonus it paid and the venue afterwards.</summary>
public readonly record struct GigRecord(int Level, int SubLevel, long Needed, long GigCoins, long BonusPaid = 0, string VenueAfter = "");
