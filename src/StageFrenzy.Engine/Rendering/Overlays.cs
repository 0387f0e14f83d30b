using System.Numerics;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Registers things drawn over the world (UI canvases, full-screen ad overlays).</summary>
public static class Overlays
{
    public static void Add(IScreenOverlay overlay) => EngineRuntime.Current.Rendering.AddOverlay(overlay);
    public static void Remove(IScreenOverlay overlay) => EngineRuntime.Current.Rendering.RemoveOverlay(overlay);

    /// <summary>A registered <see cref="IInputOverlay"/> takes a press at this game-view point
    /// (origin bottom-left); whatever lies under it must ignore the press.</summary>
    public static bool TakesPointer(Vector2 screenPoint) => EngineRuntime.Current.Rendering.OverlayTakesPointer(screenPoint);

    /// <summary>A registered <see cref="IInputOverlay"/> takes the keys; the game's back-key
    /// handling must wait.</summary>
    public static bool TakesKeys => EngineRuntime.Current.Rendering.OverlayTakesKeys();
}
