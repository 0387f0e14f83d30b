/*
 * Drives the UI as a player would, with pointer movement, presses, taps, drags and the wheel, and
 * checks which button or list responds. UiFixture supplies the host, a canvas with its raycaster,
 * and the button helper. Input takes effect when the host runs a frame, so tests lay out their
 * objects, run a frame where layout or the event system is needed first, and then send input.
 * Clicks are counted in callbacks, which shows both that the right button reacted and that blocked
 * ones did not.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class EventSystemTests : UiFixture
{
    private int _clicks;

    private Button Centre() => MakeButton("Buy", Canvas.transform, Vector2.Zero, new Vector2(400f, 200f), () => _clicks++);

    /// <summary>
    /// Each step gets its own frame, so the press, the move and the release are seen one after
    /// another rather than merged into one state.
    /// </summary>
    private void PressMoveRelease(Vector2 from, Vector2 to)
    {
        Host.MovePointer(from);
        Host.Runtime.Input.PressMouse(0);
        Host.Frame();
        Host.MovePointer(to);
        Host.Frame();
        Host.Runtime.Input.ReleaseMouse(0);
        Host.Frame();
    }

    [Theory]
    [InlineData(10f, 1)]   // exactly the threshold: still a click
    [InlineData(10.5f, 0)] // farther: a drag
    public void APressIsAClickUntilItMovesFartherThanTheThreshold(float distance, int clicks)
    {
        Centre();
        Host.Frame();
        EventSystem.current!.pixelDragThreshold = 10;
        // A pixel is two canvas units here, so the 400-unit button reaches 100 pixels either side
        // of its centre. A move of 10.5 stays on the button, and only the threshold can cancel the
        // click.
        PressMoveRelease(new Vector2(270f, 480f), new Vector2(270f + distance, 480f));
        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AClickByPathReachesTheButtonAndAReleaseElsewhereDoesNot()
    {
        var b = Centre();
        Host.Click("Canvas/Buy");
        Assert.Equal(1, _clicks);
        Assert.False(b.isPressed);

        PressMoveRelease(new Vector2(270f, 480f), new Vector2(270f, 480f));
        Assert.Equal(2, _clicks);
        // This point lies outside the button, so the count stays at 2.
        Host.Tap(new Vector2(20f, 20f));
        Assert.Equal(2, _clicks);
    }

    [Fact]
    public void SwitchedOffRaycastersAndDisabledButtonsIgnorePresses()
    {
        var b = Centre();
        Raycaster.enabled = false;
        // A click that nothing receives is no error as long as the path exists and is active; it
        // simply has no effect.
        Host.Click("Canvas/Buy");
        Raycaster.enabled = true;
        b.interactable = false;
        Host.Click("Canvas/Buy");
        Assert.Equal(0, _clicks);
        b.interactable = true;
        Host.Click("Canvas/Buy");
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ANestedCanvasOnTopBlocksTheMainOneUntilItsOwnRaycasterIsSwitchedOff()
    {
        Centre();
        var dialogRt = RectTransform.Create("Dialog", Canvas.transform);
        dialogRt.Stretch();
        dialogRt.gameObject.AddComponent<Canvas>();
        var dialogRaycaster = dialogRt.gameObject.AddComponent<GraphicRaycaster>();
        var shade = RectTransform.Create("Shade", dialogRt);
        // The shade fills the dialog, so it covers the Buy button although it has no click handler
        // itself: any hit graphic on top is enough to block.
        shade.Stretch();
        shade.gameObject.AddComponent<Image>();
        int closes = 0;
        MakeButton("Close", dialogRt, new Vector2(0f, -600f), new Vector2(300f, 150f), () => closes++);

        Host.Click("Canvas/Buy");
        Host.Click("Canvas/Dialog/Close");
        Assert.Equal((0, 1), (_clicks, closes));

        dialogRaycaster.enabled = false;
        Host.Click("Canvas/Buy");
        Host.Click("Canvas/Dialog/Close");
        // With its raycaster off, the dialog neither blocks nor responds, so Buy gets its first
        // click and Close stays at 1.
        Assert.Equal((1, 1), (_clicks, closes));
    }

    [Fact]
    public void ClickingAMissingOrInactivePathIsAClearError()
    {
        var b = Centre();
        Assert.Throws<InvalidOperationException>(() => Host.Click("Canvas/Nope"));
        b.gameObject.SetActive(false);
        var e = Assert.Throws<InvalidOperationException>(() => Host.Click("Canvas/Buy"));
        // An inactive object gets its own message, so it can be told from a misspelt path.
        Assert.Contains("not active", e.Message);
    }

    [Fact]
    public void ADragStartingOnARowScrollsTheListAndTheWheelScrollsItToo()
    {
        var view = RectTransform.Create("List", Canvas.transform);
        view.sizeDelta = new Vector2(600f, 600f);
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        // Anchored and pivoted at the top edge, the content has position 0 when scrolled to the
        // top, and a larger Y means further down the list.
        content.anchorMin = new Vector2(0f, 1f);
        content.anchorMax = new Vector2(1f, 1f);
        content.pivot = new Vector2(0.5f, 1f);
        content.sizeDelta = new Vector2(0f, 2000f);
        content.anchoredPosition = Vector2.Zero;
        scroll.content = content;
        // Without inertia the content stays where the drag left it, so positions can be compared
        // exactly.
        scroll.inertia = false;
        int rowClicks = 0;
        for (int i = 0; i < 10; i++)
        {
            var row = MakeButton("Row" + i, content, Vector2.Zero, new Vector2(500f, 180f), () => rowClicks++);
            // Row i covers 10 + 200i to 190 + 200i units below the content's top, so Row9 ends at
            // 1990 of 2000.
            row.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(500f, 180f), new Vector2(0f, -10f - 200f * i), new Vector2(0.5f, 1f));
        }
        Host.Frame();

        // Drag up by 100 pixels (200 canvas units): the rows follow once the press has moved past
        // the 10-pixel threshold, and no row is clicked.
        var start = Host.ScreenCenterOf("Canvas/List/Content/Row1");
        Host.Drag(start, start + new Vector2(0f, 100f));
        Assert.Equal(0, rowClicks);
        // The first 10 pixels are used up by the threshold: 100 - 10 = 90 pixels, or 180 units.
        Assert.Equal(180f, content.anchoredPosition.Y, 1);

        // Dragging down past the top stops at the top.
        Host.Drag(start, start - new Vector2(0f, 300f));
        Assert.Equal(0f, content.anchoredPosition.Y, 1);

        Host.Wheel(start, -1f);
        Assert.Equal(scroll.scrollSensitivity, content.anchoredPosition.Y, 1);
        Host.Wheel(start, -100f);
        // Far more wheel than needed stops at the end: 2000 units of content less the 600 of the
        // viewport leave 1400.
        Assert.Equal(1400f, content.anchoredPosition.Y, 1);

        // Rows scrolled out of the viewport cannot be hit through the mask.
        Host.Click("Canvas/List/Content/Row0");
        Assert.Equal(0, rowClicks);
        Host.Click("Canvas/List/Content/Row9");
        Assert.Equal(1, rowClicks);
    }

    [Fact]
    public void ReleasedCoastingSlowsDownAndStops()
    {
        var view = RectTransform.Create("List", Canvas.transform);
        view.sizeDelta = new Vector2(600f, 600f);
        view.gameObject.AddComponent<Image>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        // The content is very long so that coasting ends by slowing down and not by reaching the
        // bottom, 19,400 units away.
        content.Place(new Vector2(0.5f, 1f), new Vector2(600f, 20000f), Vector2.Zero, new Vector2(0.5f, 1f));
        scroll.content = content;
        Host.Frame();
        Host.Drag(new Vector2(270f, 400f), new Vector2(270f, 600f), frames: 4);
        float afterRelease = content.anchoredPosition.Y;
        Assert.True(scroll.velocity.Y > 0f);
        Host.Seconds(3f);
        Assert.True(content.anchoredPosition.Y > afterRelease);
        // The speed must become exactly zero, not merely very small.
        Assert.Equal(Vector2.Zero, scroll.velocity);
    }

    [Fact]
    public void ASceneThatBringsItsOwnEventSystemGetsNoSecondOne()
    {
        var runtime = Host.Runtime;
        runtime.BeginBuild();
        var go = new GameObject("HomeCanvas");
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>();
        // Created between BeginBuild and EndBuild, so it already exists when the build ends. Its
        // different name lets the search below find a default "EventSystem" if one had been added.
        var own = new GameObject("MyEventSystem").AddComponent<EventSystem>();
        runtime.EndBuild();
        Host.Frame();
        Assert.Same(own, EventSystem.current);
        Assert.Null(GameObject.Find("EventSystem"));
    }
}
