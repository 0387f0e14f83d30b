using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>The group of three spotlights; their opacity is driven by the music-driven effects.</summary>
public sealed class SpotLights : Behaviour
{
    public SpriteRenderer? spot1;
    public SpriteRenderer? spot2;
    public SpriteRenderer? spot3;

    public void TurnOn() => Switch(true);

    public void TurnOff() => Switch(false);

    private void Switch(bool on)
    {
        spot1?.gameObject.SetActive(on);
        spot2?.gameObject.SetActive(on);
        spot3?.gameObject.SetActive(on);
    }
}
