using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Income;

/// <summary>Where the tap input takes its press-effect objects from (an object pool); none means no effect.</summary>
public interface IPressEffectSource
{
    GameObject? GetPressEffect();
}
