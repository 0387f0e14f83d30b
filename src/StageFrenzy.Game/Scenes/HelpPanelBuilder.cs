/*
 * Builds the help hint and the animator that shows, moves and hides it. Build creates the pointer
 * and label and links them to HelpPanelCtrl and HelpUI; Controller then makes one state per hint
 * plus a hidden one. The targets are baked into the clips as fixed positions, so a button that
 * moves later needs a newly built panel. Clips find their objects by path, so the names "Pointer",
 * "Arrow", "Hand" and "Label" must agree between Build and the curves.
 */
using System.Numerics;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Scenes;

/// <summary>The help panel: a hint label and a pointer (a bobbing arrow over a button, or a tapping
/// hand on the stage) that its animation moves to the hint's target, and hides on "Disable".</summary>
internal static class HelpPanelBuilder
{
    public const string ObjectName = "HelpPanel";
    public const string HiddenState = "Hidden";

    private const float Blend = 0.35f;
    private const float LabelWidth = 560f;
    private const float LabelHeight = 96f;
    // The label sits this far above the pointer's target, kept inside the screen.
    private const float LabelLift = 190f;
    private const float Bob = 26f;

    public static HelpPanelCtrl Build(Transform canvas, HelpTargets targets)
    {
        var go = HomeUi.Node(ObjectName, canvas, Box.FullScreen);
        var ctrl = go.AddComponent<HelpPanelCtrl>();
        var ui = go.AddComponent<HelpUI>();
        ctrl.helpUI = ui;
        var t = go.transform;

        // Moving this small parent carries both pictures along. The arrow is 120 high and centred
        // 70 above it, so its lower edge rests 10 units above the target.
        var pointer = HomeUi.Node("Pointer", t, new Box(0f, 0f, 10f, 10f));
        HomeUi.Image("Arrow", pointer.transform, new Box(0f, 70f, 120f, 120f), HomeArt.Find(ArtNames.HintArrow));
        HomeUi.Image("Hand", pointer.transform, new Box(40f, -50f, 140f, 140f), HomeArt.Find(ArtNames.HintHand));
        var label = HomeUi.Image("Label", t, new Box(0f, 0f, LabelWidth, LabelHeight), HomeArt.Find(ArtNames.PillDark), HomeUi.PanelDark);
        // The text starts empty and is reached through HelpUI; its box leaves 30 units free at
        // each side of the pill.
        ui.txtHelp = HomeUi.Label("Text", label.transform, new Box(0f, 2f, LabelWidth - 60f, LabelHeight - 20f), "", 46f, HomeUi.Money, display: true);

        ui.anim = go.AddComponent<Animator>();
        ui.anim.controller = Controller(targets);
        return ctrl;
    }

    private static AnimatorController Controller(HelpTargets targets)
    {
        // Hiding works by scale, not by deactivating objects. Each state in this controller sets
        // the scale of label, arrow and hand, so a picture from the previous hint cannot stay
        // visible.
        var hidden = new AnimationClip(HiddenState, 0.01f)
            .Curve("Label", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 0f));
        var controller = new AnimatorController().State(hidden, isDefault: true)
            .State(PointAt("TapUpgrade", targets.Equipment))
            .State(PointAt("IdleUpgrade", targets.Staff))
            .State(PointAt("BuySpotlight", targets.Capacity))
            .State(TapAt("TapProgress", targets.Stage));
        // These names must equal the state names above, as each trigger leads to the state of the
        // same name. The cast gives the collection expression a type, which foreach needs.
        foreach (var trigger in (string[])["TapUpgrade", "IdleUpgrade", "BuySpotlight", "TapProgress"])
            controller.OnTrigger(trigger, trigger, Blend);
        controller.OnTrigger(HelpPanelCtrl.DisableTrigger, HiddenState, Blend);
        return controller;
    }

    /// <summary>An arrow bobbing over a button, the label above it.</summary>
    private static AnimationClip PointAt(string state, Vector2 target)
    {
        var p = Local(target);
        // The first and last height are equal, so the loop restarts without a jump; halfway
        // through the arrow is 26 units higher.
        return Place(new AnimationClip(state, 1f, loop: true), p, target)
            .Curve("Pointer", AnimatedProperty.PositionY, new Keyframe(0f, p.Y), new Keyframe(0.5f, p.Y + Bob), new Keyframe(1f, p.Y))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 1f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 0f));
    }

    /// <summary>A hand tapping the stage, the label above it.</summary>
    private static AnimationClip TapAt(string state, Vector2 target)
    {
        var p = Local(target);
        // The hand shrinks to 0.82 at 0.3 s and is back at 0.6 s, which leaves a 0.2 s rest before
        // the 0.8 s loop repeats.
        return Place(new AnimationClip(state, 0.8f, loop: true), p, target)
            .Curve("Pointer", AnimatedProperty.PositionY, new Keyframe(0f, p.Y))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.3f, 0.82f), new Keyframe(0.6f, 1f));
    }

    /// <summary>
    /// Adds what both kinds of hint share: the pointer's x, and the label's position and
    /// visibility. The pointer's height is left to the caller, since only the arrow bobs.
    /// </summary>
    private static AnimationClip Place(AnimationClip clip, Vector2 p, Vector2 target)
    {
        // Room is the furthest the label's centre may go from the middle: 540 - 280 - 20 = 240. A
        // target at x = 180 gives -360, clamped to -240, so the label's left edge stays 20 units
        // inside the screen while the pointer still goes to -360.
        float half = HomeUi.CanvasWidth / 2f, room = half - LabelWidth / 2f - 20f;
        float labelX = Math.Clamp(target.X - half, -room, room);
        return clip
            .Curve("Pointer", AnimatedProperty.PositionX, new Keyframe(0f, p.X))
            .Curve("Label", AnimatedProperty.PositionX, new Keyframe(0f, labelX))
            .Curve("Label", AnimatedProperty.PositionY, new Keyframe(0f, p.Y + LabelLift))
            .Curve("Label", AnimatedProperty.Scale, new Keyframe(0f, 1f));
    }

    /// <summary>A canvas point as a position inside the full-screen panel (origin at its centre).</summary>
    private static Vector2 Local(Vector2 canvasPoint) => new(canvasPoint.X - HomeUi.CanvasWidth / 2f, canvasPoint.Y - HomeUi.CanvasHeight / 2f);
}
