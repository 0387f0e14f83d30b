/*
 * Plays a whole career with the automatic player, then audits the record it leaves behind. The run
 * supplies the gigs and the venue times; the loop keeps its own level and gig count and checks
 * each gig against them and the level tables.
 */
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Tests.Support;
using Xunit.Abstractions;

namespace StageFrenzy.Game.Tests.Home;

[Trait("Category", "Slow")]
public sealed class PlayThroughTests(ITestOutputHelper output)
{
    private const float HoursAllowed = 40f;

    [Fact]
    public void AnAutomaticPlayerTakesAFreshBandFromTheGarageToTheStadium()
    {
        using var folder = new TempFolder();
        using var game = new HomeGame(folder.Path);
        // At this step the 40-hour limit, 144,000 simulated seconds, is about 1.44 million frames.
        game.Host.Step = 0.1f;
        var player = new AutoPlayer(game.Host);
        var tables = game.Home.levelManager;

        bool arrived = player.PlayUntilLevel(7, HoursAllowed * 3600f);
        for (int i = 0; i < player.VenueReached.Count; i++)
            output.WriteLine($"venue {i} reached at {player.VenueReached[i] / 60f:0.0} min");

        Assert.True(arrived, $"Still at level {game.Player.Level} after {HoursAllowed} hours.");
        Assert.Equal(0, game.Host.Runtime.ExceptionCount);
        // One entry for each of levels 0 to 7, so the garage counts as reached too.
        Assert.Equal(8, player.VenueReached.Count);
        Assert.Equal("Gig_Stadium", game.Home.m_CurrentGigPlace!.name);
        Assert.Equal(tables.gigCoins[7][0], tables._neededGigCoins);
        int level = 0, sub = 0;
        foreach (var gig in player.Gigs)
        {
            // Every gig starts where the last one left the band, asks the table's coins and pays its bonus.
            Assert.Equal((level, sub), (gig.Level, gig.SubLevel));
            // The column stops at 4, so a seventh gig at one venue (sub 6) is still checked
            // against column 4.
            Assert.Equal(tables.gigCoins[level][Math.Min(sub, 4)], gig.Needed);
            Assert.True(gig.GigCoins >= gig.Needed);
            Assert.Equal(tables.gigBonus[level][Math.Min(sub, 4)], gig.BonusPaid);
            sub++;
            if (gig.VenueAfter != VenueTable.All[level].ResourceName)
            {
                // The count already includes the gig just played, so this demands at least four
                // gigs before a move.
                Assert.True(sub >= 4, $"Left level {level} after {sub} gigs.");
                level++;
                sub = 0;
                Assert.Equal(VenueTable.All[level].ResourceName, gig.VenueAfter);
            }
        }
        Assert.Equal(7, level);
    }
}
