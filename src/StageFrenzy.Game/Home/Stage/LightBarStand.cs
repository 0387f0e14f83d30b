using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Two columns of lamps beside the stage; the first five of each side follow the music.</summary>
public sealed class LightBarStand : Behaviour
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
