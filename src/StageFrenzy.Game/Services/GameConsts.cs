/*
 * Gathers fixed values shared across the game; all are compile-time constants except maxLevel,
 * which is read from VenueTable on each access and so follows the table's last index.
 */
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Services;

/// <summary>The game's named constants.</summary>
public static class GameConsts
{
    public static class Skenes
    {
        public const string Home = "Home";
        public const string Loader = "Loader";
    }

    public static class Reward
    {
        public const float RewardEventMinTime = 10f;
        public const float RewardEventMaxTime = 40f;
    }

    public const long StartupMoney = 550;
    public const int StartupDiamonds = 10;
    public static int maxLevel => VenueTable.LastIndex;
    public const float JokeRefresh = 40f;
}
