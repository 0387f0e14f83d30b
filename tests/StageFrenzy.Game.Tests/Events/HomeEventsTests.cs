using StageFrenzy.Game.Events;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Events;

/// <summary>The reward pieces in the real home scene, with the home controller driving them.</summary>
public sealed class HomeEventsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public HomeEventsTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private HomeManager Home => _game.Home;

    [Fact]
    public void A_reward_icon_nobody_taps_leaves_after_a_minute_and_only_then_the_next_wait_starts()
    {
        var icon = Home.m_RewardArea!;
        Home.m_RewardTimer = 7f;
        icon.gameObject.SetActive(true);

        _game.Seconds(59.9f);
        Assert.True(icon.gameObject.activeSelf);
        Assert.Equal(7f, Home.m_RewardTimer);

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
    public void During_a_gig_the_hint_hides_once_and_waits_and_back_home_the_next_comes_after_five_seconds(HomeManager.GameStates state)
    {
        var help = HomeGame.Get<HelpPanelCtrl>("Canvas/" + HelpPanelBuilder.ObjectName);
        var anim = help.helpUI!.anim!;
        Assert.True(help._currentIndex >= 0);

        Home.gameState = state;
        _game.Host.Frame();
        Assert.Equal((-1, HelpPanelBuilder.HiddenState), (help._currentIndex, anim.CurrentState));
        _game.Seconds(12f);
        Assert.Equal((-1, 0f), (help._currentIndex, help._timer));

        Home.gameState = HomeManager.GameStates.Menu;
        _game.Seconds(4.9f);
        Assert.Equal(-1, help._currentIndex);
        _game.Seconds(0.2f);
        Assert.True(help._currentIndex >= 0);
        Assert.Equal(help.strTriggers[help._currentIndex], anim.CurrentState);
    }

    [Fact]
    public void The_bubbles_above_the_home_band_say_the_greeting_five_seconds_after_start()
    {
        var bubble = HomeGame.Get<SpeechBubble>("Stage/Band/Garage/BandMember1_Idle/" + SpeechBubbleBuilder.ObjectName);
        _game.Seconds(5.1f);
        Assert.True(bubble.gameObject.activeSelf);
        Assert.Equal("Hello", bubble.txtMesh!.text);
    }
}
