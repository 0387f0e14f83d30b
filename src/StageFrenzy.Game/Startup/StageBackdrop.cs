/*
 * Assembles the start-up screens' backdrop in separate steps that share no state. Build creates
 * the camera and a glow as root objects and sets the panel speed, a static that stays set after
 * the call. Logo and LoadingNotice instead add their pieces under the root the caller passes.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;
using Color = StageFrenzy.Engine.Mathematics.Color;

namespace StageFrenzy.Game.Startup;

/// <summary>The dark stage behind the start-up screens: camera, logo and loading notice.</summary>
public static class StageBackdrop
{
    public static Camera Build(GameArt art)
    {
        // The game's panel speed, as the home screen sets it.
        GuiAnimSystem.speed = 4f;
        var cameraGo = new GameObject("Main Camera");
        cameraGo.transform.position = new Vector3(0f, 0f, -10f);
        var camera = cameraGo.AddComponent<Camera>();
        camera.backgroundColor = Palette.Night;
        var glow = new GameObject("StageGlow").AddComponent<SpriteRenderer>();
        glow.sprite = art[ArtNames.Glow];
        glow.color = Palette.Magenta.WithAlpha(0.35f);
        // Additive light brightens the night colour behind it rather than covering it; the low
        // alpha keeps it faint.
        glow.blend = BlendMode.Additive;
        glow.transform.localScale = new Vector3(9f, 6f, 1f);
        glow.transform.position = new Vector3(0f, -1.5f, 0f);
        return camera;
    }

    public static void Logo(Transform root)
    {
        // Read as top edges, 180 + 420 / 2 and 290 + 200 / 2 both give 390, centring the title on
        // the badge.
        UiKit.Image("LogoBadge", root, Box.At(Anchors.TopCenter, 0f, -180f, 980f, 420f), ArtNames.LogoBadge);
        UiKit.Title("Logo", root, Box.At(Anchors.TopCenter, 0f, -290f, 820f, 200f), "game.title", 150f);
        UiKit.Label("Tagline", root, Box.At(Anchors.TopCenter, 0f, -620f, 900f, 80f), "backdrop.tagline", 50f, Palette.TextSecondary,
            TextStyle.Body);
    }

    public static RectTransform LoadingNotice(Transform root, string text)
    {
        var pill = UiKit.Image("LoadingNotice", root, Box.At(Anchors.BottomCenter, 0f, 260f, 600f, 130f), ArtNames.PillDark);
        UiKit.Label("Text", pill.transform, new Box(0f, 0f, 540f, 110f), text, 56f);
        // The label is the pill's child, so moving this transform carries both.
        return pill.rectTransform;
    }
}
