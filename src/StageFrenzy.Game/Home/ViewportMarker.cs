using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home;

/// <summary>Keeps a world marker over a fixed point of the view (fractions of its width and
/// height, from the bottom-left), whatever shot the camera takes: the coins' target under the
/// money counter, the bounds of the stage band between the top panel and the buttons.</summary>
public sealed class ViewportMarker : Behaviour
{
    public Camera? cam;
    public float viewportX = 0.5f;
    public float viewportY = 0.5f;

    protected override void Awake() => Place();

    protected override void LateUpdate() => Place();

    public void Place()
    {
        if (cam == null) return;
        var view = cam.View;
        float halfHeight = cam.orthographicSize;
        float halfWidth = halfHeight * view.Width / view.Height;
        transform.position = new System.Numerics.Vector3(
            view.Center.X + (viewportX * 2f - 1f) * halfWidth,
            view.Center.Y + (viewportY * 2f - 1f) * halfHeight,
            0f);
    }
}
