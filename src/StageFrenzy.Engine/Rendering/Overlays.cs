using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Registers things drawn over the world (UI canvases, full-screen ad overlays).</summary>
public static class Overlays
{
    public static void Add(IScreenOverlay overlay) => EngineRuntime.Current.Rendering.AddOverlay(overlay);
    public static void Remove(IScreenOverlay overlay) => EngineRuntime.Current.Rendering.RemoveOverlay(overlay);
}
