/*
 * Builds the consent form hidden and returns the ConsentFormPanel that controls it. The component
 * sits on the outer nested canvas, while the shade and window sit under the inner "Form" object,
 * which the component holds as goForm. Both answer buttons call methods of that component, so it
 * is added before them.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.Game.Scenes;

/// <summary>The consent form panel: a dark shade, a window with the question and two answers.</summary>
public static class ConsentFormBuilder
{
    public static ConsentFormPanel Build(Transform canvas, GameArt art, int sortingOrder)
    {
        var layer = UiKit.NestedCanvas("ConsentForm", canvas, sortingOrder);
        var form = UiKit.Rect("Form", layer.transform, UiKit.Center, Vector2.Zero, Vector2.Zero);
        form.Stretch();
        var shade = UiKit.Fill("Shade", form, null, new Engine.Mathematics.Color(0.03f, 0.01f, 0.08f, 0.8f));
        // The shade takes taps outside the window, so the UI behind it cannot be used while the
        // form is open.
        shade.raycastTarget = true;
        var window = UiKit.Image("Window", form, art[ArtNames.PanelDialog], Engine.Mathematics.Color.White, UiKit.Center, new Vector2(920f, 900f), Vector2.Zero);
        window.raycastTarget = true;
        var bar = UiKit.Image("TitleBar", window.transform, art[ArtNames.TitleNeutral], Engine.Mathematics.Color.White, UiKit.TopCenter, new Vector2(880f, 130f), new Vector2(0f, -14f));
        UiKit.Title("Title", bar.transform, "YOUR PRIVACY", 72f, UiKit.Center, new Vector2(760f, 100f), new Vector2(0f, 8f));
        var question = UiKit.Label("Question", window.transform, ConsentFormPanel.ConsentQuestion, 46f, Palette.Text,
            UiKit.Center, new Vector2(800f, 380f), new Vector2(0f, 110f));
        // Wrapping and best fit work together to keep a long question inside its 800 by 380 box.
        question.wrap = true;
        question.bestFit = true;
        var panel = layer.gameObject.AddComponent<ConsentFormPanel>();
        panel.txtQuestion = question;
        panel.goForm = form.gameObject;
        UiKit.Button("Allow", window.transform, art, ArtNames.ButtonAction, "Personalised ads", UiKit.BottomCenter,
            new Vector2(700f, 140f), new Vector2(0f, 210f), panel.Allow);
        UiKit.Button("Decline", window.transform, art, ArtNames.ButtonStaff, "Plain ads only", UiKit.BottomCenter,
            new Vector2(700f, 140f), new Vector2(0f, 50f), panel.Decline);
        // Only the inner form is switched off. The canvas object with the ConsentFormPanel stays
        // active, so the component can still run and show the form through goForm.
        form.gameObject.SetActive(false);
        return panel;
    }
}
