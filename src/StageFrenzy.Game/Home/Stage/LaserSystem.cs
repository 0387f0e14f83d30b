/*
 * Switches a laser ray by the strength of one music band and swings its base while the ray is lit.
 * SpectrumUpdate lights the ray itself but only requests switching off; Update carries that out
 * after moving the sweep. Both ask the same limiter, so with flashing reduced a ray lit at 0 s is
 * not darkened by Update before about 0.33 s.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>A laser head: its ray shows while its band is within range, and it sweeps to and fro
/// between two angles while the ray shows.</summary>
public sealed class LaserSystem : Behaviour
{
    /// <summary>Degrees.</summary>
    public float angleMin;
    public float angleMax;
    public int spectrumIndex;
    public float spectrumMin = 0.05f;
    public float spectrumMax = 1f;
    public Transform? trBase;
    public GameObject? goLaserRay;
    /// <summary>Degrees per second.</summary>
    public float speed = 1f;
    /// <summary>Turning toward <see cref="angleMax"/>.</summary>
    public bool rotateInc;
    public Vector3 locEulerAngles;
    public bool deactivateGo;
    public int deactiveCounter;
    private FlashLimiter _flash;
    private FlashLimit? _flashLimit;

    private FlashLimit FlashSwitch => _flashLimit ??= GameServices.Of(this).Flashing;

    protected override void OnEnable()
    {
        deactivateGo = false;
        if (trBase != null) locEulerAngles = trBase.localEulerAngles;
    }

    /// <summary>The value of the laser's band, from the music-driven effects.</summary>
    public void SpectrumUpdate(float val)
    {
        if (val >= spectrumMin && val <= spectrumMax)
        {
            // MayChange is asked last because a yes is recorded as a change, so it must be reached
            // only when the ray is really dark.
            if (goLaserRay != null && !goLaserRay.activeSelf && _flash.MayChange(Time.time, FlashSwitch)) goLaserRay.SetActive(true);
            deactivateGo = false;
        }
        else
        {
            deactivateGo = true;
            deactiveCounter = 0;
        }
    }

    public void TurnOn() => goLaserRay?.SetActive(true);

    public void TurnOff() => goLaserRay?.SetActive(false);

    protected override void Update()
    {
        if (goLaserRay == null || !goLaserRay.activeSelf) return;
        float step = speed * Time.deltaTime;
        if (rotateInc)
        {
            locEulerAngles.Z += step;
            // The direction flips only after the limit is passed, so the angle can overshoot by
            // part of a step.
            if (locEulerAngles.Z > angleMax) rotateInc = false;
        }
        else
        {
            locEulerAngles.Z -= step;
            if (locEulerAngles.Z < angleMin) rotateInc = true;
        }
        if (trBase != null) trBase.localEulerAngles = locEulerAngles;
        if (!deactivateGo) return;
        deactiveCounter++;
        // A refusal leaves deactivateGo set, so the switch-off is retried each frame until the
        // limiter agrees or the band returns to range.
        if (deactiveCounter >= 1 && _flash.MayChange(Time.time, FlashSwitch))
        {
            deactivateGo = false;
            goLaserRay.SetActive(false);
        }
    }
}
