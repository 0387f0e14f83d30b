/*
 * Presses the settings dialog's link button in a running home scene, first with a platform that
 * opens addresses and then with one that opens nothing. The headless services record the requested
 * addresses, while the notice is looked up by its path on the canvas.
 */
using StageFrenzy.Engine.Platform;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Services;

/// <summary>A link pressed where no browser can be opened says so on screen.</summary>
public sealed class LinkNoticeTests : IDisposable
{
    private const string Notice = "Canvas/" + PlatformNotice.ObjectName + "/Panel";

    private readonly TempFolder _folder = new();
    private readonly HeadlessPlatformServices _services = new();
    private readonly HomeGame _game;

    public LinkNoticeTests()
    {
        _game = new HomeGame(_folder.Path);
        // Replaced only after HomeGame has been built, so the test holds the very instance whose
        // records it reads.
        Application.Services = _services;
        GameServices.Of(_game.Host.Runtime).Links = new LinkSettings { MoreGames = "https://example.org/games" };
        _game.Seconds(1f);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void WithNoBrowserALinkShowsANoticeWithItsAddressThatGoesAwayByItself()
    {
        _game.Click("Canvas/TopPanel/Settings", 1f);
        _game.Click("Canvas/" + DialogNames.Settings + "/MoreGames");
        Assert.False(HomeGame.IsActive(Notice));

        _services.NothingOpens = true;
        _game.Click("Canvas/" + DialogNames.Settings + "/MoreGames");
        Assert.True(HomeGame.IsActive(Notice));
        // Both presses are recorded, the failed one included: the notice follows a real attempt to
        // open the address.
        Assert.Equal(["https://example.org/games", "https://example.org/games"], _services.OpenedUrls);
        Assert.Contains("https://example.org/games", HomeGame.TextAt(Notice + "/Message"), StringComparison.Ordinal);
        // Half a second beyond the notice's own display time, so the check does not fall on the
        // boundary.
        _game.Seconds(PlatformNotice.Seconds + 0.5f);
        Assert.False(HomeGame.IsActive(Notice));
    }
}
