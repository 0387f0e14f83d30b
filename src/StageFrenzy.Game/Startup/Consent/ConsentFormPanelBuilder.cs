/*
 * Assembles the form under its own nested canvas and returns the panel that drives it: the two
 * buttons call the panel's Allow and Decline, and the panel gets the question label to fill and
 * the form object to show or hide.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Game.Startup.Consent;

/// <summary>The consent form panel: a dark shade, a window with the question and two answers.</summary>
public static class ConsentFormPanelBuilder
{
    public static ConsentFormPanel Build(Transform canvas, int sortingOrder)
    {
        var layer = UiKit.NestedCanvas("ConsentForm", canvas, sortingOrder);
        var form = UiKit.Stretched("Form", layer.transform);
        UiKit.Fill("Shade", form, Palette.Night.WithAlpha(0.8f)).raycastTarget = true;
        var window = UiKit.Window("Window", form, new Box(0f, 0f, 920f, 900f), "consent.title", ArtNames.TitleNeutral);
        var question = UiKit.Label("Question", window, new Box(0f, 110f, 800f, 380f), ConsentFormPanel.ConsentQuestion, 46f, style: TextStyle.Body);
        // The panel sits on the canvas object, not on the form, so hiding the form below leaves
        // the panel active and able to show it again.
        var panel = layer.gameObject.AddComponent<ConsentFormPanel>();
        panel.txtQuestion = question;
        panel.goForm = form.gameObject;
        var answer = Box.At(Anchors.BottomCenter, 0f, 210f, 700f, 140f);
        UiKit.Button("Allow", window, answer, ArtNames.ButtonAction, "consent.allow", panel.Allow);
        UiKit.Button("Decline", window, answer.Below(1, 160f), ArtNames.ButtonStaff, "consent.decline", panel.Decline);
        form.gameObject.SetActive(false);
        return panel;
    }
}
