using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>Small helpers the built-in scene builders share.</summary>
internal static class SceneObjects
{
    /// <summary>The view's camera: 19.2 world units tall, so one unit is 50 pixels of a 960-pixel view.</summary>
    public static Camera MainCamera()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = 9.6f;
        camera.backgroundColor = ProbeArt.Night;
        return camera;
    }

    public static SpriteRenderer Sprite(string name, Sprite sprite, Vector3 position, int order, Color color, BlendMode blend = BlendMode.Alpha)
    {
        var go = new GameObject(name);
        go.transform.localPosition = position;
        var renderer = go.AddComponent<SpriteRenderer>();
        renderer.sprite = sprite;
        renderer.sortingOrder = order;
        renderer.color = color;
        renderer.blend = blend;
        return renderer;
    }
}
