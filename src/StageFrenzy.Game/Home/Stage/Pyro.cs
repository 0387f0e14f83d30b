using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>A pyrotechnic launcher; the music fires its burst.</summary>
public sealed class Pyro : Behaviour
{
    /// <summary>The spectrum band that fires it.</summary>
    public int pyroIndex = 5;
    public float pyroThreshold = 0.12f;
    public GameObject? goPyroParticle;
    private FlashLimiter _flash;
    private FlashLimit? _flashLimit;

    private FlashLimit FlashSwitch => _flashLimit ??= GameServices.Of(this).Flashing;

    /// <summary>Starts the burst unless it is already running, or, with flashing reduced, one started
    /// less than a third of a second ago.</summary>
    public void TurnOn()
    {
        if (goPyroParticle != null && !goPyroParticle.activeSelf && _flash.MayChange(Time.time, FlashSwitch)) goPyroParticle.SetActive(true);
    }
}
