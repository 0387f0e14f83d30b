/*
 * Runs the home scene through HomeGame and checks the timing of the reward icon, the hint panel
 * and the greeting, then the placement of the speech bubbles. The timing tests set state on the
 * home controller, let seconds pass and look just before and just after a limit. The placement
 * test shows the lines of an exchange without running frames in between, converts the bubbles to
 * screen rectangles with OnScreen and compares them through Overlap.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

/// <summary>The reward pieces in the real home scene, with the home controller driving them.</summary>
public sealed class HomeEventsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    /// <summary>
    /// The folder exists by now because field initialisers run before the constructor body. Dispose
    /// goes the other way round, ending the game before its folder.
    /// </summary>
    public HomeEventsTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private HomeManager Home => _game.Home;

    [Fact]
    public void ARewardIconNobodyTapsLeavesAfterAMinuteAndOnlyThenTheNextWaitStarts()
    {
        var icon = Home.m_RewardArea!;
        // An arbitrary mark: as long as the icon is up, the wait for the next reward must not
        // advance, so the value has to stay at 7.
        Home.m_RewardTimer = 7f;
        icon.gameObject.SetActive(true);

        _game.Seconds(59.9f);
        Assert.True(icon.gameObject.activeSelf);
        Assert.Equal(7f, Home.m_RewardTimer);

        // At 60.1 s the minute is over, yet the icon is still active and the wait still stands.
        // Half a second later it has gone, the timer has restarted from zero, and so can hold at
        // most that half second.
        _game.Seconds(0.2f);
        Assert.True(icon.gameObject.activeSelf);
        Assert.Equal(7f, Home.m_RewardTimer);

        _game.Seconds(0.5f);
        Assert.False(icon.gameObject.activeSelf);
        Assert.InRange(Home.m_RewardTimer, 0f, 0.5f);
        Assert.InRange(Home.m_RewardShowTime, 10f, 40f);
    }

    [Theory]
    [InlineData(HomeManager.GameStates.Gig)]
    [InlineData(HomeManager.GameStates.ReplayGig)]
    public void DuringAGigTheHintHidesOnceAndWaitsAndBackHomeTheNextComesAfterFiveSeconds(HomeManager.GameStates state)
    {
        var help = HomeGame.Get<HelpPanelCtrl>("Canvas/" + HelpPanelBuilder.ObjectName);
        var anim = help.helpUI!.anim!;
        Assert.True(help._currentIndex >= 0);

        Home.gameState = state;
        _game.Host.Frame();
        Assert.Equal((-1, HelpPanelBuilder.HiddenState), (help._currentIndex, anim.CurrentState));
        // Twelve seconds would cover two redraws at home. The timer must stay at 0 throughout, or
        // the hint would return too early after the gig.
        _game.Seconds(12f);
        Assert.Equal((-1, 0f), (help._currentIndex, help._timer));

        Home.gameState = HomeManager.GameStates.Menu;
        // The full five seconds run from the return to the menu: no hint at 4.9 s, one at 5.1 s.
        _game.Seconds(4.9f);
        Assert.Equal(-1, help._currentIndex);
        _game.Seconds(0.2f);
        Assert.True(help._currentIndex >= 0);
        Assert.Equal(help.strTriggers[help._currentIndex], anim.CurrentState);
    }

    [Fact]
    public void TheBubblesAboveTheHomeBandSayTheGreetingFiveSecondsAfterStart()
    {
        _game.Seconds(5.1f);
        var bubble = Home.speechMember1!;
        Assert.True(bubble.gameObject.activeSelf);
        Assert.Equal("Hello", bubble.txtMesh!.text);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    public void EveryExchangeFitsBetweenTheLogoAndTheHintWithoutBubblesCoveringEachOther(int level)
    {
        _game.Player.SetLevel(level);
        Home.SetBandState(true, level);
        _game.Seconds(3f);
        var speech = Home.speechManager!;
        SpeechBubble[] bubbles = [Home.speechMember1!, Home.speechMember2!, Home.speechMember3!];
        var cam = _game.Camera;
        // In screen pixels from the bottom-left: the logo over the stage and the top panel's lower edge.
        float scale = cam.pixelHeight / 1920f;
        var logo = new Rect((540f - 280f) * scale, (1545f - 48f) * scale, 560f * scale, 96f * scale);
        float topPanel = 1600f * scale;

        foreach (var exchange in speech.speechList)
        {
            SpeechData[] lines = [exchange.speech1, exchange.speech2, exchange.speech3];
            var rects = new Rect[3];
            for (int i = 0; i < 3; i++)
            {
                // The delay is passed as 0 instead of the line's own, and no frame runs, so the
                // three bubbles are measured as if they were open together.
                bubbles[i].ShowSpeechBubble(lines[i].txt, lines[i].duration, 0f);
                var r = rects[i] = OnScreen(cam, bubbles[i]);
                string what = $"level {level}: '{lines[i].txt}' at [{r.x:0}, {r.xMax:0}] x [{r.y:0}, {r.yMax:0}]";
                Assert.True(r.x >= 0f && r.xMax <= cam.pixelWidth && r.yMax <= topPanel, what + " leaves the stage");
                Assert.False(Overlap(r, logo), what + " runs under the logo");
            }
            // Starting j at i + 1 compares the pairs 0-1, 0-2 and 1-2 once and skips a bubble
            // against itself.
            for (int i = 0; i < 3; i++)
                for (int j = i + 1; j < 3; j++)
                    Assert.False(Overlap(rects[i], rects[j]), $"level {level}: '{lines[i].txt}' and '{lines[j].txt}' cover each other");
        }
    }

    /// <summary>
    /// Strict comparisons let rectangles touch: spans 0 to 10 and 10 to 20 do not overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    /// <summary>A bubble's rectangle in screen pixels (from the bottom-left) at its full size.</summary>
    private static Rect OnScreen(Camera cam, SpeechBubble bubble)
    {
        var local = bubble.GetComponent<SpeechBubbleBackground>()!.localBounds;
        var at = bubble.transform.position;
        // The parent's scale is used because the bubble's own scale is animated and would shrink
        // the result while it grows. For a bubble at x = 1 with a local left edge of -0.5 and a
        // parent scale of 2, the left edge lies at world x = 0.
        float scale = bubble.transform.parent!.lossyScale.X;
        var a = cam.WorldToScreenPoint(new Vector3(at.X + local.x * scale, at.Y + local.y * scale, 0f));
        var b = cam.WorldToScreenPoint(new Vector3(at.X + local.xMax * scale, at.Y + local.yMax * scale, 0f));
        return new Rect(a.X, a.Y, b.X - a.X, b.Y - a.Y);
    }
}
