/*
 * Checks slide, fade and scale animations of a UI element by stepping frames of 0.125 s and
 * comparing position, scale and alpha with worked values. Element builds a centred image with the
 * animation component, each test configures one or more effects, and frames are then run to just
 * before and just after the expected end. Ends are counted by an EndCounter on a separate object,
 * so they are still counted when the animated element is deactivated.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

/// <summary>A receiver of animation-end messages.</summary>
public sealed class EndCounter : Behaviour
{
    public int Ends;
    public void AnimDone() => Ends++;
}

public sealed class QVUIAnimTests : IDisposable
{
    // 1080 × 1920 view: the canvas is 1080 × 1920 units at scale 1.
    private readonly HeadlessHost _host = new(1080, 1920, step: 0.125f);
    private readonly Canvas _canvas = UiKit.Canvas("Canvas");
    private readonly EndCounter _receiver = new GameObject("Receiver").AddComponent<EndCounter>();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Builds a new callback at each read; the receiver's method is passed as a string, and nameof
    /// keeps that string right if the method is renamed.
    /// </summary>
    private QVCallback Callback => new() { receiver = _receiver.gameObject, Method = nameof(EndCounter.AnimDone) };

    private QVUIAnim Element(Vector2? size = null, Vector2? anchor = null)
    {
        var runtime = _host.Runtime;
        runtime.BeginBuild();
        var rt = RectTransform.Create("Element", _canvas.transform);
        rt.Place(anchor ?? Anchors.Center, size ?? new Vector2(200f, 100f), Vector2.Zero);
        var image = rt.gameObject.AddComponent<Image>();
        var anim = rt.gameObject.AddComponent<QVUIAnim>();
        // Both fades share the element's own image, assigned before EndBuild completes the
        // element.
        anim.fadeOut.fadeImage = image;
        anim.fadeIn.fadeImage = image;
        runtime.EndBuild();
        return anim;
    }

    /// <summary>
    /// The distance is half the canvas plus half the element: 960 + 50 = 1010 vertically and 540 +
    /// 100 = 640 horizontally. The value 7 names no edge and is treated like the right edge.
    /// </summary>
    [Theory]
    [InlineData(QVUIAnim.QVMoveFrom.UpperScreenEdge, 0f, 1010f)]
    [InlineData(QVUIAnim.QVMoveFrom.BottomScreenEdge, 0f, -1010f)]
    [InlineData(QVUIAnim.QVMoveFrom.LeftScreenEdge, -640f, 0f)]
    [InlineData(QVUIAnim.QVMoveFrom.RightScreenEdge, 640f, 0f)]
    [InlineData((QVUIAnim.QVMoveFrom)7, 640f, 0f)]
    public void ASlideOutEndsJustBeyondItsEdgeAndReportsOnce(QVUIAnim.QVMoveFrom edge, float x, float y)
    {
        var anim = Element();
        anim.moveOut = new QVMove { enabled = true, type = EasingCurve.EaseInQuad, moveFrom = edge, duration = 0.5f, callback = Callback };
        _host.Frame();
        anim.MoveOut();
        // A duration of 0.5 s is four frames, so after three the callback must still be waiting;
        // the fourth lands exactly on the target, and three more show that it does not fire again.
        _host.Frame(3);
        Assert.Equal(0, _receiver.Ends);
        _host.Frame();
        Assert.Equal(new Vector2(x, y), anim.rt!.anchoredPosition);
        Assert.Equal(1, _receiver.Ends);
        Assert.False(anim.m_moveOut);
        _host.Frame(3);
        Assert.Equal(1, _receiver.Ends);
    }

    [Fact]
    public void TheEdgeOffsetCountsTheElementAnchorsAndPivot()
    {
        var anim = Element(new Vector2(200f, 100f), new Vector2(0f, 1f));
        // Half the canvas plus half the element, less the anchor: 960 + 50 − 960 = 50 upwards, and
        // −540 − 100 + 540 = −100 to the left. The axis across the slide stays at 0.
        _host.Frame();
        // Top-left anchor and pivot: L − A = (−540, 960).
        Assert.Equal(new Vector2(0f, 50f), anim.EdgePosition(QVUIAnim.QVMoveFrom.UpperScreenEdge));
        Assert.Equal(new Vector2(-100f, 0f), anim.EdgePosition(QVUIAnim.QVMoveFrom.LeftScreenEdge));
    }

    [Fact]
    public void ABouncedSlideInOvershootsForMostOfItsTimeThenSettles()
    {
        // bounceTime 0.2 of 1.25 s: 1 s overshooting, 0.25 s settling (8 + 2 frames of 0.125 s).
        var anim = Element();
        anim.moveIn = new QVMove
        {
            enabled = true, type = EasingCurve.Linear, moveFrom = QVUIAnim.QVMoveFrom.LeftScreenEdge, bounce = true, duration = 1.25f, callback = Callback,
        };
        _host.Frame();
        // The overshoot runs from −640 to 40, a span of 680 in eight equal steps, so the first
        // frame already shows −640 + 85 = −555.
        Assert.Equal(-640f + 680f / 8f, anim.rt!.anchoredPosition.X, 2);
        _host.Frame(7);
        Assert.Equal(40f, anim.rt.anchoredPosition.X, 2);
        // The ninth frame is halfway through settling, so no end is reported; the tenth reaches
        // rest and reports once for both phases together.
        _host.Frame();
        Assert.Equal(0, _receiver.Ends);
        _host.Frame();
        Assert.Equal(Vector2.Zero, anim.rt.anchoredPosition);
        Assert.Equal(1, _receiver.Ends);
    }

    [Fact]
    public void ASlideInThatWouldNotMoveDoesNothingAtAll()
    {
        // A zero-width element anchored on the left edge already lies at its left-edge position.
        var anim = Element(new Vector2(0f, 100f), new Vector2(0f, 0.5f));
        anim.moveIn = new QVMove { enabled = true, moveFrom = QVUIAnim.QVMoveFrom.LeftScreenEdge, duration = 1f, callback = Callback };
        // StartAnim is called directly, before any frame has run, so the test supplies rt itself.
        anim.rt = anim.GetComponent<RectTransform>();
        anim.StartAnim();
        // Start and rest coincide at −540 − 0 + 540 = 0. Fifteen frames are 1.875 s, well past the
        // 1 s duration, so a late callback would show; a skipped slide sends none.
        _host.Frame(15);
        Assert.False(anim.m_moveIn);
        Assert.Equal(0, _receiver.Ends);
    }

    [Fact]
    public void AFadeOutEndsOnTheFirstFrameAfterItsTimeAndASlideOutDeactivatesAlone()
    {
        var anim = Element();
        anim.fadeOut.enabled = true;
        anim.fadeOut.fadeTime = 0.5f;
        anim.fadeOut.fadeMax = 1f;
        anim.fadeOut.callback = Callback;
        anim.moveOut = new QVMove { enabled = true, moveFrom = QVUIAnim.QVMoveFrom.BottomScreenEdge, duration = 0.3f, deactivateFinished = true };
        anim.fadeOut.fadeTime = 0.5f;
        _host.Frame();
        anim.MoveOut();
        // The slide's 0.3 s is 2.4 frames, so it ends on the third and hides the object while the
        // 0.5 s fade is still running; its flag stays set.
        _host.Frame(3);
        Assert.False(anim.gameObject.activeSelf);
        Assert.True(anim.m_fadeOut);

        anim.moveOut.deactivateFinished = false;
        // With the slide disabled, MoveOut plays only the fade, and plays it afresh: the three
        // frames spent earlier do not count, or it would end within the next four.
        anim.moveOut.enabled = false;
        anim.gameObject.SetActive(true);
        anim.MoveOut();
        _host.Frame(4);
        Assert.Equal(0, _receiver.Ends);
        // Alpha reaches 0 on the fourth frame, yet the callback comes only on the fifth, unlike a
        // slide, which reports on the frame that lands.
        Assert.Equal(0f, anim.fadeOut.fadeImage!.color.a, 4);
        _host.Frame();
        Assert.Equal(1, _receiver.Ends);
    }

    [Fact]
    public void AScaleInGrowsFromItsStartAndItsBounceSwellsPastFullSize()
    {
        var anim = Element();
        anim.scaleIn = new QVScale { enabled = true, type = EasingCurve.Linear, scaleStart = new Vector2(0.5f, 0.5f), bounce = true, duration = 1.25f, callback = Callback };
        _host.Frame();
        // Scale runs from 0.5 to a swell of 1.2 in eight steps of 0.0875, giving 0.5875 after one
        // frame; two more frames settle it to 1. Z is held at 0 throughout, so the element ends at
        // (1, 1, 0).
        Assert.Equal(0.5f + 0.7f / 8f, anim.transform.localScale.X, 4);
        Assert.Equal(0f, anim.transform.localScale.Z);
        _host.Frame(7);
        Assert.Equal(1.2f, anim.transform.localScale.X, 3);
        _host.Frame(2);
        Assert.Equal(new Vector3(1f, 1f, 0f), anim.transform.localScale);
        Assert.Equal(1, _receiver.Ends);
    }
}
