/*
 * Checks the level arithmetic behind the gig meter and the fame bar: table lookups, cached
 * requirement and progress fractions. The constructor builds a session and a `LevelManager` and
 * runs one frame; `At` then writes the player record that the manager reads. `GetNextGigProgress`
 * works from a cached requirement, so the tests call `UpdateNeededGigCoins` wherever a fresh one
 * is needed.
 */
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

public sealed class LevelManagerTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly GameSession _game;
    private readonly LevelManager _levels;

    public LevelManagerTests()
    {
        _game = new GameSession(_folder.Path);
        _levels = GameSession.Make<LevelManager>();
        _game.Host.Frame();
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private void At(int level, int subLevel, long gigCoins = 0, int fame = 0)
    {
        _game.Player.SetLevel(level);
        _game.Player.SetSubLevel(subLevel);
        _game.Player.SetGigCoins(gigCoins);
        _game.Player.SetFamous(fame);
    }

    [Theory]
    [InlineData(0, 0, 500, 200)]
    [InlineData(0, 4, 2800, 1120)]
    [InlineData(2, 9, 72050, 18000)]
    [InlineData(3, 0, 92000, 20000)]
    [InlineData(5, 0, 779708, 158000)]
    [InlineData(7, 0, 8064415, 970000)]
    [InlineData(7, 6, 23032776, 1700000)]
    [InlineData(12, 1, 10483740, 990000)]
    public void TheTablesAreReadWithLevelAndSubLevelClampedFromAbove(int level, int sub, long needed, long bonus)
    {
        At(level, sub);

        Assert.Equal((needed, bonus), (_levels.NeededGigCoins(), _levels.GetGigBonus()));
    }

    [Theory]
    [InlineData(250, 0.5f)]
    [InlineData(0, 0f)]
    [InlineData(501, 1f)]
    [InlineData(99999, 1f)]
    public void TheMeterDividesGigCoinsByTheCachedRequirementAndClamps(long coins, float progress)
    {
        At(0, 0, coins);
        _levels.UpdateNeededGigCoins();

        Assert.Equal(progress, _levels.GetNextGigProgress());
    }

    [Fact]
    public void TheMeterKeepsTheOldRequirementUntilItIsRecomputed()
    {
        At(0, 0, 450);
        _levels.UpdateNeededGigCoins();
        _game.Player.IncSubLevel();

        // 450 of 500 is still 0.9 although the sub-level has risen; after the update the same
        // coins are measured against 900 and give 0.5.
        Assert.Equal(0.9f, _levels.GetNextGigProgress());
        _levels.UpdateNeededGigCoins();
        Assert.Equal(0.5f, _levels.GetNextGigProgress());
    }

    [Theory]
    [InlineData(750, 0.75f)]
    [InlineData(1250, 1.25f)]
    public void FameProgressIsNotClamped(int fame, float progress)
    {
        At(0, 0, 0, fame);

        Assert.Equal(progress, _levels.GetFamousProgress());
    }
}
