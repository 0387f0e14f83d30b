using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Engine.Rendering.Painting.Shape;

namespace StageFrenzy.Game.Content.Art.Stage;

/// <summary>Fans seen from behind (head and shoulders, some with raised arms, glow sticks or
/// phones), in four sets from the darkest, backlit front rows to the stage-lit rows at the back.</summary>
internal static class AudiencePainter
{
    public const int Sets = 4;
    public const int Variants = 8;
    private const float Outline = 3f;

    private sealed record Look(Color[] Shirts, Color[] Hair, Color Skin, Color? Rim);

    private static readonly Look[] Looks =
    [
        new([StageInk.Hex("#140E2A"), StageInk.Hex("#181030"), StageInk.Hex("#100C22")], [StageInk.Hex("#0B0818")], StageInk.Hex("#1C1430"), Palette.Magenta),
        new([StageInk.Hex("#2A2050"), StageInk.Hex("#3A1F48"), StageInk.Hex("#1F2B4D"), StageInk.Hex("#2E2440")], [StageInk.Hex("#120C1E"), StageInk.Hex("#2A1A14")], StageInk.Hex("#5A3C48"), Palette.Cyan),
        new([StageInk.Hex("#4B3C8C"), StageInk.Hex("#7A2E5C"), StageInk.Hex("#2E5C7C"), StageInk.Hex("#6A4E2E"), StageInk.Hex("#3E6A4A")], [StageInk.Hex("#1E140E"), StageInk.Hex("#4A2A18"), StageInk.Hex("#2A2A3A")], StageInk.Hex("#A8755E"), null),
        new([StageInk.Hex("#6E5CD0"), StageInk.Hex("#C8467E"), StageInk.Hex("#3A92B2"), StageInk.Hex("#D09A3A"), StageInk.Hex("#58B070")], [StageInk.Hex("#2A1A10"), StageInk.Hex("#8A5A2A"), StageInk.Hex("#E0C060"), StageInk.Hex("#3A2A4A")], StageInk.Hex("#E0A283"), null),
    ];

    public static IEnumerable<ArtPiece> Pieces()
    {
        for (int s = 0; s < Sets; s++)
            for (int v = 0; v < Variants; v++)
            {
                int set = s, variant = v;
                yield return StageArt.Piece(StageArtNames.AudienceBody(set, variant), 0.6f, 0.9f, c => Fan(c, Looks[set], set, variant), 0.5f, 0f);
            }
    }

    private static void Fan(Bitmap c, Look look, int set, int v)
    {
        var shirt = look.Shirts[(v * 3 + set) % look.Shirts.Length];
        var hair = look.Hair[(v + set) % look.Hair.Length];
        var skin = look.Skin;
        // Half the fans stand with their arms down; the rest punch the air, cheer with both arms,
        // wave a glow stick or hold up a phone.
        bool rightUp = v is 4 or 5 or 6 or 7, leftUp = v == 5;

        Shape torso = RoundedRect(9, 66, 59, 64, 20);
        Shape neck = Rect(31, 50, 15, 20);
        Shape head = Circle(38.5f, 40, 16.5f);
        Shape arms = Rect(0, 0, 0, 0);
        if (rightUp) arms = arms.Union(Line(60, 76, 66, 20, 11)).Union(Circle(66, 16, 6.5f));
        if (leftUp) arms = arms.Union(Line(17, 76, 11, 20, 11)).Union(Circle(11, 16, 6.5f));
        Shape shortHair = Circle(38.5f, 37, 17f).Intersect(Rect(0, 0, 77, 48)).Union(Circle(38.5f, 40, 16.5f).Intersect(Rect(0, 40, 77, 10)));
        Shape hairShape = (v % 4) switch
        {
            1 => Circle(38.5f, 38, 17.5f).Union(RoundedRect(22, 38, 33, 34, 10)),
            2 => Circle(38.5f, 36, 17.5f).Intersect(Rect(0, 0, 77, 40)).Union(RoundedRect(16, 34, 45, 7, 3)),
            3 => shortHair.Union(Circle(38.5f, 20, 8)),
            _ => shortHair,
        };
        Shape silhouette = torso.Union(neck).Union(head).Union(arms).Union(hairShape);

        c.Fill(silhouette.Expand(Outline), Palette.Outline);
        if (look.Rim is { } rim) c.Fill(silhouette.Expand(0.5f), rim.WithAlpha(0.85f));
        float inset = look.Rim != null ? 2.5f : 0f;
        c.Fill(arms.Translate(0, inset).Intersect(arms), skin);
        c.Fill(neck.Translate(0, inset).Intersect(neck), Palette.Darken(skin, 0.2f));
        c.Fill(torso.Translate(0, inset).Intersect(torso), shirt);
        c.Fill(torso.Subtract(torso.Translate(0, 8)), Palette.Lighten(shirt, 0.12f).WithAlpha(look.Rim != null ? 0f : 1f));
        c.Fill(head.Translate(0, inset).Intersect(head), skin);
        c.Fill(hairShape.Translate(0, inset).Intersect(hairShape), hair);
        // Sleeves over the shoulders of raised arms.
        if (rightUp) c.Fill(Circle(60, 74, 9).Intersect(torso.Expand(3)), shirt);
        if (leftUp) c.Fill(Circle(17, 74, 9).Intersect(torso.Expand(3)), shirt);

        if (v == 6)
        {
            var stick = Line(66, 14, 72, 1, 5);
            Color glow = set % 2 == 0 ? Palette.Lime : Palette.Cyan;
            c.Glow(stick, 7, glow.WithAlpha(0.7f));
            c.Fill(stick, Palette.Lighten(glow, 0.5f));
        }
        if (v == 7)
        {
            c.Glow(Circle(66, 8, 3), 9, Palette.White.WithAlpha(0.6f));
            c.Fill(RoundedRect(62, 2, 9, 12, 2), Palette.Lighten(Palette.Cyan, 0.7f));
        }
        // The body fades out below the chest, so a fan with no one in front of them stands in
        // the crowd's shadow instead of ending in a cut edge.
        float fadeTop = c.Height - 26f;
        c.Fill(Rect(0, fadeTop, c.Width, c.Height - fadeTop), Paint.Linear(0, fadeTop, Palette.White.WithAlpha(0f), 0, c.Height, Palette.White), CompositeMode.Erase);
    }
}
