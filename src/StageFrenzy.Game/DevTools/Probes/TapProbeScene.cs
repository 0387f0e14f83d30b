/*
 * Builds the whole scene in one call: the camera, then the grid, then a hidden dot handed to a
 * TapMarker, which does the work from then on.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>A developer scene for checking input: a lime dot appears where the view was last
/// pressed, over a grid of faint lines every 60 view pixels.</summary>
public static class TapProbeScene
{
    public const string Name = "TapProbe";
    public static readonly Color MarkerColor = Palette.Lime;

    public static void Build()
    {
        SceneObjects.MainCamera();
        var white = Engine.Rendering.Sprite.FromTexture(Engine.Rendering.Texture.White, 1f);
        var lineColor = new Color(1f, 1f, 1f, 0.12f);
        // Nine lines from -4.8 to 4.8; a step of 1.2 units at 50 pixels a unit gives the 60
        // pixels.
        for (int i = -4; i <= 4; i++)
        {
            var vertical = SceneObjects.Sprite("Grid", white, new Vector3(i * 1.2f, 0f, 0f), 0, lineColor);
            vertical.transform.localScale = new Vector3(0.04f, 19.2f, 1f);
        }
        for (int i = -8; i <= 8; i++)
        {
            var horizontal = SceneObjects.Sprite("Grid", white, new Vector3(0f, i * 1.2f, 0f), 0, lineColor);
            horizontal.transform.localScale = new Vector3(10.8f, 0.04f, 1f);
        }
        // Sorting order 5 against the grid's 0 keeps the dot above the lines.
        var dot = SceneObjects.Sprite("Marker", ProbeArt.Dot(), Vector3.Zero, 5, MarkerColor);
        // Stays hidden until TapMarker enables it on the first press.
        dot.enabled = false;
        new GameObject("Tap Probe").AddComponent<TapMarker>().marker = dot;
    }
}
