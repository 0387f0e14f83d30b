/*
 * Shows or hides the smoke effect object; without one, both calls do nothing.
 */
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Home.Stage;

public sealed class SmokeMachine : Behaviour
{
    public GameObject? goSmokeEffect;

    public void TurnOn() => goSmokeEffect?.SetActive(true);

    public void TurnOff() => goSmokeEffect?.SetActive(false);
}
