using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>The camera's animation controller: one state per shot of the venues' framing, each
/// reached by the trigger of its name with a glide to its centre and zoom (a cut with reduce motion).</summary>
internal static class CameraShots
{
    private const float Glide = 1.2f;

    public static Animator Attach(Camera cam)
    {
        // A new game opens on the garage's home view.
        var firstShot = VenueTable.Of(HomeManager.gigPlaces.Garage).HomeShot;
        var controller = new AnimatorController();
        foreach (var shot in VenueFraming.All)
        {
            var clip = new AnimationClip(shot.Trigger, Glide)
                .Curve("", AnimatedProperty.PositionX, new Keyframe(0f, shot.Framing.Position.X))
                .Curve("", AnimatedProperty.PositionY, new Keyframe(0f, shot.Framing.Position.Y))
                .Curve("", AnimatedProperty.OrthographicSize, new Keyframe(0f, shot.Framing.OrthographicSize));
            controller.State(clip, isDefault: shot == firstShot);
            controller.OnTrigger(shot.Trigger, shot.Trigger, Glide);
        }
        var animator = cam.gameObject.AddComponent<Animator>();
        animator.controller = controller;
        cam.gameObject.AddComponent<CameraCuts>().animator = animator;
        return animator;
    }
}
