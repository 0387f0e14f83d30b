using System.Diagnostics;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Ads;
using StageFrenzy.Game.Tests.Support;
using Xunit.Abstractions;

namespace StageFrenzy.Game.Tests.Soak;

[Trait("Category", "Slow")]
[Collection(WholeProcessCollection.Name)]
public sealed class SoakTests(ITestOutputHelper output)
{
    private const int Seed = 20261223;
    private const int Minutes = 120;
    /// <summary>Minutes of play before the level the rest is held to: every pool filled, every dialog seen.</summary>
    private const int WarmUpMinutes = 10;
    private const double Tolerance = 0.05;

    /// <summary>Two hours at 60 frames a second at the stadium, the last venue, where a band stays
    /// longest, with every piece of stage gear and a full house: the most the game ever shows.</summary>
    [Fact]
    public void TwoHoursOfRandomPlayLogNoErrorAndHoldObjectsAndMemoryLevel()
    {
        using var folder = new TempFolder();
        PrepareStadiumRecord(folder.Path);
        using var log = new SoakLog();
        using var game = new HomeGame(folder.Path);
        GameRandom.Seed(Seed);
        var host = game.Host;
        host.Runtime.BuildDrawListWithoutRenderer = false;
        Exception? firstException = null;
        host.Runtime.ExceptionLogged += e => firstException ??= e;
        var player = new SoakPlayer(host, Seed);
        var samples = new List<SoakSample>();
        var clock = Stopwatch.StartNew();
        float start = Time.time;

        for (int minute = 1; minute <= Minutes; minute++)
        {
            while (Time.time - start < minute * 60f) player.Act();
            // The test host's own record of opened addresses is no part of the game.
            host.Services.OpenedUrls.Clear();
            samples.Add(new SoakSample(minute, host.Runtime.ObjectCount, GC.GetTotalMemory(forceFullCollection: true)));
        }

        output.WriteLine($"{Time.frameCount:N0} frames ({(Time.time - start) / 60f:0.0} simulated minutes) in {clock.Elapsed.TotalSeconds:0.0} s");
        output.WriteLine($"taps {player.Taps}, button presses {player.Presses}, shop visits {player.ShopVisits}, back keys {player.Backs}, " +
            $"gigs {player.GigsStarted}, meter fills {player.MeterFills}, full-screen ads {player.AdsSeen}; level {game.Player.Level}, sub-level {game.Player.SubLevel}");
        foreach (var s in samples.Where(s => s.Minute % 10 == 0 || s.Minute <= WarmUpMinutes))
            output.WriteLine($"minute {s.Minute,3}: {s.Objects,6} objects, {s.Bytes / 1024.0 / 1024.0,7:0.00} MB");
        output.WriteLine($"log: {log.Count(LogLevel.Info)} info lines, {log.Count(LogLevel.Warning)} warnings, {log.Count(LogLevel.Error)} errors");
        foreach (string warning in log.Warnings.Take(20)) output.WriteLine("  warning: " + warning);

        Assert.True(host.Runtime.ExceptionCount == 0, $"{host.Runtime.ExceptionCount} exceptions, the first: {firstException}");
        Assert.Empty(log.Errors);
        Assert.True(player.GigsStarted > 10, $"only {player.GigsStarted} gigs");
        // Only growth is a leak: a backup restored from the settings builds the home scene again,
        // which holds fewer objects until its first gig.
        var level = samples[WarmUpMinutes - 1];
        foreach (var s in samples.Skip(WarmUpMinutes))
        {
            Assert.True(s.Objects - level.Objects <= Tolerance * level.Objects,
                $"{s.Objects} objects at minute {s.Minute}, {level.Objects} at minute {level.Minute}");
            Assert.True(s.Bytes - level.Bytes <= Tolerance * level.Bytes,
                $"{s.Bytes:N0} bytes at minute {s.Minute}, {level.Bytes:N0} at minute {level.Minute}");
        }
    }

    /// <summary>A first session leaves a record at the stadium with all the gear, a full house, fame
    /// and money to spend, as a player who got there would.</summary>
    private static void PrepareStadiumRecord(string folder)
    {
        using var first = new HomeGame(folder);
        var player = first.Player;
        for (int id = 0; id < 8; id++) player.AddCapacity(id);
        player.SetLevel(GameConsts.maxLevel);
        player.SetSubLevel(5);
        player.SetFamous(1000);
        player.SetMoney(1_000_000_000_000L);
        player.SetDiamonds(5_000);
        first.Quit();
    }
}
