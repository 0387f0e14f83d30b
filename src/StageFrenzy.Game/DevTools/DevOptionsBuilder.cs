/*
 * Assembles the developer panel under the given canvas and wires its controls to a DevOptions
 * component on the panel's root. The component is added before the buttons and the toggle because
 * their handlers are bound to that instance, and it gets the level label and the toggle through
 * its fields. DevOptions deactivates its own object in Awake, so the panel stays hidden until
 * other code activates it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.DevTools;

/// <summary>The developer panel: the venue level with its − and + buttons, "show gig", the (inert)
/// ads switch and reset. It hides itself when the scene starts.</summary>
internal static class DevOptionsBuilder
{
    private static readonly Box PanelBox = Box.OnCanvas(540f, 1320f, 900f, 520f);

    public static DevOptions Build(Transform canvas, int order)
    {
        var panel = UiKit.Node("DevOptions", canvas, PanelBox);
        UiKit.OwnCanvas(panel, order);
        var t = panel.transform;
        // Child boxes are offsets from the panel's centre, so a box at 0, 0 with the panel's own
        // size covers all of it.
        UiKit.Image("Back", t, new Box(0f, 0f, PanelBox.W, PanelBox.H), ArtNames.PanelDialog, Palette.PanelDark).raycastTarget = true;
        UiKit.Label("Title", t, new Box(0f, 195f, 820f, 80f), "DEVELOPER", 56f, Palette.Coin, style: TextStyle.Display);
        var dev = panel.AddComponent<DevOptions>();

        UiKit.Label("LevelLabel", t, new Box(-260f, 85f, 300f, 70f), "Venue level", 40f, Palette.TextSecondary);
        Button(t, "DecLevel", new Box(-20f, 85f, 110f, 100f), "-", ArtNames.ButtonStaff, dev.DevDecLevel);
        // The "0" is only a first text: DevOptions writes devLevel here in Start and after each
        // step, and skips that while the field is null.
        dev.tmpDevLevelTxt = UiKit.Label("Level", t, new Box(110f, 85f, 120f, 90f), "0", 64f, style: TextStyle.Display);
        Button(t, "IncLevel", new Box(240f, 85f, 110f, 100f), "+", ArtNames.ButtonStaff, dev.DevIncLevel);

        Button(t, "ShowGig", new Box(-200f, -50f, 400f, 120f), "Show gig", ArtNames.ButtonAction, dev.ShowGig);
        Button(t, "Reset", new Box(230f, -50f, 300f, 120f), "Reset", ArtNames.ButtonEquipment, dev.ResetButton);
        dev.toggleDisableAds = UiKit.Toggle("DisableAds", t, new Box(0f, -180f, 440f, 120f), "No ads", false, _ => dev.ToggleDisableAds());
        return dev;
    }

    private static void Button(Transform panel, string name, Box box, string label, string art, Action onClick)
    {
        UiKit.Button(name, panel, box, art, label, onClick, 48f, TextStyle.Display);
    }
}
