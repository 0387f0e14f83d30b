using StageFrenzy.Game.Home;
using StageFrenzy.Game.Home.Stage;

namespace StageFrenzy.Game.Tests.Home;

public sealed class FlashLimitTests : IDisposable
{
    private readonly StageFixture _f = new();

    public void Dispose() => _f.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithFlashingReducedNoLightLaserOrPyroChangesMoreThanThreeTimesASecond(bool reduce)
    {
        _f.Flashing.ReduceFlashing = reduce;
        _f.Own(GigPlace.SpotLightsItem, GigPlace.PyroItem, GigPlace.LasersItem);
        var place = _f.LoadVenue();
        _f.StartGig(place);
        _f.Host.Frame();
        var spot = place.spotLights!.spot1!;
        var ray = place.lasers[0]!.goLaserRay!;
        var burst = place.pyros[0]!.goPyroParticle!;
        float alpha = spot.color.a;
        bool rayOn = ray.activeSelf;
        int light = 0, laser = 0, pyro = 0;

        // One second at 64 frames a second, the music as loud as can be and silent by turns.
        for (int frame = 0; frame < 64; frame++)
        {
            // Each burst is over at once, so only the limit keeps the next one back.
            burst.SetActive(false);
            _f.Effects.OnSpectrum(StageFixture.Spectrum(frame % 2 == 0 ? 0.2f : 0f));
            _f.Host.Frame();
            if (spot.color.a != alpha) { light++; alpha = spot.color.a; }
            if (ray.activeSelf != rayOn) { laser++; rayOn = ray.activeSelf; }
            if (burst.activeSelf) pyro++;
        }

        if (reduce) Assert.All([light, laser, pyro], n => Assert.InRange(n, 2, 3));
        else Assert.All([light, laser, pyro], n => Assert.InRange(n, 30, 64));
    }
}
