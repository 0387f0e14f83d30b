using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>A banner on screen: a strip across the game view at its top or bottom with the
/// campaign's banner in the middle, sized in points (a game view 360 points wide). Presses on the
/// strip are the banner's, not the game's.</summary>
internal sealed class BannerAdView : SimulatedAdView
{
    /// <summary>Over the game's canvases, under full-screen ads.</summary>
    public const int Order = 90_000;
    private const float PointsAcross = 360f;
    private const float Padding = 4f;

    private static readonly Color32 Strip = Color32.From(Palette.Outline);

    private readonly SimulatedAdDevice _device;
    private readonly float _width;
    private readonly float _height;
    private readonly Action? _clicked;
    private readonly ScreenText _text;

    public BannerAdView(SimulatedAdDevice device, HouseAdCampaign campaign, float widthPoints, float heightPoints, bool top, Action? clicked)
    {
        _device = device;
        Campaign = campaign;
        _width = widthPoints;
        _height = heightPoints;
        Top = top;
        _clicked = clicked;
        _text = new ScreenText { text = campaign.BannerText, font = HouseFonts.RoundedBold, outlineColor = Palette.Outline };
        if (EngineRuntime.HasCurrent) _text.fit = TextFit.Of(EngineRuntime.Current);
    }

    public HouseAdCampaign Campaign { get; }

    /// <summary>At the top of the game view instead of the bottom.</summary>
    public bool Top { get; set; }

    public override int OverlayOrder => Order;

    public override bool TakesKeys => false;

    public bool IsShown => _device.Views.Contains(this);

    public void Show() => _device.Add(this);

    public void Hide() => _device.Remove(this);

    /// <summary>The strip in draw pixels for a game view of this size.</summary>
    public AdRect StripRect(float width, float height)
    {
        float h = (_height + Padding * 2f) * width / PointsAcross;
        return new AdRect(0f, Top ? 0f : height - h, width, h);
    }

    protected override bool Covers(Vector2 drawPoint) => StripRect(Screen.width, Screen.height).Contains(drawPoint);

    protected override void OnTap(Vector2 pressPoint, Vector2 releasePoint)
    {
        if (Covers(releasePoint)) _clicked?.Invoke();
    }

    public override void DrawOverlay(DrawList list)
    {
        var strip = StripRect(list.TargetWidth, list.TargetHeight);
        list.AddSolid(strip.X, strip.Y, strip.W, strip.H, Strip);
        float scale = list.TargetWidth / PointsAcross;
        float w = _width * scale, h = _height * scale;
        float x = (list.TargetWidth - w) * 0.5f, y = strip.Y + Padding * scale;
        list.AddRect(Campaign.Banner, x, y, w, h, Vector2.Zero, Vector2.One, Color32.White);
        float perPixel = w / HouseAdArt.BannerWidth;
        var (bandX, bandW) = HouseAdArt.BannerTextBand;
        _text.fontSize = 15f * scale;
        _text.outlineWidth = 1.5f * scale;
        _text.Draw(list, x + bandX * perPixel, y, bandW * perPixel, h);
    }
}
