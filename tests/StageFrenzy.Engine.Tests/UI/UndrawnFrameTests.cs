using System.Numerics;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

/// <summary>A host that draws nothing: frames build no draw list, yet the UI answers presses as
/// it stands, moved or just shown.</summary>
public sealed class UndrawnFrameTests() : UiFixture(drawsFrames: false)
{
    [Fact]
    public void FramesBuildNoListYetButtonsTakeTapsWhereTheyAreNow()
    {
        int clicks = 0;
        var button = MakeButton("Buy", Canvas.transform, Vector2.Zero, new Vector2(400f, 200f), () => clicks++);
        Host.Frame(3);
        Assert.Empty(Host.Runtime.DrawList.Passes);

        Host.Tap(new Vector2(270f, 480f));
        Assert.Equal(1, clicks);

        // Moved in the frame before the tap: the press finds it at its new place.
        ((RectTransform)button.transform).anchoredPosition = new Vector2(0f, 600f);
        Host.Frame();
        Host.Tap(new Vector2(270f, 480f));
        Host.Tap(new Vector2(270f, 480f + 300f));
        Assert.Equal(2, clicks);
        Assert.True(EventSystem.IsPointerOverUI(new Vector2(270f, 780f)));
    }
}
