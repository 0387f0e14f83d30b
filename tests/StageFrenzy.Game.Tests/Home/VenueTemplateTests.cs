/*
 * Builds venues from their templates under a headless host and checks the gear and audience each
 * carries, a full stadium gig, the band's state objects and the parsing of the stage tool's
 * options. The constructor registers the templates, which Make then loads by the resource name in
 * the venue table. xUnit creates the class anew for each test case, so each one gets its own host
 * and disposes it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Band;
using StageFrenzy.Game.Home.Venues;

namespace StageFrenzy.Game.Tests.Home;

public sealed class VenueTemplateTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the host already exists when the
    /// templates are registered.
    /// </summary>
    private readonly HeadlessHost _host = new();

    public VenueTemplateTests() => VenueTemplates.Register();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Looks up the template by the table's resource name and returns the GigPlace of a new
    /// instance, so callers can change it without sharing it between venues. The venue must be a
    /// valid table position, 0 to 7.
    /// </summary>
    private static GigPlace Make(int venue)
    {
        var template = Resources.Load(VenueTable.All[venue].ResourceName);
        Assert.NotNull(template);
        var place = EngineObject.Instantiate(template).GetComponent<GigPlace>();
        Assert.NotNull(place);
        return place;
    }

    [Fact]
    public void EachVenueCarriesTheGearAPlayerThereMayOwnAndAGrowingAudience()
    {
        // Carries the largest audience from one venue to the next. Starting at 0 means the first
        // venue must hold at least one person.
        int previousLargest = 0;
        for (int venue = 0; venue < 8; venue++)
        {
            var p = Make(venue);
            Assert.Equal(VenueTable.All[venue].ResourceName, p.gameObject.name);
            Assert.Equal(VenueTable.All[venue].DisplayName, p.GigPlaceName);
            Assert.Equal(VenueTable.All[venue].Audience, p.audienceCount);
            Assert.NotNull(p.spotLights);
            // Comparing two booleans checks both directions: venue 0 must have no smoke machine
            // and venues 1 to 7 must have one. The lines below do the same with later thresholds,
            // up to fireworks at venue 7 alone.
            Assert.Equal(venue >= 1, p.smokeMachine != null);
            Assert.Equal(venue >= 2, p.lightBarStand != null);
            Assert.Equal(venue >= 3, p.lightRows != null);
            Assert.Equal(venue >= 4, p.pyros.Length > 0);
            Assert.Equal(venue >= 5, p.lasers.Length > 0);
            Assert.Equal(venue >= 6, p.videoScreens.Length > 0);
            Assert.Equal(venue == 7, p.goFireworks != null);
            Assert.NotEmpty(p.speakers);
            Assert.All(p.speakers, s => Assert.NotEmpty(s!.loudSpeakers));
            if (p.lightBarStand != null)
            {
                Assert.True(p.lightBarStand.leftLights.Length >= 5);
                Assert.True(p.lightBarStand.rightLights.Length >= 5);
            }
            if (p.videoScreens.Length > 0)
            {
                // Exactly one screen may be the master, and each screen needs one camera size per
                // camera position.
                Assert.Single(p.videoScreens, s => s!.isMaster);
                Assert.All(p.videoScreens, s => Assert.True(s!.camPos.Length >= 1 && s.camSize.Length == s.camPos.Length));
            }
            Assert.NotEmpty(p.audienceCount);
            Assert.True(p.rowMax >= 1 && p.firstRowSize > 0f);
            Assert.NotNull(p.trAudienceTopLeft);
            Assert.NotNull(p.trAudienceBottomRight);
            // Only the last entry of audienceCount is compared, which is the venue's largest crowd
            // if the counts ascend.
            Assert.True(p.audienceCount[^1] > previousLargest, $"venue {venue} should hold a bigger audience than the one before");
            previousLargest = p.audienceCount[^1];
        }
        // After the loop this is the stadium's last audience count.
        Assert.InRange(previousLargest, 300, 600);
    }

    [Fact]
    public void AStadiumGigWithEverythingOwnedRunsAndFillsThePitch()
    {
        var rig = StageRig.Build(null, null, StageFixture.Noise());
        var errors = new List<Exception>();
        // Subscribed before the first frame, so exceptions the runtime logs while the gig runs are
        // collected and fail the test at Assert.Empty.
        _host.Runtime.ExceptionLogged += errors.Add;
        _host.Frame();
        var place = Make(7);
        // The progress and both managers are assigned before the place is switched on and reset,
        // so they are in place when the gig starts. Enumerable.Range(0, 16) owns items 0 to 15.
        place.progress = new FixedVenueProgress(Enumerable.Range(0, 16), subLevel: 9);
        place.soundManager = rig.Effects;
        place.audienceManager = rig.Audience;
        place.TurnGigPlaceOff();
        place.gameObject.SetActive(true);
        place.ResetGigPlace();
        rig.BandStates[1].SetActive(true);
        var spectrum = StageFixture.Spectrum(0.13f);
        // The same spectrum is fed in ahead of each of the 120 frames, so the effects have sound
        // to react to in each one.
        for (int i = 0; i < 120; i++)
        {
            rig.Effects.OnSpectrum(spectrum);
            _host.Frame();
        }
        Assert.Empty(errors);
        // The audience index has to reach the last count, meaning the whole crowd has been brought
        // in by then.
        Assert.Equal(place.audienceCount[^1], rig.Effects.m_AudienceListIndex);
        Assert.Contains(place.pyros, p => p!.goPyroParticle!.activeSelf);
        Assert.True(place.goFireworks!.activeSelf);
        Assert.True(place.lasers[0]!.goLaserRay!.activeSelf);

        place.TurnGigPlaceOff();
        // Turning the place off must undo what the gig switched on: the crowd index returns to 0,
        // and the effects and fireworks objects go inactive.
        Assert.Equal(0, rig.Effects.m_AudienceListIndex);
        Assert.False(rig.Effects.gameObject.activeSelf);
        Assert.False(place.goFireworks.activeSelf);
    }

    [Fact]
    public void TheBandStatesHaveTheSpeechBubblePathsAndPlayingParts()
    {
        var states = BandBuilder.BuildBandStates(new GameObject("Stage").transform);
        Assert.Equal(["Garage", "Playing", "Park"], states.Select(s => s.name));
        Assert.All(states, s => Assert.False(s.activeSelf));
        // States 0 and 2 are the resting ones, Garage and Park. State 1 is Playing and is checked
        // through its moves instead.
        foreach (var rest in new[] { states[0], states[2] })
            for (int m = 1; m <= 3; m++)
                Assert.NotNull(rest.transform.Find($"BandMember{m}_Idle/SpeechBubble"));
        var moves = BandBuilder.PlayingMoves(states[1]);
        Assert.All(moves, m => Assert.True(m.tr!.IsAlive()));
        // The moves must include at least one rotation about z and at least one movement along y
        // that is not a rotation.
        Assert.Contains(moves, m => m.rotation && m.z);
        Assert.Contains(moves, m => m.y && !m.rotation);
    }

    /// <summary>
    /// Without --owned, the owned items run from 0 up to the venue: venue 2 gives 0,1,2 and venue 7
    /// gives 0 to 7. Without --sublevel the sublevel is 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--venue", "3", "--owned", "0,1,4", "--sublevel", "2" }, 3, "0,1,4", 2, false)]
    [InlineData(new[] { "--venue", "7", "--home" }, 7, "0,1,2,3,4,5,6,7", 0, true)]
    [InlineData(new[] { "--venue", "2" }, 2, "0,1,2", 0, false)]
    [InlineData(new[] { "--owned", "" }, 0, "", 0, false)]
    public void StageTestOptionsReadTheCommandLine(string[] args, int venue, string owned, int sublevel, bool home)
    {
        var o = StageTestOptions.Parse(args);
        Assert.Equal(venue, o.Venue);
        Assert.Equal(owned, string.Join(",", o.OwnedOrDefault));
        Assert.Equal(sublevel, o.SubLevel);
        Assert.Equal(home, o.Home);
    }

    /// <summary>
    /// Covers a venue one past the last, text in place of a number, an unknown item in a list, a
    /// wrong separator and a negative sublevel. The message must name the option, so the user knows
    /// which argument to correct.
    /// </summary>
    [Theory]
    [InlineData("--venue", "8")]
    [InlineData("--venue", "two")]
    [InlineData("--owned", "0,9")]
    [InlineData("--owned", "1;2")]
    [InlineData("--sublevel", "-1")]
    public void StageTestOptionsNameABadValue(string option, string value)
    {
        var e = Assert.Throws<ArgumentException>(() => StageTestOptions.Parse([option, value]));
        Assert.Contains(option, e.Message);
    }
}
