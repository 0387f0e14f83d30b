using System.Globalization;

namespace StageFrenzy.EndToEnd.Tests.Tour;

/// <summary>The launches of the screenshot tour and the pictures each takes. Points are game-view
/// pixels of the 540 × 960 view from the bottom-left: half the canvas units of the 1080 × 1920 screens.</summary>
public static class ScreenshotTour
{
    public static IReadOnlyList<TourLaunch> Launches { get; } = [FirstStart(), Ads(), .. Gigs()];

    /// <summary>A fresh installation: consent, terms, loader, then the home screen at the garage,
    /// each shop, the settings and the quit dialog.</summary>
    private static TourLaunch FirstStart() =>
        new TourLaunch("first-start", "--scene", "Start")
            .Shot(40, "consent")
            .Tap(70, 270, 319) // plain ads only
            .Shot(140, "terms")
            .Tap(150, 270, 340) // accept and play
            .Shot(158, "loader")
            .Shot(400, "home-garage")
            .Tap(420, 75, 140).Shot(480, "shop-staff").Key(500, "Escape")
            .Tap(520, 205, 140).Shot(580, "shop-equipment").Key(600, "Escape")
            .Tap(620, 335, 140).Shot(680, "shop-stage-gear").Key(700, "Escape")
            .Tap(720, 465, 140).Shot(780, "shop-power-ups").Key(800, "Escape")
            .Tap(820, 35, 917).Shot(880, "settings").Key(900, "Escape")
            .Key(940, "Escape").Shot(1000, "quit-dialog").Key(1010, "Escape");

    /// <summary>The ad test panel: an interstitial (closed with the back key once it may be), then
    /// a rewarded video. The simulated networks have their ads ready after about two seconds.</summary>
    private static TourLaunch Ads() =>
        new TourLaunch("ads", "--scene", "ad-test")
            .Key(300, "Alpha1").Shot(400, "interstitial").Key(700, "Escape")
            .Key(760, "Alpha3").Shot(900, "rewarded-video");

    /// <summary>A gig at each venue, with a full house.</summary>
    private static IEnumerable<TourLaunch> Gigs()
    {
        string[] venues = ["garage", "pub", "bar", "nightclub", "park", "concert-hall", "arena", "stadium"];
        for (int v = 0; v < venues.Length; v++)
            yield return new TourLaunch("gig-" + venues[v], "--scene", "stage-test", "--venue", v.ToString(CultureInfo.InvariantCulture), "--sublevel", "4")
                .Shot(240, "gig-" + venues[v]);
    }
}
