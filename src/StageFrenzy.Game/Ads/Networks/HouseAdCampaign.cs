using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>What a simulated network advertises: the band's own shows. Each network runs its own
/// campaign, so a tester can tell at a glance which network served an ad.</summary>
internal sealed class HouseAdCampaign
{
    private Texture? _poster;
    private Texture? _banner;

    private HouseAdCampaign(string headline, string subline, string[] dates, string bannerText, bool openAir, Color skyTop, Color skyBottom, Color lightA, Color lightB, Color accent)
    {
        Headline = headline;
        Subline = subline;
        DatesText = string.Join('\n', dates);
        BannerText = bannerText;
        OpenAir = openAir;
        SkyTop = skyTop;
        SkyBottom = skyBottom;
        LightA = lightA;
        LightB = lightB;
        Accent = accent;
    }

    /// <summary>The ad-unit network's campaign.</summary>
    public static HouseAdCampaign WorldTour { get; } = new(
        "STAGE FRENZY", "WORLD TOUR",
        ["MAR 14   THE GARAGE", "APR 02   NEON BAR", "MAY 21   CITY ARENA", "JUN 30   MEGA STADIUM"],
        "STAGE FRENZY WORLD TOUR - TICKETS ON SALE", false,
        Palette.Night, Palette.PanelBody, Palette.Magenta, Palette.Cyan, Palette.Coin);

    /// <summary>The placement network's campaign.</summary>
    public static HouseAdCampaign StadiumNight { get; } = new(
        "ONE NIGHT ONLY", "LIVE AT THE STADIUM",
        ["SAT AUG 09   DOORS 7 PM", "WITH THE AMPLIFIERS", "PYROS  LASERS  CONFETTI"],
        "STAGE FRENZY LIVE AT THE STADIUM - ONE NIGHT ONLY", true,
        // A dusk sky over the open-air venue.
        Color.FromHex("#0B1A3A"), Color.FromHex("#5B2A6E"), Palette.Amber, Palette.Lime, Palette.Diamond);

    public string Headline { get; }
    public string Subline { get; }
    /// <summary>The dates, one a line.</summary>
    public string DatesText { get; }
    public string BannerText { get; }
    /// <summary>An open-air show: floodlight towers and fireworks in the sky.</summary>
    public bool OpenAir { get; }
    public Color SkyTop { get; }
    public Color SkyBottom { get; }
    public Color LightA { get; }
    public Color LightB { get; }
    public Color Accent { get; }

    /// <summary>The full-screen picture, painted on first use.</summary>
    public Texture Poster => _poster ??= HouseAdArt.PaintPoster(this);

    /// <summary>The banner picture, painted on first use.</summary>
    public Texture Banner => _banner ??= HouseAdArt.PaintBanner(this);
}
