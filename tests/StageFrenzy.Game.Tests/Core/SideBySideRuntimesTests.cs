/*
 * Runs two game runtimes in one process and checks that static entry points such as
 * GameManager.Instance, Time and GameRandom answer for the runtime that is current. MakeCurrent or
 * a frame of a host switches the current one, so the order of the calls decides what the static
 * checks see. The second test covers how a runtime gets its game services.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Core;

public sealed class SideBySideRuntimesTests
{
    [Fact]
    public void TwoHomeScenesSteppedInTurnKeepTheirOwnMoneyClockAndRandomNumbers()
    {
        using var folderA = new TempFolder();
        using var folderB = new TempFolder();
        using var a = new HomeGame(folderA.Path);
        var playerA = a.Player;
        using var b = new HomeGame(folderB.Path);
        var playerB = b.Player;
        long startB = playerB.Money;

        // Seeded alike, each source gives its own first number, whatever the other drew.
        a.Host.Runtime.MakeCurrent();
        // The seed goes to the current runtime's source, so each runtime is made current before
        // its own seeding.
        GameRandom.Seed(42);
        b.Host.Runtime.MakeCurrent();
        GameRandom.Seed(42);
        a.Host.Runtime.MakeCurrent();
        float firstOfA = GameRandom.Range(0f, 1000f);
        b.Host.Runtime.MakeCurrent();
        // With one shared source, B would get the second number of the sequence here and the two
        // would differ.
        Assert.Equal(firstOfA, GameRandom.Range(0f, 1000f));

        for (int i = 0; i < 5; i++)
        {
            a.TapStage();
            b.Host.Frame();
        }
        // A runs 240 frames to B's 120, so their clocks drift apart.
        for (int i = 0; i < 240; i++)
        {
            a.Host.Frame();
            if (i % 2 == 0) b.Host.Frame();
        }
        // Leaves B as the current runtime for the static checks below.
        b.Host.Frame();

        Assert.True(playerA.Money > playerB.Money, $"A has {playerA.Money}, B {playerB.Money}");
        Assert.Equal(startB, playerB.Money);
        Assert.Same(playerB, GameManager.Instance.playerData);
        Assert.Equal(b.Host.Runtime.Clock.FrameCount, Time.frameCount);
        // The loops give B 126 frames and A at least 240, a lead of 114 or more.
        Assert.True(a.Host.Runtime.Clock.FrameCount > b.Host.Runtime.Clock.FrameCount + 100);
        Assert.True(a.Host.Runtime.Clock.Time > b.Host.Runtime.Clock.Time + 1f);

        a.Host.Runtime.MakeCurrent();
        Assert.Same(playerA, GameManager.Instance.playerData);
        Assert.Equal(a.Host.Runtime.Clock.FrameCount, Time.frameCount);
        Assert.Equal(0, a.Host.Runtime.ExceptionCount + b.Host.Runtime.ExceptionCount);
    }

    [Fact]
    public void ARuntimeGivenNoGameServicesNamesThemAtFirstUseUnlessItsHostAskedForTheDefaults()
    {
        using (var bare = new HeadlessHost(defaultServices: false))
        {
            var e = Assert.Throws<InvalidOperationException>(() => GameServices.Of(bare.Runtime));
            Assert.Contains(nameof(GameServices), e.Message, StringComparison.Ordinal);
        }
        using var host = new HeadlessHost();
        // Asking twice must give the same object, so the defaults are made once for a runtime.
        Assert.Same(GameServices.Of(host.Runtime), GameServices.Of(host.Runtime));
    }
}
