/*
 * Tests single pieces of stage gear without a venue: lasers, pyro bursts, video screens,
 * spotlights and light rows. Each test builds its objects in the headless host, feeds spectrum
 * values or switches gear on and off, then steps frames and reads the transforms and active flags.
 * Many expected values are frame counts times the step, so changing a step means recalculating
 * them.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Home.Stage;

namespace StageFrenzy.Game.Tests.Home;

public sealed class StageGearTests : IDisposable
{
    /// <summary>
    /// Created before the test body runs, so there is a runtime when the first GameObject is made.
    /// </summary>
    private readonly HeadlessHost _host = new(step: 1f / 64f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Makes a laser whose base starts at startAngle degrees and sweeps between -20 and 20.
    /// </summary>
    private static LaserSystem Laser(float startAngle)
    {
        var laser = new GameObject("Laser").AddComponent<LaserSystem>();
        laser.trBase = new GameObject("Base", laser.transform).transform;
        laser.trBase.localEulerAngles = new Vector3(0f, 0f, startAngle);
        laser.goLaserRay = new GameObject("Ray", laser.trBase);
        laser.angleMin = -20f;
        laser.angleMax = 20f;
        // Re-read the base's angle as an enabled laser does.
        laser.gameObject.SetActive(false);
        laser.gameObject.SetActive(true);
        return laser;
    }

    [Fact]
    public void AQuietBandTakesTheRayAwayAtTheNextFrameAndALoudOneBringsItBackAtOnce()
    {
        var laser = Laser(0f);
        _host.Frame();
        // 0.03 is too quiet for a ray, yet the ray stays until the frame ends the wait; hiding is
        // delayed, showing is not.
        laser.SpectrumUpdate(0.03f);
        Assert.True(laser.goLaserRay!.activeSelf);
        _host.Frame();
        Assert.False(laser.goLaserRay.activeSelf);

        laser.SpectrumUpdate(0.5f);
        Assert.True(laser.goLaserRay.activeSelf);
        // A quiet reading followed by 0.06 in the same frame cancels the hiding, so the cut-off
        // lies between the two values.
        laser.SpectrumUpdate(0.03f);
        laser.SpectrumUpdate(0.06f);
        _host.Frame();
        Assert.True(laser.goLaserRay.activeSelf);
        // A reading above 1 takes the ray away just as a quiet one does.
        laser.SpectrumUpdate(1.01f);
        _host.Frame();
        Assert.False(laser.goLaserRay.activeSelf);
    }

    [Fact]
    public void ASweepTurnsBackInTheFirstFramePastItsLimitAndHoldsItsAngleWithoutARay()
    {
        var laser = Laser(19.9f);
        laser.rotateInc = true;
        laser.speed = 1f;
        // At speed 1 each frame turns 0.0625 degrees: 19.9 becomes 19.9625, still below 20, then
        // 20.025, which flips the direction. The angle isn't clamped to the limit, so two frames
        // back give 19.9 again.
        _host.Step = 0.0625f;
        _host.Frame();
        Assert.Equal(19.9625f, laser.trBase!.localEulerAngles.Z, 4);
        Assert.True(laser.rotateInc);
        _host.Frame();
        Assert.False(laser.rotateInc);
        Assert.Equal(20.025f, laser.trBase.localEulerAngles.Z, 4);
        _host.Frame(2);
        Assert.Equal(19.9f, laser.trBase.localEulerAngles.Z, 4);

        // With the ray off the sweep stands still, and ten frames change nothing.
        laser.TurnOff();
        _host.Frame(10);
        Assert.Equal(19.9f, laser.trBase.localEulerAngles.Z, 4);
    }

    [Fact]
    public void ABurstRisesAndHidesInTheFrameItReachesItsHeight()
    {
        var burst = new GameObject("Burst");
        var move = burst.AddComponent<PyroMove>();
        // The burst climbs one unit a second, so 11 half-second frames reach 5.5. The twelfth
        // reaches yHeight, 6, which hides the burst and returns it to zero, ready to rise again
        // when reactivated.
        _host.Step = 0.5f;
        _host.Frame(11);
        Assert.True(burst.activeSelf);
        Assert.Equal(5.5f, burst.transform.localPosition.Y);
        _host.Frame();
        Assert.False(burst.activeSelf);
        Assert.Equal(Vector3.Zero, burst.transform.localPosition);
        burst.SetActive(true);
        _host.Frame();
        Assert.Equal(0.5f, burst.transform.localPosition.Y);
        Assert.Equal(6f, move.yHeight);
    }

    [Fact]
    public void ALiveMasterScreenChangesItsShotEveryFiveSecondsAndASlaveNeverMovesTheCamera()
    {
        GameRandom.Seed(3);
        var cam = new GameObject("Cam").AddComponent<Camera>();
        var shots = new List<Vector3>();
        // Builds a screen on the shared camera. In each shot the x position equals the size, so
        // comparing the two later proves that both came from the same entry.
        VideoScreen Screen(bool master)
        {
            _host.Runtime.BeginBuild();
            var s = new GameObject("Screen").AddComponent<VideoScreen>();
            s.isMaster = master;
            s.goOff = new GameObject("Off", s.transform);
            s.goVideoText = new GameObject("Live", s.transform);
            s.camPos = [new Vector3(1, 0, 0), new Vector3(2, 0, 0), new Vector3(3, 0, 0)];
            s.camSize = [1f, 2f, 3f];
            s.videoScreenCam = cam;
            _host.Runtime.EndBuild();
            return s;
        }
        var slave = Screen(false);
        slave.TurnOn();
        // Twelve seconds cover two shot changes, had this screen been a master.
        _host.Seconds(12f);
        Assert.Equal(Vector3.Zero, cam.transform.position);

        var master = Screen(true);
        master.TurnOn();
        int changes = 0;
        Assert.Equal(cam.transform.position.X, cam.orthographicSize);
        // 21 seconds hold changes at 5, 10, 15 and 20, and the spare second keeps the count clear
        // of the boundary. A change shows as runTimer falling back.
        for (int frame = 0; frame < 64 * 21; frame++)
        {
            float before = master.runTimer;
            _host.Frame();
            if (master.runTimer < before) changes++;
            shots.Add(cam.transform.position);
        }
        Assert.Equal(4, changes);
        Assert.Equal(cam.transform.position.X, cam.orthographicSize);
        Assert.True(shots.Distinct().Count() > 1);

        // Switched off, the timer keeps its value, even over more than one five-second period.
        master.TurnOff();
        float frozen = master.runTimer;
        _host.Seconds(6f);
        Assert.Equal(frozen, master.runTimer);
    }

    [Fact]
    public void GearSwitchesItsOwnObjects()
    {
        // spot2 stays unset and one left light below is null, so switching has to cope with gaps.
        var spots = new GameObject("Spots").AddComponent<SpotLights>();
        spots.spot1 = new GameObject("s1", spots.transform).AddComponent<SpriteRenderer>();
        spots.spot3 = new GameObject("s3", spots.transform).AddComponent<SpriteRenderer>();
        spots.TurnOff();
        Assert.False(spots.spot1.gameObject.activeSelf || spots.spot3.gameObject.activeSelf);
        spots.TurnOn();
        Assert.True(spots.spot1.gameObject.activeSelf && spots.spot3.gameObject.activeSelf);

        var rows = new GameObject("Rows").AddComponent<LightRows>();
        rows.leftLights = [new GameObject("l", rows.transform).AddComponent<SpriteRenderer>(), null];
        rows.rightLights = [new GameObject("r", rows.transform).AddComponent<SpriteRenderer>()];
        rows.TurnOff();
        Assert.False(rows.leftLights[0]!.gameObject.activeSelf || rows.rightLights[0]!.gameObject.activeSelf);

        var pyro = new GameObject("Pyro").AddComponent<Pyro>();
        pyro.goPyroParticle = new GameObject("Burst", pyro.transform);
        pyro.goPyroParticle.AddComponent<PyroMove>();
        pyro.goPyroParticle.SetActive(false);
        pyro.TurnOn();
        // 32 frames are half a second, which lifts the burst to 0.5. Turning the pyro on again
        // meanwhile must not restart it, so the height stays.
        _host.Frame(32);
        pyro.TurnOn();
        Assert.Equal(0.5f, pyro.goPyroParticle.transform.localPosition.Y, 4);
    }
}
