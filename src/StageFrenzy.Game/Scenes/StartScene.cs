/*
 * Sets up the first scene's objects in code. Build reads the options, then hands BuildScreens to
 * BuildWhenArtReady as a callback, and BuildScreens places the backdrop, the canvas and the
 * dialogs. The start-up checks sit on an object that is switched off, with their terms dialog and
 * loading notice already filled in. ConsentCheck gets that object as SecondCheck, which links the
 * consent step to the terms step.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Consent;
using StageFrenzy.Game.UI;
using Color = StageFrenzy.Engine.Mathematics.Color;

namespace StageFrenzy.Game.Scenes;

/// <summary>The scene the game opens first: consent, then the terms (once), then the loader.</summary>
public static class StartScene
{
    public const string Name = "Start";
    /// <summary>
    /// Looked up on each read rather than stored, so it gives what GameText returns at that moment.
    /// </summary>
    public static string TermsBody => GameText.Get("terms.body");

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        // Read now, so the text size and the volumes hold from the first frame.
        _ = GameOptions.Current;
        BuildWhenArtReady.Build(BuildScreens);
    }

    private static void BuildScreens()
    {
        var art = GameContent.Art;
        StageBackdrop.Build(art);
        new GameObject(SoundsWhenReady.ObjectName).AddComponent<SoundsWhenReady>();

        var canvas = UiKit.Canvas("Canvas");
        UiKit.FocusRing();
        var root = canvas.transform;
        StageBackdrop.Logo(root);

        var checks = new GameObject("StartupChecks");
        // Switched off before the component is added, so both dialog fields are filled while the
        // object is inactive.
        checks.SetActive(false);
        var terms = checks.AddComponent<AloitusTarkastukset>();
        terms.goTOSDialog = BuildTermsDialog(root).gameObject;
        var loading = StageBackdrop.LoadingNotice(root, "start.loading").gameObject;
        loading.SetActive(false);
        terms.goLoadingDialog = loading;

        ConsentFormPanelBuilder.Build(root, 30);
        PlatformNoticeBuilder.Build(root, 40);
        new GameObject("Consent").AddComponent<ConsentCheck>().SecondCheck = checks;
    }

    private static RectTransform BuildTermsDialog(Transform root)
    {
        var layer = UiKit.NestedCanvas("TermsDialog", root, 20);
        // As a raycast target, the shade takes presses that miss the window, keeping them from the
        // screens below.
        UiKit.Fill("Shade", layer.transform, Palette.Night.WithAlpha(0.65f)).raycastTarget = true;
        var window = UiKit.Window("Window", layer.transform, new Box(0f, -80f, 940f, 1120f), "terms.title", ArtNames.TitleNeutral);
        UiKit.Animate(window.gameObject, Motion.FromBottom);
        UiKit.Label("Body", window, Box.At(Anchors.TopCenter, 0f, -170f, 820f, 330f), "terms.body", 42f, style: TextStyle.Body);
        // Added before the buttons because their click handlers are methods of this instance.
        var tos = layer.gameObject.AddComponent<TOS>();
        var link = Box.At(Anchors.BottomCenter, 0f, 480f, 700f, 130f);
        UiKit.Button("TermsLink", window, link, ArtNames.ButtonStaff, "terms.terms_link", tos.AvaaTos);
        UiKit.Button("PrivacyLink", window, link.Below(1, 140f), ArtNames.ButtonStaff, "terms.privacy_link", tos.AvaaPrivacy);
        UiKit.Button("Accept", window, Box.At(Anchors.BottomCenter, 0f, 170f, 760f, 150f), ArtNames.ButtonAction, "terms.accept", tos.Hyvaksy)
            .navigation = new Navigation { startsFocus = true };
        UiKit.Button("Quit", window, Box.At(Anchors.BottomCenter, 0f, 40f, 400f, 120f), ArtNames.ButtonDisabled, "quit.quit", tos.Lopeta);
        // Hidden once complete. The caller keeps the game object in goTOSDialog, the reference
        // through which it can be shown later.
        layer.gameObject.SetActive(false);
        return layer.rectTransform;
    }
}
