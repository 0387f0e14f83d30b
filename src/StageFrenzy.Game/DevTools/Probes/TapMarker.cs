using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>Moves its object to the world point under the latest press of the mouse or a finger,
/// and shows it from then on.</summary>
public sealed class TapMarker : Behaviour
{
    public SpriteRenderer? marker;

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0)) MoveTo(new Vector2(Input.mousePosition.X, Input.mousePosition.Y));
        for (int i = 0; i < Input.touchCount; i++)
        {
            var touch = Input.GetTouch(i);
            if (touch.phase == TouchPhase.Began) MoveTo(touch.position);
        }
    }

    private void MoveTo(Vector2 screen)
    {
        var camera = Camera.main;
        if (camera == null || marker == null) return;
        var world = camera.ScreenToWorldPoint(new Vector3(screen, 0f));
        marker.transform.position = new Vector3(world.X, world.Y, 0f);
        marker.enabled = true;
    }
}
