using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>A pyrotechnic launcher; the music fires its burst.</summary>
public sealed class Pyro : Behaviour
{
    /// <summary>The spectrum band that fires it.</summary>
    public int pyroIndex = 5;
    public float pyroThreshold = 0.12f;
    public GameObject? goPyroParticle;

    /// <summary>Starts the burst unless it is already running.</summary>
    public void TurnOn()
    {
        if (goPyroParticle != null && !goPyroParticle.activeSelf) goPyroParticle.SetActive(true);
    }
}
