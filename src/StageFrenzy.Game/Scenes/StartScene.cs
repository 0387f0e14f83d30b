using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Startup;
using StageFrenzy.Game.Startup.Consent;
using Color = StageFrenzy.Engine.Mathematics.Color;

namespace StageFrenzy.Game.Scenes;

/// <summary>The scene the game opens first: consent, then the terms (once), then the loader.</summary>
public static class StartScene
{
    public const string Name = "Start";
    public const string TermsBody =
        "Welcome to Stage Frenzy!\n\nBefore your band takes the stage, please read and accept our Terms of Service and Privacy Policy.";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        GameContent.StartLoading();
        var art = GameContent.Art;
        StageBackdrop.Build(art);
        // The sound manager first: the music player asks it for the music setting when it wakes.
        AudioObjects.CreateSoundManager(GameContent.Sounds);
        AudioObjects.CreateMusicManager(GameContent.Sounds);

        var canvas = UiKit.Canvas("Canvas");
        var root = canvas.transform;
        StageBackdrop.Logo(root, art);

        var checks = new GameObject("StartupChecks");
        checks.SetActive(false);
        var terms = checks.AddComponent<AloitusTarkastukset>();
        terms.goTOSDialog = BuildTermsDialog(root, art).gameObject;
        var loading = StageBackdrop.LoadingNotice(root, art, "Loading...").gameObject;
        loading.SetActive(false);
        terms.goLoadingDialog = loading;

        ConsentFormBuilder.Build(root, art, 30);
        new GameObject("Consent").AddComponent<ConsentCheck>().SecondCheck = checks;
    }

    private static RectTransform BuildTermsDialog(Transform root, GameArt art)
    {
        var layer = UiKit.NestedCanvas("TermsDialog", root, 20);
        UiKit.Fill("Shade", layer.transform, null, new Color(0.03f, 0.01f, 0.08f, 0.65f)).raycastTarget = true;
        var window = UiKit.Image("Window", layer.transform, art[ArtNames.PanelDialog], Color.White, UiKit.Center, new Vector2(940f, 1120f), new Vector2(0f, -80f));
        window.raycastTarget = true;
        UiKit.PanelMotion(window.gameObject, GuiEdge.Bottom);
        var bar = UiKit.Image("TitleBar", window.transform, art[ArtNames.TitleNeutral], Color.White, UiKit.TopCenter, new Vector2(900f, 130f), new Vector2(0f, -14f));
        UiKit.Title("Title", bar.transform, "TERMS OF SERVICE", 72f, UiKit.Center, new Vector2(800f, 100f), new Vector2(0f, 8f));
        var body = UiKit.Label("Body", window.transform, TermsBody, 42f, Palette.Text, UiKit.TopCenter, new Vector2(820f, 330f), new Vector2(0f, -170f));
        body.wrap = true;
        body.bestFit = true;
        var tos = layer.gameObject.AddComponent<TOS>();
        UiKit.Button("TermsLink", window.transform, art, ArtNames.ButtonStaff, "Terms of Service", UiKit.BottomCenter,
            new Vector2(700f, 130f), new Vector2(0f, 480f), tos.AvaaTos);
        UiKit.Button("PrivacyLink", window.transform, art, ArtNames.ButtonStaff, "Privacy Policy", UiKit.BottomCenter,
            new Vector2(700f, 130f), new Vector2(0f, 340f), tos.AvaaPrivacy);
        UiKit.Button("Accept", window.transform, art, ArtNames.ButtonAction, "ACCEPT AND PLAY", UiKit.BottomCenter,
            new Vector2(760f, 150f), new Vector2(0f, 170f), tos.Hyvaksy);
        UiKit.Button("Quit", window.transform, art, ArtNames.ButtonDisabled, "Quit", UiKit.BottomCenter,
            new Vector2(400f, 120f), new Vector2(0f, 40f), tos.Lopeta);
        layer.gameObject.SetActive(false);
        return layer.rectTransform;
    }
}
