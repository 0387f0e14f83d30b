/*
 * Sets the object's local scale on Awake and again on each Resize call; with no sprite, main
 * camera or screen height it changes nothing.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.UI;

/// <summary>Scales a background sprite so that it spans the screen.</summary>
public sealed class SpriteScreenResize : Behaviour
{
    public bool resizeWidth = true;
    public bool resizeHeight = true;

    protected override void Awake() => Resize();

    public void Resize()
    {
        var sprite = GetComponent<SpriteRenderer>()?.sprite;
        var camera = Camera.main;
        if (sprite == null || camera == null || Screen.height <= 0) return;
        var e = sprite.Extents;
        float s = camera.orthographicSize;
        var scale = transform.localScale;
        // The visible width is the visible height times the aspect: size 5 at 1080x1920 shows
        // 5.625 units, so extents of 2 give 1.406.
        if (resizeWidth && e.X > 0f) scale.X = 2f * s / Screen.height * Screen.width / (2f * e.X);
        if (resizeHeight && e.Y > 0f) scale.Y = 2f * s / (2f * e.Y);
        transform.localScale = scale;
    }
}
