/*
 * Builds the developer panel on its own canvas and wires its controls to a DevOptions component on
 * the same object. Boxes inside it are measured from the panel's centre. DevOptions is added
 * before the buttons because their handlers are bound to that instance.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.Game.Scenes;

/// <summary>The developer panel: the venue level with its − and + buttons, "show gig", the (inert)
/// ads switch and reset. It hides itself when the scene starts.</summary>
internal static class DevPanelBuilder
{
    /// <summary>
    /// OnCanvas turns the bottom-left point (540, 1320) into an offset from the canvas centre: 540
    /// - 540 = 0 across and 1320 - 960 = 360 up.
    /// </summary>
    private static readonly Box PanelBox = Box.OnCanvas(540f, 1320f, 900f, 520f);

    public static DevOptions Build(Transform canvas, int order)
    {
        var panel = HomeUi.Node("DevOptions", canvas, PanelBox);
        HomeUi.OwnCanvas(panel, order);
        var t = panel.transform;
        HomeUi.Image("Back", t, new Box(0f, 0f, PanelBox.W, PanelBox.H), HomeArt.Find(ArtNames.PanelDialog), HomeUi.PanelDark).raycastTarget = true;
        HomeUi.Label("Title", t, new Box(0f, 195f, 820f, 80f), "DEVELOPER", 56f, HomeUi.Money, display: true);
        var dev = panel.AddComponent<DevOptions>();

        HomeUi.Label("LevelLabel", t, new Box(-260f, 85f, 300f, 70f), "Venue level", 40f, HomeUi.TextSecondary);
        Button(t, "DecLevel", new Box(-20f, 85f, 110f, 100f), "-", ArtNames.ButtonStaff, dev.DevDecLevel);
        // The "0" is only a starting text; DevOptions receives the label so that it can write the
        // level.
        dev.tmpDevLevelTxt = HomeUi.Label("Level", t, new Box(110f, 85f, 120f, 90f), "0", 64f, display: true);
        Button(t, "IncLevel", new Box(240f, 85f, 110f, 100f), "+", ArtNames.ButtonStaff, dev.DevIncLevel);

        Button(t, "ShowGig", new Box(-200f, -50f, 400f, 120f), "Show gig", ArtNames.ButtonAction, dev.ShowGig);
        Button(t, "Reset", new Box(230f, -50f, 300f, 120f), "Reset", ArtNames.ButtonEquipment, dev.ResetButton);
        // The toggle starts off, and its new value is discarded: ToggleDisableAds is called
        // without it on every change.
        dev.toggleDisableAds = UiKit.Toggle("DisableAds", t, GameContent.Art, "No ads", UiKit.Center, new System.Numerics.Vector2(0f, -180f), false,
            _ => dev.ToggleDisableAds());
        return dev;
    }

    /// <summary>
    /// Adds a button with a centred caption. The caption's box is 30 narrower and 24 lower than the
    /// button, so a 110 by 100 button leaves 80 by 76 for its text, raised by 4.
    /// </summary>
    private static void Button(Transform panel, string name, Box box, string label, string art, Action onClick)
    {
        var button = HomeUi.Button(name, panel, box, HomeArt.Find(art), onClick);
        HomeUi.Label("Label", button.transform, new Box(0f, 4f, box.W - 30f, box.H - 24f), label, 48f, display: true);
    }
}
