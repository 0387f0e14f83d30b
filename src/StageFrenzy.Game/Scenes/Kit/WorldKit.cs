/*
 * Creates world objects in layers: Node makes and places an object, Sprite adds a renderer to it,
 * and Sized scales that renderer to a wanted size. Rect, Area and Fade all end in Sized with a
 * named stage picture, so a change there reaches every flat shape and fade. Positions are local to
 * the parent, and drawing order is passed in by the caller.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art.Stage;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>Small builders for world objects: empty nodes, sprites (from the stage art by name, or
/// given), flat areas.</summary>
internal static class WorldKit
{
    public static Sprite Art(string name) => StageArt.Shared[name];

    /// <summary>
    /// With a null parent the node has none, and x, y and z are then its place in the world.
    /// </summary>
    public static GameObject Node(string name, Transform? parent, float x = 0f, float y = 0f, float z = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x, y, z);
        return go;
    }

    public static SpriteRenderer Sprite(string name, Transform parent, string art, float x, float y, int order, Color? color = null, float scale = 1f, BlendMode blend = BlendMode.Alpha) =>
        Sprite(name, parent, Art(art), x, y, order, color, scale, blend);

    /// <summary>
    /// Takes a null sprite, leaving the renderer without a picture. The node's z stays 0; layering
    /// is given through order.
    /// </summary>
    public static SpriteRenderer Sprite(string name, Transform? parent, Sprite? sprite, float x, float y, int order, Color? color = null, float scale = 1f, BlendMode blend = BlendMode.Alpha)
    {
        var sr = Node(name, parent, x, y).AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        sr.color = color ?? Color.White;
        sr.blend = blend;
        // Scales x and y alike and leaves z at 1.
        if (scale != 1f) sr.transform.localScale = new Vector3(scale, scale, 1f);
        return sr;
    }

    /// <summary>A picture stretched to <paramref name="w"/> × <paramref name="h"/> units.</summary>
    public static SpriteRenderer Sized(string name, Transform parent, string art, float x, float y, float w, float h, int order, Color? color = null, BlendMode blend = BlendMode.Alpha)
    {
        // Scale is passed as 1 because the stretch below sets both axes itself.
        var sr = Sprite(name, parent, art, x, y, order, color, 1f, blend);
        var size = sr.sprite!.WorldSize;
        // The scale is the wanted size over the picture's own: a picture 2 units wide asked to be
        // 6 wide gets 3. Width and height are worked out apart, so proportions may change, and
        // children of this object inherit the stretch. The picture's size must not be zero.
        sr.transform.localScale = new Vector3(w / size.X, h / size.Y, 1f);
        return sr;
    }

    /// <summary>A flat rectangle centred on (x, y).</summary>
    public static SpriteRenderer Rect(string name, Transform parent, float x, float y, float w, float h, Color color, int order, BlendMode blend = BlendMode.Alpha) =>
        Sized(name, parent, StageArtNames.Solid, x, y, w, h, order, color, blend);

    /// <summary>A flat rectangle from <paramref name="left"/>, <paramref name="bottom"/> to <paramref name="right"/>, <paramref name="top"/>.</summary>
    public static SpriteRenderer Area(string name, Transform parent, float left, float bottom, float right, float top, Color color, int order, BlendMode blend = BlendMode.Alpha) =>
        Rect(name, parent, (left + right) * 0.5f, (bottom + top) * 0.5f, right - left, top - bottom, color, order, blend);

    /// <summary>A wash of colour fading upward from its bottom edge.</summary>
    public static SpriteRenderer Fade(string name, Transform parent, float x, float bottom, float w, float h, Color color, int order, BlendMode blend = BlendMode.Alpha) =>
        Sized(name, parent, StageArtNames.FadeUp, x, bottom, w, h, order, color, blend);

    public static Color Hex(string hex) => Color.FromHex(hex);
}
