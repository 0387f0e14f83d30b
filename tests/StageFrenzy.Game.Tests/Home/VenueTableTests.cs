/*
 * Checks the venue table against the data around it: index order, unique names and keys, the
 * capacity item that leads on from a venue, and the gig song. The game session is opened only
 * where the capacity rows are needed.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Home;

public sealed class VenueTableTests
{
    [Fact]
    public void TheTableListsEachVenueOnceByItsIndexWithDistinctNames()
    {
        // The sequences must match in order, so a swapped, missing or repeated index fails.
        Assert.Equal(Enumerable.Range(0, 8), VenueTable.All.Select(v => v.Index));
        Assert.Equal(VenueTable.LastIndex, VenueTable.Count - 1);
        Assert.Equal(8, VenueTable.All.Select(v => v.ResourceName).Distinct().Count());
        Assert.Equal(8, VenueTable.All.Select(v => v.Key).Distinct().Count());
        Assert.All(VenueTable.All, v => Assert.Matches("^[a-z-]+$", v.Key));
    }

    [Fact]
    public void TheGearToMoveOnIsTheCapacityItemOfTheVenueLevel()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path, new MemoryPreferencesStore());
        // Take stops before the last venue, which has no gear to move on. Single also requires
        // exactly one capacity row per level.
        foreach (var venue in VenueTable.All.Take(VenueTable.LastIndex))
            Assert.Equal(venue.GearToMoveOn, game.Capacity.dataList.Single(row => row.AvailableLevel == venue.Index).Name);
        Assert.Null(VenueTable.Of(Game.Home.HomeManager.gigPlaces.Stadium).GearToMoveOn);
    }

    /// <summary>
    /// Indexes outside 0 to 7 are pulled to the nearest end: -1 gives the garage song and 12 the
    /// stadium song.
    /// </summary>
    [Theory]
    [InlineData(-1, SoundNames.GigGarage)]
    [InlineData(0, SoundNames.GigGarage)]
    [InlineData(1, SoundNames.GigPub)]
    [InlineData(2, SoundNames.GigBar)]
    [InlineData(3, SoundNames.GigClub)]
    [InlineData(4, SoundNames.GigPark)]
    [InlineData(5, SoundNames.GigConcertHall)]
    [InlineData(6, SoundNames.GigArena)]
    [InlineData(7, SoundNames.GigStadium)]
    [InlineData(12, SoundNames.GigStadium)]
    public void EachVenueHasItsGigSongAndOutsideIndexesTakeTheNearestEnd(int venue, string song) =>
        Assert.Equal(song, VenueTable.Nearest(venue).Song);
}
