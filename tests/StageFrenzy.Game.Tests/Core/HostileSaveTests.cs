/*
 * Plays the real home scene from saves that hold extreme or impossible values, then checks the
 * player's numbers, the log and the files on disk. Each test builds a record, writes it with Store
 * into its own temporary folder, and only then opens a HomeGame there, so the values go through
 * the game's load path. The log capture is in place before the game starts, because the repair
 * warnings are part of what is checked.
 */
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

/// <summary>Saves with values at or beyond the limits, played in the real home scene.</summary>
public sealed class HostileSaveTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _folder.Dispose();
    }

    private static SaveEntry Current => GameSession.CurrentEntry;

    private void Store(PlayerData record) =>
        new SaveStore(_folder.Path, new JsonFilePreferencesStore(GameSession.PreferencesPath(_folder.Path)))
            .Save(Current, w => PlayerDataSaveType.Write(record, w));

    private static PlayerData WithRoadies(int count)
    {
        var record = new PlayerData();
        record.StaffCount.Add(new ItemCount(0, count));
        record.EquipCount.Add(new ItemCount(0, count));
        return record;
    }

    [Fact]
    public void AFortuneAtTheLimitWithStaffEarningStaysAtTheLimitAndIsSavedSo()
    {
        var rich = WithRoadies(20);
        // Only 5 below the limit, so income above 5 would wrap to a negative balance if additions
        // did not saturate.
        rich.SetMoney(long.MaxValue - 5);
        rich.SetGigCoins(long.MaxValue - 5);
        Store(rich);

        using (var game = new HomeGame(_folder.Path))
        {
            game.Seconds(5f);
            game.TapStage();
            game.Seconds(3f);
            Assert.Equal(long.MaxValue, game.Player.Money);
            Assert.Equal(long.MaxValue, game.Player.GigCoins);
            game.Quit();
        }

        // Opened once the first game has quit and been disposed, so this balance comes from the
        // stored save.
        using var again = new GameSession(_folder.Path);
        Assert.Equal(long.MaxValue, again.Player.Money);
    }

    [Fact]
    public void NegativePositionsAndCountsAreClampedTheGamePlaysAndTheStoredBytesAreKept()
    {
        var broken = WithRoadies(-5);
        broken._level = RecordMasks.Level.Hide(-1);
        broken._sublevel = RecordMasks.SubLevel.Hide(-3);
        broken.SetMoney(1000);
        Store(broken);

        using var game = new HomeGame(_folder.Path);
        game.Seconds(3f);
        game.TapStage();
        game.Seconds(3f);

        Assert.Equal((0, 0), (game.Player.Level, game.Player.SubLevel));
        Assert.Equal(0, game.Player.GetStuffCount(0));
        // The -5 roadies count as none, so only a little tap income may join the starting 1000.
        Assert.InRange(game.Player.Money, 1000, 1100);
        Assert.Contains(_log.Lines, l => l.Level == LogLevel.Warning && l.Message.Contains("sub-level -3", StringComparison.Ordinal));
        Assert.DoesNotContain(_log.Lines, l => l.Level == LogLevel.Error);
        // Repairing the loaded values must leave exactly one copy of the stored save set aside.
        Assert.Single(Directory.GetFiles(_folder.Path, GameManager.CurrentEntryName + ".bad-*"));
    }
}
