/*
 * Checks that a notice switches itself off two seconds after it appears, and that activating it
 * again starts the count from zero.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Tests.Events;

public sealed class NotificationShowTests : IDisposable
{
    private readonly HeadlessHost _host = new(step: 0.5f);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ANoticeHidesOnTheFirstFrameTwoSecondsAfterEachShowing()
    {
        var notice = new GameObject("Notice").AddComponent<NotificationShow>();

        // With 0.5 s frames, three make 1.5 s and the notice stays; the fourth reaches exactly 2
        // s, which is enough to hide it.
        _host.Frame(3);
        Assert.True(notice.gameObject.activeSelf);
        _host.Frame();
        Assert.False(notice.gameObject.activeSelf);

        notice.gameObject.SetActive(true);
        Assert.Equal(0f, notice.showtimer);
        _host.Frame(3);
        Assert.True(notice.gameObject.activeSelf);
        _host.Frame();
        Assert.False(notice.gameObject.activeSelf);
    }
}
