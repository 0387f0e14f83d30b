using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Rows of lamps on the left and the right of the stage.</summary>
public sealed class LightRows : Behaviour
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
