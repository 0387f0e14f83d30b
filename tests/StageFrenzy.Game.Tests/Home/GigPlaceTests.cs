/*
 * Checks how a venue switches its stage gear between home view and gig according to the items the
 * player owns, and what it hands to the shared effects object. `LoadVenue` builds the venue in its
 * home state, `StartGig` lights the owned gear and starts song and effects, and `TurnGigPlaceOff`
 * reverses that. Ownership is set before loading, since the home view already depends on it. The
 * later tests cover the lists in the effects, which outlive a gig and must not grow or keep
 * entries of an old venue.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.Tests.Home;

public sealed class GigPlaceTests : IDisposable
{
    private readonly StageFixture _f = new(poolSize: 50);

    public void Dispose() => _f.Dispose();

    [Fact]
    public void OwningTheSpotlightsAndThePyroShowsOnlyThemUnlitAtHomeAndLitAtAGig()
    {
        _f.Own(GigPlace.SpotLightsItem, GigPlace.PyroItem);
        var place = _f.LoadVenue();

        Assert.True(place.spotLights!.gameObject.activeSelf);
        // At home an owned light shows its stand while the lamps on it stay off.
        Assert.False(place.spotLights.spot1!.gameObject.activeSelf);
        Assert.All(place.pyros, p => Assert.True(p!.gameObject.activeSelf));
        Assert.False(place.smokeMachine!.gameObject.activeSelf);
        Assert.False(place.lightBarStand!.gameObject.activeSelf);
        Assert.False(place.lightRows!.gameObject.activeSelf);
        Assert.All(place.lasers, l => Assert.False(l!.gameObject.activeSelf));
        Assert.All(place.videoScreens, v => Assert.False(v!.gameObject.activeSelf));
        Assert.False(place.goFireworks!.activeSelf);
        Assert.False(place.extraAudience!.gameObject.activeSelf);
        // The effects object itself is inactive at home, so nothing there reacts to sound.
        Assert.False(_f.Effects.gameObject.activeSelf);

        _f.StartGig(place);
        _f.Host.Frame();
        Assert.True(_f.Effects.gameObject.activeSelf);
        Assert.True(_f.Song.isPlaying);
        Assert.True(place.spotLights.spot3!.gameObject.activeSelf);
        Assert.All(place.pyros, p => Assert.True(p!.gameObject.activeSelf));
        Assert.All(place.pyros, p => Assert.False(p!.goPyroParticle!.activeSelf));

        // Bands are at 0.1 except band 5 at 0.12. Alpha is band × 8, so the first spotlight gets
        // 0.8 and the third, on band 5, 0.96; 0.12 is also just enough to fire the pyros.
        _f.Effects.OnSpectrum(StageFixture.Spectrum(0.1f, 5, 0.12f));
        Assert.Equal(0.8f, place.spotLights.spot1.color.a, 4);
        Assert.Equal(0.96f, place.spotLights.spot3.color.a, 4);
        // Lights are driven through alpha alone, so the colour channels must come through
        // unchanged.
        Assert.Equal(0.5f, place.spotLights.spot3.color.g);
        Assert.All(place.pyros, p => Assert.True(p!.goPyroParticle!.activeSelf));
        Assert.False(place.smokeMachine.gameObject.activeSelf);
        Assert.All(place.lasers, l => Assert.False(l!.gameObject.activeSelf));
        Assert.All(place.videoScreens, v => Assert.False(v!.gameObject.activeSelf));
        Assert.False(place.goFireworks.activeSelf);
    }

    [Fact]
    public void EveryOwnedItemIsSwitchedOnAtAGigAndOffAgainAtHome()
    {
        // Owns items 0 to 7, so every piece of gear checked below has to follow the gig state.
        _f.Own(0, 1, 2, 3, 4, 5, 6, 7);
        var place = _f.LoadVenue();
        Assert.False(place.smokeMachine!.goSmokeEffect!.activeSelf);
        Assert.True(place.lightBarStand!.gameObject.activeSelf);
        Assert.False(place.lightBarStand.leftLights[0]!.gameObject.activeSelf);
        // A screen has two faces and shows one at a time: `goOff` at home, `goVideoText` during a
        // gig.
        Assert.All(place.videoScreens, v => Assert.True(v!.goOff!.activeSelf));

        _f.StartGig(place);
        Assert.True(place.smokeMachine.goSmokeEffect.activeSelf);
        Assert.True(place.lightBarStand.rightLights[4]!.gameObject.activeSelf);
        Assert.True(place.lightRows!.leftLights[2]!.gameObject.activeSelf);
        Assert.All(place.lasers, l => Assert.True(l!.gameObject.activeSelf));
        Assert.All(place.videoScreens, v => Assert.True(v!.goVideoText!.activeSelf && !v.goOff!.activeSelf));
        Assert.True(place.goFireworks!.activeSelf);
        Assert.True(place.extraAudience!.gameObject.activeSelf);

        place.TurnGigPlaceOff();
        Assert.False(place.smokeMachine.goSmokeEffect.activeSelf);
        Assert.False(place.lightRows.leftLights[2]!.gameObject.activeSelf);
        Assert.All(place.videoScreens, v => Assert.True(v!.goOff!.activeSelf && !v.goVideoText!.activeSelf));
        Assert.False(place.goFireworks.activeSelf);
        Assert.False(_f.Effects.gameObject.activeSelf);
        Assert.False(_f.Song.isPlaying);
    }

    [Fact]
    public void LasersOffWithTheItemOwnedTurnsTheRaysOffAndLeavesTheDevicesAsTheyWere()
    {
        _f.Own(GigPlace.LasersItem);
        var place = _f.LoadVenue();
        _f.StartGig(place);
        place.lasers[0]!.TurnOn();
        // Puts the two devices in different states, so that a call which switched devices instead
        // of rays would be caught in either direction.
        place.lasers[1]!.gameObject.SetActive(false);

        place.Lasers(false);
        Assert.False(place.lasers[0]!.goLaserRay!.activeSelf);
        Assert.True(place.lasers[0]!.gameObject.activeSelf);
        Assert.False(place.lasers[1]!.gameObject.activeSelf);
    }

    [Fact]
    public void TheAudienceSizeComesFromTheSubLevelAndTheExtraAudienceFollowsIt()
    {
        var place = _f.LoadVenue([20, 30, 40]);
        // Sub-level 5 lies beyond the three sizes given, so the last one, 40, is used.
        _f.SubLevel = 5;
        _f.StartGig(place);
        int active = _f.Audience.audPools[0].pooledObjects!.Count(go => go.activeSelf);
        Assert.Equal(40, active);
        // 40 generated figures plus 3 from the extra audience. The extras come after the generated
        // ones, so the first of them sits at index 40.
        Assert.Equal(43, _f.Effects.m_AudienceListIndex);
        Assert.Same(place.extraAudience!.GetChild(0), _f.Effects.audienceList![40].tr);

        _f.SubLevel = 0;
        place.TurnGigPlaceOff();
        Assert.Equal(0, _f.Effects.m_AudienceListIndex);
        _f.StartGig(place);
        Assert.Equal(23, _f.Effects.m_AudienceListIndex);
        // Only 23 entries are in use now (20 + 3), but the 43 made earlier are kept for reuse.
        Assert.Equal(43, _f.Effects.audienceList!.Count);
    }

    [Fact]
    public void LightsPyrosAndLasersRegisterOncePerVenueAndANewVenueRegistersItsOwn()
    {
        var place = _f.LoadVenue();
        // Three spotlights, ten lamps on the light bar stand and five in the light rows, in that
        // order; the band numbers checked next depend on it.
        Assert.Equal(3 + 10 + 5, _f.Effects.lightList!.Count);
        Assert.Equal([3, 4, 5, 2, 3, 4, 5, 6, 2, 3, 4, 5, 6, 4, 4, 4, 4, 4], _f.Effects.lightList.Select(l => l.spectrumIndex));
        Assert.Equal([8f, 8f, 8f], _f.Effects.lightList.Take(3).Select(l => l.spectrumScale));
        Assert.Equal(10f, _f.Effects.lightList[^1].spectrumScale);
        Assert.All(_f.Effects.lightList, l => Assert.True(l.alpha && !l.colorChange));
        Assert.Equal(2, _f.Effects.pyroList!.Count);

        // Plays two gigs to show that starting one does not add the lights again.
        for (int gig = 0; gig < 2; gig++)
        {
            _f.StartGig(place);
            place.TurnGigPlaceOff();
        }
        Assert.Equal(18, _f.Effects.lightList.Count);
        Assert.Equal(2, _f.Effects.laserList!.Count);

        // Kept so that the new venue's list can be searched for the old lamp.
        var oldSpot = place.spotLights!.spot1;
        // The lists are dropped before the game object is destroyed, so the effects hold no
        // references to a dead venue. The next venue finds them null and fills them again.
        place.DestroyGigPlace();
        Engine.Core.EngineObject.Destroy(place.gameObject);
        Assert.Null(_f.Effects.lightList);
        Assert.Null(_f.Effects.pyroList);
        Assert.All(place.pyros, Assert.Null);
        Assert.All(place.speakers, Assert.Null);
        _f.Host.Frame();

        var next = _f.LoadVenue();
        Assert.Equal(18, _f.Effects.lightList!.Count);
        Assert.DoesNotContain(_f.Effects.lightList, l => l.spr == oldSpot);
        Assert.Same(next.pyros[0], _f.Effects.pyroList![0]);
    }

    [Fact]
    public void SpeakersAreHandedOverFromIndexZeroAtEveryGig()
    {
        var place = _f.LoadVenue();
        _f.StartGig(place);
        // Started a second time without switching off. The speaker count begins again at zero, so
        // it stays 2 instead of rising to 4.
        _f.StartGig(place);
        Assert.Equal(2, _f.Effects.m_SpeakerIndex);
        Assert.Equal(2, _f.Effects.speakerList!.Count);
        Assert.Same(place.speakers[0]!.loudSpeakers[1], _f.Effects.speakerList[1]);
    }

    [Fact]
    public void DisablingTheVenueSendsTheAudienceHomeAndStopsTheEffects()
    {
        var place = _f.LoadVenue();
        _f.StartGig(place);
        // Deactivates the object directly, without `TurnGigPlaceOff`; the venue must still clean
        // up after itself.
        place.gameObject.SetActive(false);
        Assert.False(_f.Effects.gameObject.activeSelf);
        Assert.Equal(0, _f.Effects.m_AudienceListIndex);
        Assert.All(_f.Audience.audPools[0].pooledObjects!, go => Assert.False(go.activeSelf));
    }
}
