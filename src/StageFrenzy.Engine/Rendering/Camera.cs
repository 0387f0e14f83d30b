using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;

namespace StageFrenzy.Engine.Rendering;

/// <summary>An orthographic camera looking down +z. Without a target texture it draws into the
/// game view; with one, into that texture before the view is drawn.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the visible height in world units.</summary>
    public float orthographicSize { get; set; } = 5f;
    public Color backgroundColor { get; set; } = Color.FromHex("#140B2E");
    public bool clearBackground { get; set; } = true;
    public float depth { get; set; }
    public RenderTexture? targetTexture { get; set; }
    /// <summary>Bit per object layer; objects on cleared bits are not drawn.</summary>
    public int cullingMask { get; set; } = ~0;

    /// <summary>The enabled game-view camera with the lowest depth, or null.</summary>
    public static Camera? main => EngineRuntime.Current.Rendering.MainCamera;

    public int pixelWidth => targetTexture?.Width ?? Screen.width;
    public int pixelHeight => targetTexture?.Height ?? Screen.height;
    public float aspect => (float)pixelWidth / pixelHeight;

    public CameraView View
    {
        get
        {
            var p = transform.position;
            return new CameraView(new Vector2(p.X, p.Y), orthographicSize, pixelWidth, pixelHeight);
        }
    }

    /// <summary>Screen pixels (origin bottom-left) to world; z of the result is the given z.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var p = transform.position;
        float ppu = pixelHeight / (2f * orthographicSize);
        return new Vector3(p.X + (screen.X - pixelWidth * 0.5f) / ppu, p.Y + (screen.Y - pixelHeight * 0.5f) / ppu, screen.Z);
    }

    /// <summary>World to screen pixels (origin bottom-left).</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var p = transform.position;
        float ppu = pixelHeight / (2f * orthographicSize);
        return new Vector3((world.X - p.X) * ppu + pixelWidth * 0.5f, (world.Y - p.Y) * ppu + pixelHeight * 0.5f, world.Z - p.Z);
    }
}
