using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Art.Stage;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Paints the house ads: a concert poster (night sky, light cones, the band on stage, the
/// crowd, a panel for the dates) and a banner strip. Shapes are laid out on the 1080 × 1920
/// reference canvas; the texts are drawn over the pictures by the ad views.</summary>
internal static class HouseAdArt
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const int PosterWidth = 540;
    public const int PosterHeight = 960;
    /// <summary>Twice the standard 320 × 50 banner, so it stays sharp on large windows.</summary>
    public const int BannerWidth = 640;
    public const int BannerHeight = 100;

    /// <summary>The banner's free band between the band's heads and the ticket, in banner pixels.</summary>
    public static readonly (float X, float W) BannerTextBand = (100f, 425f);

    /// <summary>Where the dates panel lies on the reference canvas.</summary>
    public static readonly (float X, float Y, float W, float H) DatesPanel = (140f, 1450f, 800f, 300f);

    /// <summary>The headline's band on the reference canvas (centre line of the two lines).</summary>
    public const float HeadlineY = 330f;
    public const float SublineY = 500f;

    private const float Outline = 6f;
    private static readonly Color Ink = Palette.Outline;
    private static readonly Color Floor = Palette.PanelDark;
    private static readonly Color Cabinet = Palette.Darken(Palette.PanelDark, 0.3f);

    public static Texture PaintPoster(HouseAdCampaign campaign)
    {
        var canvas = new Bitmap(PosterWidth, PosterHeight);
        canvas.Transform = Matrix3x2.CreateScale(PosterWidth / ReferenceWidth);
        Sky(canvas, campaign, ReferenceWidth, 1300f);
        Stars(canvas, 70, ReferenceWidth, 1100f);
        if (campaign.OpenAir) Skyline(canvas, campaign);
        canvas.Fill(Shape.Star(540f, 410f, 18, 560f, 330f, 5f), campaign.Accent.WithAlpha(0.16f));
        Cone(canvas, 60f, -40f, 250f, 640f, campaign.LightA);
        Cone(canvas, 1020f, -40f, 830f, 640f, campaign.LightB);
        Cone(canvas, 540f, -60f, 540f, 520f, Color.White);
        Stage(canvas, campaign);
        Crowd(canvas, campaign, 1420f);
        var (x, y, w, h) = DatesPanel;
        canvas.SoftFill(Shape.RoundedRect(x, y + 10f, w, h, 28f), 10f, Color.Black.WithAlpha(0.35f));
        canvas.FillOutlined(Shape.RoundedRect(x, y, w, h, 28f), Palette.PanelBody.WithAlpha(0.92f), Ink, Outline);
        canvas.Fill(Shape.RoundedRect(x + 14f, y + 14f, w - 28f, 18f, 9f), Color.White.WithAlpha(0.12f));
        return canvas.ToTexture("house-ad-poster");
    }

    public static Texture PaintBanner(HouseAdCampaign campaign)
    {
        var canvas = new Bitmap(BannerWidth, BannerHeight);
        canvas.Fill(Shape.Rect(0f, 0f, BannerWidth, BannerHeight), Paint.Linear(0f, 0f, campaign.SkyTop, 0f, BannerHeight, campaign.SkyBottom));
        Stars(canvas, 18, BannerWidth, BannerHeight);
        canvas.Fill(Shape.Star(583f, 50f, 12, 60f, 36f), campaign.Accent.WithAlpha(0.35f));
        BandPortrait.Heads(canvas, [30f, 54f, 78f], 84f, 26f);
        // The ticket on the right reads as the call to action.
        canvas.FillOutlined(Shape.RoundedRect(540f, 22f, 86f, 56f, 10f).Subtract(Shape.Circle(540f, 50f, 9f)).Subtract(Shape.Circle(626f, 50f, 9f)), campaign.Accent, Ink, 2f);
        canvas.Stroke(Shape.Line(566f, 30f, 566f, 70f, 1f), 2f, Ink.WithAlpha(0.6f));
        canvas.Stroke(Shape.RoundedRect(1f, 1f, BannerWidth - 2f, BannerHeight - 2f, 4f), 2f, campaign.LightA);
        return canvas.ToTexture("house-ad-banner");
    }

    private static void Sky(Bitmap canvas, HouseAdCampaign campaign, float width, float horizon) =>
        canvas.Fill(Shape.Rect(0f, 0f, width, ReferenceHeight), Paint.Linear(0f, 0f, campaign.SkyTop, 0f, horizon, campaign.SkyBottom));

    private static void Stars(Bitmap canvas, int count, float width, float height)
    {
        // A fixed seed: the same sky on every run, and the game's own random source untouched.
        var random = new Random(1405);
        for (int i = 0; i < count; i++)
        {
            float x = random.NextSingle() * width, y = random.NextSingle() * height;
            float r = 1.5f + random.NextSingle() * 3f;
            canvas.Fill(Shape.Circle(x, y, r), Color.White.WithAlpha(0.35f + random.NextSingle() * 0.5f));
        }
    }

    /// <summary>Fireworks and two floodlight towers over an open-air venue.</summary>
    private static void Skyline(Bitmap canvas, HouseAdCampaign campaign)
    {
        (float X, float Y, Color C)[] bursts = [(230f, 260f, campaign.LightB), (850f, 200f, campaign.Accent), (640f, 120f, Palette.Magenta)];
        foreach (var (bx, by, color) in bursts)
        {
            for (int i = 0; i < 12; i++)
            {
                float a = i * MathF.PI / 6f;
                canvas.Fill(Shape.Line(bx + MathF.Cos(a) * 30f, by + MathF.Sin(a) * 30f, bx + MathF.Cos(a) * 95f, by + MathF.Sin(a) * 95f, 8f), color);
            }
            canvas.Glow(Shape.Circle(bx, by, 0f), 120f, color.WithAlpha(0.35f));
        }
        foreach (float x in (float[])[70f, 1010f])
        {
            canvas.FillOutlined(Shape.Polygon(x - 18f, 1000f, x + 18f, 1000f, x + 8f, 420f, x - 8f, 420f), Palette.Gunmetal, Ink, 4f);
            canvas.FillOutlined(Shape.RoundedRect(x - 70f, 360f, 140f, 80f, 10f), Palette.Charcoal, Ink, 4f);
            for (int k = 0; k < 3; k++)
            {
                var lamp = Shape.Circle(x - 44f + k * 44f, 400f, 16f);
                canvas.Fill(lamp, Palette.Paper);
                canvas.Glow(lamp, 60f, Palette.Paper.WithAlpha(0.5f));
            }
        }
    }

    /// <summary>A light beam from a lamp above to a pool of light on the stage.</summary>
    private static void Cone(Bitmap canvas, float fromX, float fromY, float toX, float halfWidth, Color color)
    {
        const float StageY = 1250f;
        var beam = Shape.Polygon(fromX - 30f, fromY, fromX + 30f, fromY, toX + halfWidth * 0.5f, StageY, toX - halfWidth * 0.5f, StageY);
        canvas.Fill(beam, Paint.Linear(fromX, fromY, color.WithAlpha(0.45f), toX, StageY, color.WithAlpha(0.08f)), CompositeMode.Add);
        canvas.Fill(Shape.Ellipse(toX, StageY + 20f, halfWidth * 0.55f, 40f), color.WithAlpha(0.25f), CompositeMode.Add);
    }

    private static void Stage(Bitmap canvas, HouseAdCampaign campaign)
    {
        const float FloorY = 1250f;
        // Speaker stacks at the sides.
        foreach (float x in (float[])[40f, 880f])
        {
            for (int k = 0; k < 2; k++)
            {
                float y = FloorY - 170f * (k + 1);
                canvas.FillOutlined(Shape.RoundedRect(x, y, 160f, 165f, 12f), Cabinet, Ink, Outline);
                canvas.Fill(Shape.Circle(x + 80f, y + 82f, 52f), Ink);
                canvas.Fill(Shape.Circle(x + 80f, y + 82f, 20f), Floor);
            }
        }
        // The band as the game draws it, on a riser so the drummer shows above the kit.
        BandPortrait.Paint(canvas, 540f, FloorY, 245f, 0.95f);
        canvas.FillOutlined(Shape.Rect(-10f, FloorY, ReferenceWidth + 20f, 180f), Floor, Ink, Outline);
        canvas.Fill(Shape.Rect(0f, FloorY + 6f, ReferenceWidth, 14f), campaign.SkyBottom.WithAlpha(0.9f));
    }

    private static void Crowd(Bitmap canvas, HouseAdCampaign campaign, float top)
    {
        var random = new Random(2203);
        for (int row = 0; row < 5; row++)
        {
            float y = top + 60f + row * 105f;
            // The front rows stand against the light, so they are darker.
            var body = Color.Lerp(Palette.PanelBody, Ink, row / 4f);
            float offset = row % 2 == 0 ? 0f : 55f;
            for (float x = -40f + offset; x < ReferenceWidth + 60f; x += 110f)
            {
                float jitter = (random.NextSingle() - 0.5f) * 30f;
                if (random.NextSingle() < 0.3f)
                {
                    float side = random.NextSingle() < 0.5f ? -1f : 1f;
                    float handX = x + jitter + side * 60f, handY = y - 150f;
                    canvas.Fill(Shape.Line(x + jitter + side * 30f, y + 10f, handX, handY, 20f), body);
                    if (random.NextSingle() < 0.5f)
                    {
                        canvas.Fill(Shape.Line(handX, handY, handX + side * 10f, handY - 50f, 9f), Palette.Lime);
                        canvas.Glow(Shape.Line(handX, handY, handX + side * 10f, handY - 50f, 4f), 14f, Palette.Lime.WithAlpha(0.5f));
                    }
                }
                canvas.Fill(Shape.Ellipse(x + jitter, y + 60f, 58f, 50f), body);
                canvas.Fill(Shape.Circle(x + jitter, y - 10f, 36f), body);
            }
        }
        canvas.Fill(Shape.Rect(0f, top, ReferenceWidth, 80f), Paint.Linear(0f, top, campaign.LightA.WithAlpha(0.18f), 0f, top + 80f, Color.Clear), CompositeMode.Add);
    }
}
