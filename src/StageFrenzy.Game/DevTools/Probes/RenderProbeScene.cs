/*
 * Builds two separate sets of objects kept apart by layer. The filmed set stands far to the side,
 * where a second camera draws it into a render texture; the main camera skips that layer and shows
 * the texture on a screen in its own world, beside the blinking picture and the overlay.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>A developer scene for checking the drawing paths: a video screen fed by a second
/// camera (its red corner must be top-left, as in the world it films), a clipped overlay,
/// additive blending, and a picture repainted twice a second.</summary>
public static class RenderProbeScene
{
    public const string Name = "RenderProbe";
    private const int FilmedLayer = 1;
    private static readonly Vector3 FilmedPlace = new(100f, 0f, 0f);

    public static void Build()
    {
        var main = SceneObjects.MainCamera();
        main.cullingMask = ~(1 << FilmedLayer);

        var screenTexture = new RenderTexture("probe-screen", 256, 256);
        var filming = new GameObject("Screen Camera");
        filming.transform.localPosition = FilmedPlace;
        var camera = filming.AddComponent<Camera>();
        // Half the view height: the camera sees 4 units from top to bottom, so offsets of 1.5 lie
        // near the edges.
        camera.orthographicSize = 2f;
        camera.targetTexture = screenTexture;
        camera.cullingMask = 1 << FilmedLayer;
        camera.backgroundColor = ProbeArt.FloorDark;

        var white = Sprite.FromTexture(Texture.White, 1f);
        // Red and blue sit in opposite corners, so a picture flipped on either axis, or on both,
        // moves red away from the top left.
        Filmed(white, new Vector3(-1.5f, 1.5f, 0f), 0.8f, new Color(1f, 0f, 0f));
        Filmed(white, new Vector3(1.5f, -1.5f, 0f), 0.8f, new Color(0f, 0.4f, 1f));
        var spinner = Filmed(ProbeArt.Amp(), Vector3.Zero, 1f, Color.White);
        spinner.gameObject.AddComponent<Sway>().amplitudeDegrees = 90f;

        var screen = new GameObject("Video Screen");
        screen.transform.localPosition = new Vector3(0f, 3.2f, 0f);
        var shown = screen.AddComponent<RenderTextureRenderer>();
        shown.texture = screenTexture;
        shown.size = new Vector2(6f, 6f);

        // Four pixels at 4 per unit make 1 unit, doubled by the scale below, so each pixel covers
        // half a unit.
        var blinking = new Texture("blink", 4, 4) { Smooth = false };
        var blinker = SceneObjects.Sprite("Blinker", Sprite.FromTexture(blinking, 4f), new Vector3(-3.4f, -1.2f, 0f), 0, Color.White);
        blinker.transform.localScale = new Vector3(2f, 2f, 1f);
        // The component must get the same texture the sprite shows, or its repainting would not be
        // seen.
        blinker.gameObject.AddComponent<BlinkingTexture>().texture = blinking;

        new GameObject("Overlay").AddComponent<ClipProbeOverlay>();
    }

    private static SpriteRenderer Filmed(Sprite sprite, Vector3 offset, float scale, Color color)
    {
        var renderer = SceneObjects.Sprite("Filmed", sprite, FilmedPlace + offset, 0, color);
        // Without this layer the filming camera would skip the object.
        renderer.gameObject.layer = FilmedLayer;
        renderer.transform.localScale = new Vector3(scale, scale, 1f);
        return renderer;
    }
}
