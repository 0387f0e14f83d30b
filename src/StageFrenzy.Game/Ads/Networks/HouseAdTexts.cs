using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>The words of a house-ad poster: the headline and its second line over the stage, and
/// the dates in the poster's panel. Sizes are in poster units.</summary>
internal sealed class HouseAdTexts
{
    private readonly ScreenText _headline;
    private readonly ScreenText _subline;
    private readonly ScreenText _dates;

    public HouseAdTexts(HouseAdCampaign campaign)
    {
        _headline = new ScreenText { text = campaign.Headline, font = HouseFonts.Display, wrap = false, outlineColor = Palette.Outline };
        _subline = new ScreenText { text = campaign.Subline, font = HouseFonts.Display, wrap = false, color = campaign.Accent, outlineColor = Palette.Outline };
        _dates = new ScreenText { text = campaign.DatesText, font = HouseFonts.RoundedBold, color = Palette.Text, outlineColor = Palette.Outline };
    }

    /// <summary>Draws characters the faces lack from the runtime's fallback faces.</summary>
    public void UseFit(TextFit fit) => _headline.fit = _subline.fit = _dates.fit = fit;

    /// <summary>
    /// Sizes are multiplied by the layout's unit and offset from the poster's corner, so the words
    /// scale and move with the picture.
    /// </summary>
    public void Draw(DrawList list, in FullScreenAdLayout l)
    {
        float u = l.Unit;
        var p = l.Poster;
        Fit(_headline, 130f * u, 12f * u);
        // The box is 200 units tall and starts 100 above HeadlineY, which centres it on that line;
        // the subline does the same with 140 and 70.
        _headline.Draw(list, p.X, p.Y + (HouseAdArt.HeadlineY - 100f) * u, p.W, 200f * u);
        Fit(_subline, 100f * u, 9f * u);
        _subline.Draw(list, p.X, p.Y + (HouseAdArt.SublineY - 70f) * u, p.W, 140f * u);
        var (x, y, w, h) = HouseAdArt.DatesPanel;
        Fit(_dates, 52f * u, 4f * u);
        // Insets the dates by 40 units at each side, 30 at the top and 20 at the bottom.
        _dates.Draw(list, p.X + (x + 40f) * u, p.Y + (y + 30f) * u, (w - 80f) * u, (h - 50f) * u);
    }

    private static void Fit(ScreenText text, float size, float outline)
    {
        text.fontSize = size;
        text.outlineWidth = outline;
    }
}
