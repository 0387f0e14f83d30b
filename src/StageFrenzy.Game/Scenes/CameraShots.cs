/*
 * Turns one table of camera positions into an animator with a state per row. Attach builds the
 * states and puts the animator on the camera; afterwards firing a row's trigger moves the camera
 * there. Shot and Triggers read the same table, so a new row reaches all three.
 */
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Scenes;

/// <summary>The camera's shots of the stage: one per home view and per gig, each a glide to a
/// centre and a zoom.</summary>
internal static class CameraShots
{
    private const float Glide = 1.2f;

    /// <summary>
    /// Each trigger doubles as the state's name and must be spelt exactly as its callers fire it,
    /// "ConsertGig" included. A smaller Size is a closer view: GarageGig at 4.2 shows 8.4 units of
    /// height, GarageOpen at 5 shows 10.
    /// </summary>
    private static readonly (string Trigger, float X, float Y, float Size)[] s_shots =
    [
        ("GarageOpen", 0f, 0.3f, 5f),
        ("NightClubHome", 0f, 0.4f, 5.3f),
        ("ParkHome", 0f, 0.6f, 6f),
        ("StadiumHome", 0f, 0.9f, 7f),
        ("GarageGig", 0f, -0.2f, 4.2f),
        ("BarGig", 0f, -0.1f, 4.4f),
        ("NightClubGig", 0f, 0f, 4.7f),
        ("ParkGig", 0f, 0.2f, 5.4f),
        ("ConsertGig", 0f, 0.3f, 5.8f),
        ("StadiumGig", 0f, 0.5f, 6.6f),
    ];

    public static IReadOnlyList<string> Triggers => [.. s_shots.Select(s => s.Trigger)];

    /// <summary>The shot a trigger moves to: centre and half height in world units.</summary>
    public static (float X, float Y, float Size) Shot(string trigger)
    {
        foreach (var s in s_shots)
            if (s.Trigger == trigger) return (s.X, s.Y, s.Size);
        // An unknown name fails loudly instead of falling back to a default shot.
        throw new ArgumentException($"No shot '{trigger}'.", nameof(trigger));
    }

    public static Animator Attach(Camera cam)
    {
        var controller = new AnimatorController();
        foreach (var s in s_shots)
        {
            // One key per curve makes the clip a still pose; the movement comes from the blend of
            // Glide seconds set in OnTrigger below. The empty path means the animator's own
            // object, the camera.
            var clip = new AnimationClip(s.Trigger, Glide)
                .Curve("", AnimatedProperty.PositionX, new Keyframe(0f, s.X))
                .Curve("", AnimatedProperty.PositionY, new Keyframe(0f, s.Y))
                .Curve("", AnimatedProperty.OrthographicSize, new Keyframe(0f, s.Size));
            controller.State(clip, isDefault: s.Trigger == "GarageOpen");
            controller.OnTrigger(s.Trigger, s.Trigger, Glide);
        }
        var animator = cam.gameObject.AddComponent<Animator>();
        animator.controller = controller;
        return animator;
    }
}
