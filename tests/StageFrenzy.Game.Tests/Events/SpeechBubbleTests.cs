/*
 * Checks a speech bubble's life: an optional delay, the pop, one second of growing, the time open
 * and one second of shrinking. The constructor places three band members and builds a bubble above
 * each; the tests start a line with ShowSpeechBubble and count frames of 0.25 s. The bubble object
 * scales linearly, while its text child carries a counter-scale, so the size seen on screen is the
 * product of the two.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

public sealed class SpeechBubbleTests : IDisposable
{
    // Quarter-second frames add up exactly.
    private readonly EventsRig _rig = new(step: 0.25f);
    /// <summary>
    /// Index i belongs to member i + 1.
    /// </summary>
    private readonly SpeechBubble[] _bubbles = new SpeechBubble[3];
    private readonly Engine.Audio.AudioClip _pop = EventsRig.Clip("pop");

    public SpeechBubbleTests()
    {
        // The members stand where the home stage has them.
        float[] places = [-1.5f, 1.5f, 0f];
        for (int i = 0; i < 3; i++)
        {
            var member = new GameObject($"BandMember{i + 1}_Idle");
            member.transform.localPosition = new Vector3(places[i], -1.3f, 0f);
            _bubbles[i] = SpeechBubbleBuilder.BuildAbove(member.transform, i + 1, 1.45f, _pop);
        }
        _rig.Host.Frame();
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// X stands for the whole size, as the object scales evenly.
    /// </summary>
    private float Scale(SpeechBubble b) => b.transform.localScale.X;

    [Fact]
    public void ALineWithoutDelayPopsInAtOnceGrowsStaysAndShrinksAway()
    {
        var bubble = _bubbles[0];
        bubble.ShowSpeechBubble("Hello", 6f, 0f);
        Assert.True(bubble.gameObject.activeSelf);
        Assert.Equal(1, _rig.Playing(_pop));
        Assert.Equal("Hello", bubble.txtMesh!.text);

        // Growing takes four frames, so two give exactly 0.5.
        _rig.Host.Frame(2);
        Assert.Equal(0.5f, Scale(bubble));
        _rig.Host.Frame(2);
        Assert.Equal(1f, Scale(bubble));

        // Open until 6 s after it started to grow, then a one-second shrink.
        _rig.Host.Frame(19);
        Assert.Equal(1f, Scale(bubble));
        _rig.Host.Frame(3);
        Assert.Equal(0.5f, Scale(bubble));
        Assert.True(bubble.gameObject.activeSelf);
        _rig.Host.Frame(2);
        Assert.False(bubble.gameObject.activeSelf);
        Assert.Equal(0f, Scale(bubble));
    }

    [Fact]
    public void TheBubbleIsDrawnPoppingOutAndFallingInWhileItsObjectScalesEvenly()
    {
        var bubble = _bubbles[2];
        var text = bubble.txtMesh!.transform;
        bubble.ShowSpeechBubble("Yo", 3f, 0f);
        _rig.Host.Frame(1);
        Assert.Equal(0.25f, Scale(bubble));
        // A quarter into the grow the picture is already most of the way out.
        float growing = Scale(bubble) * text.localScale.X;
        Assert.InRange(growing, 0.6f, 0.9f);
        _rig.Host.Frame(3);
        Assert.Equal(1f, text.localScale.X);

        // Thirteen frames make 3.25 s, a quarter into the shrink: the object is down to 0.75 while
        // the picture has barely moved.
        _rig.Host.Frame(9);
        Assert.Equal(0.75f, Scale(bubble));
        // The fall starts slowly and speeds up.
        Assert.InRange(Scale(bubble) * text.localScale.X, 0.9f, 0.98f);
    }

    [Fact]
    public void ADelayedLineWaitsAtZeroSizeAndPopsInOnTheFirstFrameItsDelayHasPassed()
    {
        var bubble = _bubbles[1];
        bubble.ShowSpeechBubble("Yeah!", 6f, 2f);
        Assert.Equal(0, _rig.Playing(_pop));

        // Seven frames are 1.75 s of the 2 s delay; the eighth reaches it and pops. Growing is
        // counted from there, so two more frames give 0.5.
        _rig.Host.Frame(7);
        Assert.Equal((0, 0f), (_rig.Playing(_pop), Scale(bubble)));
        Assert.True(bubble._waitingDelay);

        _rig.Host.Frame();
        Assert.Equal(1, _rig.Playing(_pop));
        Assert.False(bubble._waitingDelay);
        _rig.Host.Frame(2);
        Assert.Equal(0.5f, Scale(bubble));
    }

    [Fact]
    public void ANewLineRestartsABubbleThatIsShrinking()
    {
        var bubble = _bubbles[2];
        bubble.ShowSpeechBubble("Yo!", 2f, 0f);
        // At 2.5 s the two-second line is halfway through its shrink. The new line must cancel
        // that, or the bubble would switch off instead of reaching full size.
        _rig.Host.Frame(10);
        Assert.True(bubble._scaleOut);

        bubble.ShowSpeechBubble("Rock", 5f, 0f);
        _rig.Host.Frame(4);

        Assert.True(bubble.gameObject.activeSelf);
        Assert.Equal(1f, Scale(bubble));
        Assert.Equal("Rock", bubble.txtMesh!.text);
    }
}
