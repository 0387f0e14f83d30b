using System.Numerics;

namespace StageFrenzy.Engine.Rendering;

/// <summary>An overlay that takes input from everything drawn under it (a full-screen ad, a
/// banner). The UI event system and world taps ask <see cref="Overlays.TakesPointer"/> before they
/// act on a press, and back-key handlers ask <see cref="Overlays.TakesKeys"/>.</summary>
public interface IInputOverlay : IScreenOverlay
{
    /// <summary>A press at this game-view point (pixels, origin bottom-left, as Input reports it)
    /// belongs to the overlay.</summary>
    bool TakesPointer(Vector2 screenPoint);

    /// <summary>The overlay takes the keys (the back key) while it is registered.</summary>
    bool TakesKeys { get; }
}
