/*
 * Builds the help panel and the animator that drives it, with one looping state per hint and a
 * hidden default state. Each clip finds its nodes by path, such as "Pointer/Arrow", so the node
 * names given in Build and the paths in the clips must change together. The targets arrive in
 * canvas units from the bottom-left and are turned into centre-based positions before they are
 * used. HelpUI supplies the label's wording, while the animator's triggers select what is pointed
 * at.
 */
using System.Numerics;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Events;

/// <summary>The help panel: a hint label in a fixed place and a pointer (a bobbing arrow over a button, or a tapping
/// hand on the stage) that its animation moves to the hint's target, and hides on "Disable".</summary>
internal static class HelpPanelBuilder
{
    public const string ObjectName = "HelpPanel";
    public const string HiddenState = "Hidden";

    private const float Blend = 0.35f;
    private const float LabelWidth = 600f;
    private const float LabelHeight = 96f;
    private const float Bob = 26f;

    public static HelpPanelCtrl Build(Transform canvas, HelpTargets targets)
    {
        var go = UiKit.Node(ObjectName, canvas, Box.FullScreen);
        var ctrl = go.AddComponent<HelpPanelCtrl>();
        var ui = go.AddComponent<HelpUI>();
        ctrl.helpUI = ui;
        var t = go.transform;

        // The clips move only this small parent node. The arrow sits 70 above it and the hand 40
        // right and 50 below, so both keep their offset from the target wherever the pointer goes.
        var pointer = UiKit.Node("Pointer", t, new Box(0f, 0f, 10f, 10f));
        UiKit.Image("Arrow", pointer.transform, new Box(0f, 70f, 120f, 120f), ArtNames.HintArrow);
        UiKit.Image("Hand", pointer.transform, new Box(40f, -50f, 140f, 140f), ArtNames.HintHand);
        // Local subtracts half the canvas size, so a point in the middle of the canvas becomes (0,
        // 0) and one left of the middle gets a negative X.
        var at = Local(targets.Label);
        var label = UiKit.Image("Label", t, new Box(at.X, at.Y, LabelWidth, LabelHeight), ArtNames.PillDark, Palette.PanelDark);
        ui.txtHelp = UiKit.Label("Text", label.transform, new Box(0f, 2f, LabelWidth - 60f, LabelHeight - 20f), "", 46f, Palette.Coin, style: TextStyle.Display);

        ui.anim = go.AddComponent<Animator>();
        ui.anim.controller = Controller(targets);
        return ctrl;
    }

    private static AnimatorController Controller(HelpTargets targets)
    {
        // Hiding scales the three visible pieces to 0 instead of switching the panel off, so the
        // animator's own object stays on and can take the next trigger.
        var hidden = new AnimationClip(HiddenState, 0.01f)
            .Curve("Label", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 0f));
        // Hidden is the default state, so a newly built panel shows nothing until a hint's trigger
        // fires.
        var controller = new AnimatorController().State(hidden, isDefault: true)
            .State(PointAt("TapUpgrade", targets.Equipment))
            .State(PointAt("IdleUpgrade", targets.Staff))
            .State(PointAt("BuySpotlight", targets.Capacity))
            .State(TapAt("TapProgress", targets.Stage));
        // Each trigger has the same name as the state it leads to, so one string serves for both.
        // A new hint needs a state above and its name in this list.
        foreach (var trigger in (string[])["TapUpgrade", "IdleUpgrade", "BuySpotlight", "TapProgress"])
            controller.OnTrigger(trigger, trigger, Blend);
        controller.OnTrigger(HelpPanelCtrl.DisableTrigger, HiddenState, Blend);
        return controller;
    }

    /// <summary>An arrow bobbing over a button.</summary>
    private static AnimationClip PointAt(string state, Vector2 target)
    {
        // The first and last height keys are equal, so the loop has no jump: a target at height
        // 100 gives 100, then 126 at half a second, then 100 again.
        var p = Local(target);
        return Shown(new AnimationClip(state, 1f, loop: true), p)
            .Curve("Pointer", AnimatedProperty.PositionY, new Keyframe(0f, p.Y), new Keyframe(0.5f, p.Y + Bob), new Keyframe(1f, p.Y))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 1f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 0f));
    }

    /// <summary>A hand tapping the stage.</summary>
    private static AnimationClip TapAt(string state, Vector2 target)
    {
        // The height gets a single key, so the pointer does not bob here. The hand shrinks to 0.82
        // at 0.3 seconds, is back to full size at 0.6, and rests until the loop restarts at 0.8.
        var p = Local(target);
        return Shown(new AnimationClip(state, 0.8f, loop: true), p)
            .Curve("Pointer", AnimatedProperty.PositionY, new Keyframe(0f, p.Y))
            .Curve("Pointer/Arrow", AnimatedProperty.Scale, new Keyframe(0f, 0f))
            .Curve("Pointer/Hand", AnimatedProperty.Scale, new Keyframe(0f, 1f), new Keyframe(0.3f, 0.82f), new Keyframe(0.6f, 1f));
    }

    /// <summary>The label shown and the pointer moved to the target.</summary>
    private static AnimationClip Shown(AnimationClip clip, Vector2 p) => clip
        .Curve("Pointer", AnimatedProperty.PositionX, new Keyframe(0f, p.X))
        .Curve("Label", AnimatedProperty.Scale, new Keyframe(0f, 1f));

    /// <summary>A canvas point as a position inside the full-screen panel (origin at its centre).</summary>
    private static Vector2 Local(Vector2 canvasPoint) => new(canvasPoint.X - Box.CanvasWidth / 2f, canvasPoint.Y - Box.CanvasHeight / 2f);
}
