using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>What a simulated network advertises: the band's own shows. Each network runs its own
/// campaign, so a tester can tell at a glance which network served an ad.</summary>
internal sealed class HouseAdCampaign
{
    private Texture? _poster;
    private Texture? _banner;

    private readonly string _keys;

    // The texts are the string table's "ad.<keys>.headline", ".subline", ".dates" and ".banner".
    private HouseAdCampaign(string keys, bool openAir, Color skyTop, Color skyBottom, Color lightA, Color lightB, Color accent)
    {
        _keys = keys;
        OpenAir = openAir;
        SkyTop = skyTop;
        SkyBottom = skyBottom;
        LightA = lightA;
        LightB = lightB;
        Accent = accent;
    }

    /// <summary>The ad-unit network's campaign.</summary>
    public static HouseAdCampaign WorldTour { get; } = new("world_tour", false,
        Palette.Night, Palette.PanelBody, Palette.Magenta, Palette.Cyan, Palette.Coin);

    /// <summary>The placement network's campaign.</summary>
    public static HouseAdCampaign StadiumNight { get; } = new("stadium_night", true,
        // A dusk sky over the open-air venue.
        Color.FromHex("#0B1A3A"), Color.FromHex("#5B2A6E"), Palette.Amber, Palette.Lime, Palette.Diamond);

    // In the language of the moment: an ad reads them when it opens.
    public string Headline => GameText.Get($"ad.{_keys}.headline");
    public string Subline => GameText.Get($"ad.{_keys}.subline");
    /// <summary>The dates, one a line.</summary>
    public string DatesText => GameText.Get($"ad.{_keys}.dates");
    public string BannerText => GameText.Get($"ad.{_keys}.banner");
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
