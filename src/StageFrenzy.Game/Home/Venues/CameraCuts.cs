using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>With reduce motion on, the camera cuts from shot to shot instead of gliding.</summary>
public sealed class CameraCuts : Behaviour
{
    public Animator? animator;

    protected override void Update()
    {
        if (animator != null) animator.cutTransitions = GameOptions.Of(this).ReduceMotion.IsOn;
    }
}
