/*
 * Renders a home view and a gig view of eight venues, then compares the pictures by brightness and
 * by difference, so a gig that adds no light or two gigs that look alike fail the test.
 */
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.Game.Tests.Home;

public sealed class VenueLookTests
{
    [Fact]
    public void EachVenueLooksItsOwnAndItsGigIsBrighterThanItsHomeView()
    {
        var gigs = new List<byte[]>();
        var all = new List<byte[]>();
        for (int venue = 0; venue < 8; venue++)
        {
            var home = StageSnapshot.Take(new StageTestOptions { Venue = venue, Home = true }, 1f, $"venue{venue}_home");
            var gig = StageSnapshot.Take(new StageTestOptions { Venue = venue, SubLevel = 3 }, 2.6f, $"venue{venue}_gig");
            Assert.True(StageSnapshot.Brightness(gig) > StageSnapshot.Brightness(home), $"venue {venue}: the gig should light the stage up");
            gigs.Add(gig);
            all.Add(home);
            all.Add(gig);
        }
        StageSnapshot.Sheet("venues", all, 4);
        // Starting b at a + 1 compares each pair of gigs once, 28 pairs for eight venues.
        for (int a = 0; a < gigs.Count; a++)
            for (int b = a + 1; b < gigs.Count; b++)
                Assert.True(StageSnapshot.Difference(gigs[a], gigs[b]) > 6, $"venues {a} and {b} look alike");
    }
}
