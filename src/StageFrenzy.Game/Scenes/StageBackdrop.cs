/*
 * Supplies the scene and the screen parts shown during start-up. Build makes the world side, a
 * camera and a glowing sprite, while Logo and LoadingNotice add pictures and texts under a UI root
 * that the caller provides. The three don't depend on each other, and the art is passed in to
 * each.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using Color = StageFrenzy.Engine.Mathematics.Color;

namespace StageFrenzy.Game.Scenes;

/// <summary>The dark stage behind the start-up screens: camera, logo and loading notice.</summary>
public static class StageBackdrop
{
    /// <summary>
    /// Besides making objects, this sets the static panel speed, which goes on applying after the
    /// backdrop is gone.
    /// </summary>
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
        // Adds its light to the night colour behind it, so the glow brightens the background and
        // never darkens it.
        glow.blend = BlendMode.Additive;
        glow.transform.localScale = new Vector3(9f, 6f, 1f);
        glow.transform.position = new Vector3(0f, -1.5f, 0f);
        return camera;
    }

    public static void Logo(Transform root, GameArt art)
    {
        // Comes before the title so that the name lies over the badge.
        UiKit.Image("LogoBadge", root, art[ArtNames.LogoBadge], Color.White, UiKit.TopCenter, new Vector2(980f, 420f), new Vector2(0f, -180f));
        UiKit.Title("Logo", root, "STAGE FRENZY", 150f, UiKit.TopCenter, new Vector2(820f, 200f), new Vector2(0f, -290f));
        UiKit.Label("Tagline", root, "From the garage to the stadium", 50f, Palette.TextSecondary, UiKit.TopCenter,
            new Vector2(900f, 80f), new Vector2(0f, -620f));
    }

    public static RectTransform LoadingNotice(Transform root, GameArt art, string text)
    {
        var pill = UiKit.Image("LoadingNotice", root, art[ArtNames.PillDark], Color.White, UiKit.BottomCenter, new Vector2(600f, 130f), new Vector2(0f, 260f));
        UiKit.Label("Text", pill.transform, text, 56f, Palette.Text, UiKit.Center, new Vector2(540f, 110f), Vector2.Zero, Fonts.RoundedBold);
        // The text is a child of the pill, so moving or hiding the returned transform's object
        // takes the whole notice along.
        return pill.rectTransform;
    }
}
