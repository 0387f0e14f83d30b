/*
 * Checks which screen overlays can claim pointer presses and keys. The test adds and removes
 * overlays in the static Overlays registry and asks it after each change, so the steps build on
 * one another and their order matters.
 */
using System.Numerics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.Tests.Rendering;

public sealed class InputOverlayTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>Takes presses in the lower half of the view.</summary>
    private sealed class LowerHalf(bool keys) : IInputOverlay
    {
        public int OverlayOrder => 10;
        /// <summary>
        /// Set by the constructor, so two overlays can claim the same area and differ only in
        /// taking keys.
        /// </summary>
        public bool TakesKeys => keys;
        public void DrawOverlay(DrawList list) { }
        public bool TakesPointer(Vector2 screenPoint) => screenPoint.Y < 480f;
    }

    private sealed class Plain : IScreenOverlay
    {
        public int OverlayOrder => 0;
        public void DrawOverlay(DrawList list) { }
    }

    [Fact]
    public void OnlyRegisteredInputOverlaysTakePressesAndKeys()
    {
        // A plain overlay has no say over input, so registering it must leave both answers false.
        Overlays.Add(new Plain());
        Assert.False(Overlays.TakesPointer(new Vector2(10f, 10f)));
        Assert.False(Overlays.TakesKeys);

        var banner = new LowerHalf(keys: false);
        Overlays.Add(banner);
        Assert.True(Overlays.TakesPointer(new Vector2(10f, 10f)));
        Assert.False(Overlays.TakesPointer(new Vector2(10f, 900f)));
        Assert.False(Overlays.TakesKeys);

        var modal = new LowerHalf(keys: true);
        Overlays.Add(modal);
        // One overlay that takes keys is enough, even though the banner beside it does not.
        Assert.True(Overlays.TakesKeys);
        Overlays.Remove(modal);
        Overlays.Remove(banner);
        // Plain is still registered here, so the answers return to false because the two input
        // overlays are gone, not because the list is empty.
        Assert.False(Overlays.TakesPointer(new Vector2(10f, 10f)));
        Assert.False(Overlays.TakesKeys);
    }
}
