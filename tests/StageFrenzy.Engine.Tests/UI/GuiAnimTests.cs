/*
 * Tests panels that move, scale and fade in and out through GuiAnim and the static GuiAnimSystem.
 * The constructor sets the system's static speed and turns automatic animation off, and Dispose
 * puts the statics back, since they outlive a single test. Panel builds an element whose end
 * events write to _ends, and the tests run time on the host and compare position, state and that
 * list. At speed 4 the 1.2 s move in takes 0.3 s and the 0.8 s move out takes 0.2 s, which
 * explains the waits used throughout.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class GuiAnimTests : UiFixture
{
    private readonly List<string> _ends = new();

    public GuiAnimTests()
    {
        // Every wait in this class is worked out for this speed; changing it means changing them
        // as well.
        GuiAnimSystem.speed = 4f;
        GuiAnimSystem.autoAnimation = false;
    }

    public override void Dispose()
    {
        GuiAnimSystem.speed = 1f;
        GuiAnimSystem.autoAnimation = true;
        GuiAnimSystem.reduceMotion = false;
        base.Dispose();
    }

    private GuiAnim Panel(GuiEdge edge, Transform? parent = null)
    {
        var rt = RectTransform.Create("Panel", parent ?? Canvas.transform);
        rt.sizeDelta = new Vector2(400f, 300f);
        rt.anchoredPosition = new Vector2(50f, 100f);
        rt.gameObject.AddComponent<Image>();
        var anim = rt.gameObject.AddComponent<GuiAnim>();
        // Must follow the size and position set above, because the place captured here is where a
        // move in ends and where a deactivated element returns.
        anim.CapturePlace();
        anim.moveIn = GuiMove.From(edge, 1.2f, EasingCurve.EaseOutBack);
        anim.moveOut = GuiMove.From(edge, 0.8f, EasingCurve.EaseInCubic);
        anim.onMoveInDone.AddListener(() => _ends.Add("in"));
        anim.onMoveOutDone.AddListener(() => _ends.Add("out"));
        return anim;
    }

    [Theory]
    [InlineData(GuiEdge.Left)]
    [InlineData(GuiEdge.Right)]
    [InlineData(GuiEdge.Top)]
    [InlineData(GuiEdge.Bottom)]
    public void AMoveInStartsFullyBeyondItsEdgeAndAMoveOutEndsThere(GuiEdge edge)
    {
        var anim = Panel(edge);
        Host.Frame();
        anim.MoveIn();
        // Checked before any frame runs: MoveIn itself has to put the panel beyond the edge, or it
        // would flash at its place for a frame.
        AssertOffscreen(anim, edge);
        // Slightly longer than the 0.3 s move. The easing overshoots on its way, but the end must
        // be exactly the captured place.
        Host.Seconds(0.35f);
        Assert.Equal(new Vector2(50f, 100f), anim.rectTransform.anchoredPosition);
        anim.MoveOut();
        Host.Seconds(0.25f);
        Assert.Equal(GuiAnimState.Hidden, anim.state);
        AssertOffscreen(anim, edge);
        Assert.Equal(["in", "out"], _ends);
    }

    [Fact]
    public void WithReduceMotionAPanelFadesInPlaceAndEndsWhenTheMotionWould()
    {
        GuiAnimSystem.reduceMotion = true;
        var anim = Panel(GuiEdge.Bottom);
        anim.scaleIn = GuiScale.From(new Vector2(0.6f, 0.6f), 1.2f, EasingCurve.EaseOutBack);
        Host.Frame();
        var positions = new List<Vector2>();
        var alphas = new List<float>();

        anim.MoveIn();
        // Thirty steps of 1/60 s cover 0.5 s, well past the 0.3 s at which the motion would have
        // ended.
        for (int i = 0; i < 30; i++)
        {
            Host.Seconds(1f / 60f);
            positions.Add(anim.rectTransform.anchoredPosition);
            alphas.Add(anim.GetComponent<CanvasGroup>()!.alpha);
            Assert.Equal(Vector3.One, anim.transform.localScale);
        }

        Assert.All(positions, p => Assert.Equal(new Vector2(50f, 100f), p));
        Assert.True(alphas[0] < 0.5f && alphas[^1] == 1f, string.Join(", ", alphas));
        // Equal to its own sorted copy means that the alpha never drops from one frame to the
        // next.
        Assert.Equal(alphas.OrderBy(a => a), alphas);
        Assert.Equal(["in"], _ends);
        anim.MoveOut();
        Host.Seconds(0.25f);
        Assert.Equal(new Vector2(50f, 100f), anim.rectTransform.anchoredPosition);
        Assert.Equal(0f, anim.GetComponent<CanvasGroup>()!.alpha);
        Assert.Equal(["in", "out"], _ends);
    }

    private void AssertOffscreen(GuiAnim anim, GuiEdge edge)
    {
        // Corners are indexed from the bottom left clockwise: 0 bottom left, 1 top left, 2 top
        // right. Each case tests the panel's trailing edge, so the whole panel must be out; for
        // Left that is the right edge, at or below 0.
        Span<Vector3> c = stackalloc Vector3[4];
        anim.rectTransform.GetWorldCorners(c);
        // The view is 540 × 960 pixels.
        switch (edge)
        {
            case GuiEdge.Left: Assert.True(c[2].X <= 0f); break;
            case GuiEdge.Right: Assert.True(c[0].X >= 540f); break;
            case GuiEdge.Top: Assert.True(c[0].Y >= 960f); break;
            default: Assert.True(c[1].Y <= 0f); break;
        }
    }

    [Fact]
    public void EndsArriveOnALaterFrameTheSpeedScalesTheTimeAndARepeatedMoveOutChangesNothing()
    {
        var anim = Panel(GuiEdge.Bottom);
        anim.moveOut.duration = 0f;
        anim.MoveOut();
        // Even a move of no duration must not raise its event inside the MoveOut call; it comes
        // with the next frame.
        Assert.Empty(_ends);
        Host.Frame();
        Assert.Equal(["out"], _ends);

        anim.moveOut.duration = 0.8f; // 0.2 s at speed 4
        anim.MoveIn();
        Host.Seconds(0.4f);
        anim.MoveOut();
        Host.Seconds(0.1f);
        var halfway = anim.rectTransform.anchoredPosition;
        anim.MoveOut();
        Assert.Equal(halfway, anim.rectTransform.anchoredPosition);
        // 0.1 s and 0.11 s together just pass the 0.2 s move. Had the second MoveOut restarted it,
        // the panel would still be moving here.
        Host.Seconds(0.11f);
        Assert.Equal(GuiAnimState.Hidden, anim.state);
        Assert.Equal(["out", "in", "out"], _ends);
    }

    [Fact]
    public void AMoveInRestartsFromTheEdgeAndADeactivatedElementReturnsToItsPlace()
    {
        var anim = Panel(GuiEdge.Left);
        anim.MoveIn();
        Host.Seconds(0.1f);
        float partWay = anim.rectTransform.anchoredPosition.X;
        // Called a third of the way through the move. From the left edge a smaller X is further
        // out, so the comparison shows a fresh start and not a continuation.
        anim.MoveIn();
        Assert.True(anim.rectTransform.anchoredPosition.X < partWay);

        anim.MoveOut();
        Host.Seconds(0.3f);
        // The panel is hidden beyond the edge by now. Deactivating it must restore both the place
        // and the Shown state, without a move in.
        anim.gameObject.SetActive(false);
        Assert.Equal(new Vector2(50f, 100f), anim.rectTransform.anchoredPosition);
        Assert.Equal(GuiAnimState.Shown, anim.state);
    }

    [Fact]
    public void MovesRunDownTheTreeScaleAndFadeAndNamedEndsReachTheirReceiver()
    {
        var parent = Panel(GuiEdge.Bottom);
        var child = Panel(GuiEdge.Top, parent.transform);
        // With its move disabled the child only scales and fades, yet its move-in event must still
        // fire; that is the second "in" expected at the end.
        child.moveIn.enabled = false;
        child.scaleIn = GuiScale.From(new Vector2(0.5f, 0.5f), 0.8f, EasingCurve.EaseOutQuad);
        child.fadeIn = GuiFade.From(0f, 0.8f, EasingCurve.Linear);
        Core.Recorder.NextJournal = new List<string>();
        var receiver = new GameObject("Receiver").AddComponent<Core.Recorder>();
        parent.onMoveInDone.Bind(receiver.gameObject, nameof(Core.Recorder.Ping));

        GuiAnimSystem.MoveIn(parent.transform);
        // Starting values apply at once, before a frame has run, and reach the child although only
        // the parent was passed in.
        Assert.Equal(0.5f, child.transform.localScale.X);
        Assert.Equal(0f, child.GetComponent<CanvasGroup>()!.alpha);
        Host.Seconds(0.4f);
        Assert.Equal(Vector3.One, child.transform.localScale);
        Assert.Equal(1f, child.GetComponent<CanvasGroup>()!.alpha);
        Assert.Contains("Receiver.Ping", receiver.Journal);
        Assert.Equal(["in", "in"], _ends);
    }

    [Fact]
    public void WithAutomaticAnimationOnAnElementMovesInWheneverItIsEnabled()
    {
        var anim = Panel(GuiEdge.Right);
        GuiAnimSystem.autoAnimation = true;
        // The element was already active, so it has to be switched off first for the next line to
        // enable it anew.
        anim.gameObject.SetActive(false);
        anim.gameObject.SetActive(true);
        Assert.Equal(GuiAnimState.MovingIn, anim.state);
        GuiAnimSystem.autoAnimation = false;
        anim.gameObject.SetActive(false);
        anim.gameObject.SetActive(true);
        Assert.Equal(GuiAnimState.Shown, anim.state);
    }
}
