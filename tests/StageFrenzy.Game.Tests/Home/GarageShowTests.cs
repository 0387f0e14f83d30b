/*
 * Plays the first venue in the stage test scene with no gear owned, once as a gig and once as the
 * home view, and compares the two. `Play` runs the scene headless, samples the swinging bulb frame
 * by frame and returns what it saw as a `Seen` record. The tests then check lamps, bulb and extra
 * audience against the venue table.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;
using StageFrenzy.Game.Home.Venues;
using StageFrenzy.Game.Tests.Content.Sound;

namespace StageFrenzy.Game.Tests.Home;

/// <summary>A band that owns no stage gear still gets a show at its first gig in the garage.</summary>
public sealed class GarageShowTests
{
    /// <summary>
    /// `Place` and `Show` are live references read after `Play` has disposed its host, while the
    /// swing and the audience count are plain values captured before that.
    /// </summary>
    private sealed record Seen(GigPlace Place, VenueShow Show, float LargestSwing, int AudienceInUse);

    private static Seen Play(bool home)
    {
        using var host = new HeadlessHost(step: 1f / 60f);
        var options = new StageTestOptions { Venue = 0, Owned = [], Home = home };
        options.SongFor = venue => GeneratedSounds.Shared[VenueTable.Nearest(venue).Song];
        StageTestScene.Register(options);
        host.LoadScene(StageTestScene.SceneName);
        host.Seconds(1f);
        var place = GameObject.Find(VenueTable.All[0].ResourceName)!.GetComponent<GigPlace>()!;
        var show = place.GetComponent<VenueShow>()!;
        float largest = 0f;
        // 240 frames at 60 a second cover four seconds. The absolute angle is kept because the
        // bulb swings to both sides, and one reading at the end could catch it near the middle.
        for (int i = 0; i < 240; i++)
        {
            host.Frame();
            largest = MathF.Max(largest, MathF.Abs(show.Angle));
        }
        return new Seen(place, show, largest, place.soundManager!.m_AudienceListIndex);
    }

    [Fact]
    public void WithNoGearTheGarageGigHasItsLampsASwingingBulbAndNeighboursBesideTheCountedFans()
    {
        var gig = Play(home: false);
        Assert.True(gig.Show.IsLive);
        Assert.False(gig.Place.spotLights!.gameObject.activeSelf);
        Assert.All(gig.Show.lamps, lamp => Assert.True(lamp!.activeSelf));
        Assert.True(gig.LargestSwing > 3f, $"the bulb swung only {gig.LargestSwing:0.0} degrees");
        // The swing may pass `maxAngle` by a little, but by less than 6 degrees.
        Assert.True(gig.LargestSwing < gig.Show.maxAngle + 6f, $"the bulb swung {gig.LargestSwing:0.0} degrees");

        // The neighbours bob with the music but are not the audience the venue table counts.
        int neighbours = gig.Place.extraAudience!.childCount;
        Assert.True(neighbours > 0);
        Assert.True(gig.Place.extraAudience.gameObject.activeSelf);
        Assert.Equal(VenueTable.All[0].Audience[0] + neighbours, gig.AudienceInUse);
    }

    [Fact]
    public void TheHomeViewKeepsTheLampsOffAndTheBulbStill()
    {
        var home = Play(home: true);
        Assert.False(home.Show.IsLive);
        Assert.All(home.Show.lamps, lamp => Assert.False(lamp!.activeSelf));
        // Exact zero is meant: the largest angle over all 240 frames is compared, so even a slight
        // movement fails.
        Assert.Equal(0f, home.LargestSwing);
        Assert.False(home.Place.extraAudience!.gameObject.activeSelf);
    }
}
