/*
 * Drives the effects with hand-made spectra and checks what the venue's pyros, speakers, lights,
 * moving parts and audience do in answer. `Gig` loads a venue and starts it, then `OnSpectrum`
 * delivers band values directly, so most results can be computed exactly without playing sound.
 * Moving parts and figures receive a target from the spectrum and travel there over later frames,
 * which is why those tests also let time pass. One test feeds real noise through the detector
 * instead, to cover the link between song and effects.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;

namespace StageFrenzy.Game.Tests.Home;

public sealed class AudioEffectsTests : IDisposable
{
    private readonly StageFixture _f = new(poolSize: 30);

    public void Dispose() => _f.Dispose();

    private GigPlace Gig()
    {
        var place = _f.LoadVenue();
        _f.StartGig(place);
        _f.Host.Frame();
        return place;
    }

    [Theory]
    [InlineData(0.12f, true)]
    [InlineData(0.119f, false)]
    public void APyroFiresAtItsThresholdAndNotBelow(float band5, bool fires)
    {
        // Ownership is set before the venue loads and the gig starts, otherwise the pyro would not
        // be in use.
        _f.Own(GigPlace.PyroItem);
        var place = Gig();
        _f.Effects.OnSpectrum(StageFixture.Spectrum(band: 5, value: band5));
        Assert.Equal(fires, place.pyros[0]!.goPyroParticle!.activeSelf);
    }

    [Theory]
    [InlineData(0.25f, 1.5f)]
    [InlineData(0f, 1f)]
    public void ASpeakerIsScaledByItsBand(float band3, float expected)
    {
        var place = Gig();
        _f.Effects.OnSpectrum(StageFixture.Spectrum(band: 3, value: band3));
        Assert.Equal(new Vector3(expected, expected, 1f), place.speakers[0]!.loudSpeakers[0]!.trToScale!.localScale);
    }

    [Fact]
    public void AMovingPartGlidesItsRotationTowardTheBandTarget()
    {
        var part = new GameObject("Head").transform;
        part.localEulerAngles = new Vector3(0f, 0f, 10f);
        _f.Effects.trList = [new TrMove { tr = part, z = true, rotation = true, spectrumScale = 30f, spectrumIndex = 2 }];
        Gig();
        _f.Effects.OnSpectrum(StageFixture.Spectrum(band: 2, value: 0.5f));
        // The target is the resting angle plus band times scale: 10 + 0.5 × 30 = 25. `OnSpectrum`
        // sets the target, and the frames after it move the part.
        Assert.Equal(new Vector3(0f, 0f, 25f), _f.Effects.trList[0].targetPos);
        _f.Host.Frame();
        float first = part.localEulerAngles.Z;
        // One frame must land strictly between start and target; a jump straight to 25 would fail
        // here.
        Assert.InRange(first, 10.01f, 24.99f);
        _f.Host.Seconds(1f);
        Assert.Equal(25f, part.localEulerAngles.Z, 2);
        Assert.Equal(Vector3.One, part.localScale);
    }

    [Fact]
    public void TheAudienceBobsDownWithItsBandAndOnlyEntriesInUseMove()
    {
        Gig();
        var list = _f.Effects.audienceList!;
        Assert.All(list.Take(_f.Effects.m_AudienceListIndex), e =>
        {
            Assert.InRange(e.spectrumIndex, 2, 4);
            // The scales are negative, so a louder band lowers the figure: at 0.1, a scale of -5
            // moves it down by 0.5.
            Assert.InRange(e.spectrumScale, -10f, -4f);
            Assert.True(e.y && !e.x && !e.z);
        });
        var figure = list[0];
        var rest = figure.tr!.localPosition;
        _f.Effects.OnSpectrum(StageFixture.Spectrum(0.1f));
        _f.Host.Seconds(1f);
        Assert.Equal(rest.Y + 0.1f * figure.spectrumScale, figure.tr.localPosition.Y, 3);
        Assert.Equal(rest.X, figure.tr.localPosition.X);
    }

    [Fact]
    public void TheSongVolumeFollowsTheMusicSettingAtEveryGigStart()
    {
        var place = _f.LoadVenue();
        Engine.Storage.PlayerPrefs.Store = _f.Host.Preferences;
        var sounds = new GameObject("AudioManager").AddComponent<AudioManager>();
        sounds.MusicOn = false;
        _f.StartGig(place);
        Assert.Equal(0f, _f.Song.volume);
        place.TurnGigPlaceOff();
        sounds.MusicOn = true;
        // The setting is changed between gigs, and the second start must pick it up; a volume
        // fixed at the first start would stay 0.
        _f.StartGig(place);
        Assert.Equal(1f, _f.Song.volume);
    }

    [Fact]
    public void OnceAwakeItHearsTheSongThroughTheDetector()
    {
        _f.Own(GigPlace.SpotLightsItem);
        _f.Song.clip = StageFixture.Noise();
        _f.Detector.source = _f.Song;
        var place = _f.LoadVenue();
        _f.Host.Frame(3);
        // The effects are inactive until a gig starts, so the lamp stays dark although the
        // detector already has its source.
        Assert.Equal(0f, place.spotLights!.spot1!.color.a);
        _f.StartGig(place);
        _f.Host.Frame(3);
        Assert.True(place.spotLights.spot1.color.a > 0f);
        place.TurnGigPlaceOff();
        // Alpha is cleared by hand because the last value would otherwise linger; if it stays 0
        // over the next frames, the effects have stopped listening.
        place.spotLights.spot1.color = place.spotLights.spot1.color.WithAlpha(0f);
        _f.Host.Frame(3);
        Assert.Equal(0f, place.spotLights.spot1.color.a);
    }

    [Fact]
    public void DroppingTheVenueListsDestroysItsPyroAndLaserComponents()
    {
        var place = Gig();
        var pyro = place.pyros[0]!;
        var laser = place.lasers[0]!;
        _f.Effects.DestroyLists();
        _f.Host.Frame();
        Assert.False(pyro.IsAlive());
        Assert.False(laser.IsAlive());
        // The components go but their game objects stay. The lists are also treated differently:
        // the laser list becomes null, while the speaker list is kept and its count returns to
        // zero.
        Assert.True(pyro.gameObject.IsAlive());
        Assert.Null(_f.Effects.laserList);
        Assert.Equal(0, _f.Effects.m_SpeakerIndex);
        Assert.Equal(0, _f.Effects.m_AudienceListIndex);
        Assert.NotNull(_f.Effects.speakerList);
    }

    [Fact]
    public void ABandTheDetectorDoesNotDeliverReadsAsSilence()
    {
        _f.Own(GigPlace.SpotLightsItem);
        var place = Gig();
        // Four values cover bands 0 to 3. The first spotlight reads band 3 and gets 0.1 × 8 = 0.8;
        // the second reads band 4, which is absent, and must go dark rather than throw.
        _f.Effects.OnSpectrum([0.1f, 0.1f, 0.1f, 0.1f]);
        Assert.Equal(0.8f, place.spotLights!.spot1!.color.a, 4);
        Assert.Equal(0f, place.spotLights.spot2!.color.a);
    }
}
