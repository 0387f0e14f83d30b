using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Scenes;

/// <summary>Small helpers the scene builders share.</summary>
internal static class SceneKit
{
    private static readonly Sprite s_white = new("white", Texture.White, new RectInt(0, 0, 1, 1), new Vector2(0.5f, 0.5f), 1f);

    public static GameObject Child(string name, Transform? parent, float x = 0f, float y = 0f)
    {
        var go = new GameObject(name, parent);
        go.transform.localPosition = new Vector3(x, y, 0f);
        return go;
    }

    /// <summary>A world sprite of the given sprite, placed locally under a parent.</summary>
    public static SpriteRenderer Sprite(string name, Transform? parent, Sprite? sprite, float x, float y, int order, float scale = 1f)
    {
        var go = Child(name, parent, x, y);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A flat world rectangle (centre x, y; size w × h in world units).</summary>
    public static SpriteRenderer Solid(string name, Transform? parent, float x, float y, float w, float h, Color color, int order)
    {
        var r = Sprite(name, parent, s_white, x, y, order);
        r.transform.localScale = new Vector3(w, h, 1f);
        r.color = color;
        return r;
    }
}
