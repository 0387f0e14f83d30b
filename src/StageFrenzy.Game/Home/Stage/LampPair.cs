using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Lamps on the left and the right of the stage, switched together.</summary>
public abstract class LampPair : Behaviour
{
    public SpriteRenderer?[] leftLights = [];
    public SpriteRenderer?[] rightLights = [];

    public void TurnOn()
    {
        LightSwitch.Set(leftLights, true);
        LightSwitch.Set(rightLights, true);
    }

    public void TurnOff()
    {
        LightSwitch.Set(leftLights, false);
        LightSwitch.Set(rightLights, false);
    }
}
