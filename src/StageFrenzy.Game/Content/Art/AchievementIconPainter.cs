/*
 * Paints the achievement medals, the medal of a locked secret and the free-standing trophy. Pieces
 * only describes the pictures: each ArtPiece carries a callback that does the painting. For a
 * medal, ArtKit.Icon lays the coloured tile, calls the emblem callback and adds the shadow, so the
 * emblem methods draw just their object, back to front, on a 160-unit square centred on Mid (80).
 * Emblem picks the object by achievement id and then, except for the venues, lays the tier stars
 * over it. TrophyCup takes its own position and scale instead.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Records;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>
/// Achievement medals: the round tile in the colour of the group, its emblem (a map pin for the
/// venues, a pick for the gigs, a fingertip for the taps, coins, people, lights, chests, a clock)
/// and, for the steps of a series, one to three gold stars along the bottom; the venues count
/// their number in dots instead. A locked secret wears a question mark.
/// </summary>
internal static class AchievementIconPainter
{
    public const string SecretIcon = "Achievement_secret";
    public const string Trophy = "trophy";
    private const float Mid = IconCentre;

    public static IEnumerable<ArtPiece> Pieces()
    {
        // The loop gives each pass its own a, so a callback that runs later still paints the right
        // achievement.
        foreach (var a in Achievements.All) yield return Icon(a.IconName, GroupColour(a.Group), c => Emblem(c, a));
        yield return Icon(SecretIcon, Palette.PanelDark, QuestionMark);
        // There is no tile here: the cup stands alone on a smaller 128-unit canvas, so the
        // callback has to call Finish itself, with a shorter and tighter shadow (3 and 4) than the
        // 4 and 6 that Icon uses.
        yield return new ArtPiece(Trophy, 128, 128, c =>
        {
            TrophyCup(c, 64, 60, 1f, glyph: true);
            Finish(c, 3f, 4f);
        });
    }

    public static Color GroupColour(AchievementGroup group) => group switch
    {
        AchievementGroup.Journey => Palette.Magenta,
        AchievementGroup.Fingers => Palette.Cyan,
        AchievementGroup.Takings => Palette.CoinRim,
        AchievementGroup.Crew => Palette.Staff,
        AchievementGroup.Stage => Palette.Capacity,
        AchievementGroup.Luck => Palette.PowerUp,
        AchievementGroup.Time => Palette.Equipment,
        _ => Palette.PanelBody,
    };

    private static void Emblem(Bitmap c, Achievement a)
    {
        // An id without a case gets no emblem, only the tile and its stars, so a new achievement
        // needs a case here.
        switch (a.Id)
        {
            // The range compares enum numbers, so the venue ids have to stay together between
            // ReachPub and ReachStadium. Target is the venue's number and becomes the count of
            // dots. Returning here skips the stars, which would land on those dots.
            case >= AchievementId.ReachPub and <= AchievementId.ReachStadium:
                MapPin(c, (int)a.Target);
                return;
            case AchievementId.FirstGig or AchievementId.Gigs10 or AchievementId.Gigs50 or AchievementId.Gigs100:
                Pick(c);
                break;
            case AchievementId.Taps100 or AchievementId.Taps10K or AchievementId.Taps1M:
                Fingertip(c);
                break;
            case AchievementId.Spent1M:
                Bag(c);
                break;
            case >= AchievementId.Earned1K and <= AchievementId.Earned1T:
                Coins(c, 1 + a.Tier);
                break;
            case AchievementId.FirstHire:
                People(c, 1);
                break;
            case AchievementId.EveryStaff:
                People(c, 3);
                break;
            case AchievementId.HundredOfOne:
                People(c, 5);
                break;
            case AchievementId.EveryInstrument:
                Guitar(c);
                break;
            case AchievementId.FirstGear or AchievementId.AllGear:
                Spotlights(c, a.Id == AchievementId.AllGear ? 3 : 1);
                break;
            case AchievementId.FirstPowerUp or AchievementId.EveryPowerUp:
                Bolts(c, a.Id == AchievementId.EveryPowerUp ? 2 : 1);
                break;
            case AchievementId.LuckyPrize:
                Chest(c);
                break;
            case AchievementId.FirstVideo or AchievementId.Videos10 or AchievementId.Videos50:
                PlayButton(c);
                break;
            case AchievementId.FirstBoost:
                Rocket(c);
                break;
            case AchievementId.PlayHour or AchievementId.PlayTenHours or AchievementId.PlayDay:
                Clock(c);
                break;
            case AchievementId.Frenzy:
                Fingertip(c);
                Bolt(c, 112, 52, 0.6f);
                break;
            case AchievementId.GarageForever:
                GarageDoor(c);
                break;
            case AchievementId.SoloAct:
                Microphone(c);
                break;
            case AchievementId.TightFist:
                Diamond(c);
                break;
        }
        Stars(c, a.Tier);
    }

    private static void Stars(Bitmap c, int count)
    {
        // Stars stand 30 apart, centred as a row: two sit at x 65 and 95, three at 50, 80 and 110.
        // The middle one of three drops from 130 to 136 to follow the curve of the tile's lower
        // edge. Tier 0 draws none.
        for (int i = 0; i < count; i++)
        {
            float x = Mid + (i - (count - 1) / 2f) * 30f;
            float y = count == 3 && i == 1 ? 136f : 130f;
            HudIconPainter.GoldStar(c, x, y, 15f);
        }
    }

    private static void MapPin(Bitmap c, int venue)
    {
        Shape pin = Union(Circle(Mid, 64, 32), Polygon(Mid - 27, 78, Mid + 27, 78, Mid, 122));
        Part(c, pin, Palette.White, 7f);
        Flat(c, Circle(Mid, 64, 15), Palette.Magenta);
        Shine(c, Circle(Mid - 12, 50, 6));
        // Dots along the bottom count the venue.
        for (int i = 0; i < venue; i++)
        {
            // As y grows downwards, 0.5 pi is the lowest point of a circle of radius 54 around the
            // tile's centre. The dots spread evenly to both sides of it in steps of 0.14 pi (25.2
            // degrees): one dot sits at (80, 134), two at 77.4 and 102.6 degrees.
            float angle = MathF.PI * (0.5f + (i - (venue - 1) / 2f) * 0.14f);
            Flat(c, Circle(Mid + 54f * MathF.Cos(angle), Mid + 54f * MathF.Sin(angle), 6.5f), Palette.Coin);
        }
    }

    private static void Pick(Bitmap c)
    {
        Shape pick = Polygon(Mid - 36, 48, Mid + 36, 48, Mid, 108).Expand(12f);
        Part(c, pick, Palette.Amber, 8f);
        Crease(c, Star(Mid, 66, 5, 15, 6));
        Shine(c, Circle(Mid - 28, 44, 6));
    }

    private static void Fingertip(Bitmap c)
    {
        c.Fill(Ring(Mid, 108, 34, 5), Palette.White.WithAlpha(0.55f));
        c.Fill(Ring(Mid, 108, 20, 5), Palette.White.WithAlpha(0.8f));
        Shape finger = RoundedRect(Mid - 17, 34, 34, 84, 17);
        Part(c, finger, Palette.Skin, 6f);
        Flat(c, RoundedRect(Mid - 10, 40, 20, 20, 8), Palette.Lighten(Palette.Skin, 0.4f));
    }

    private static void Coins(Bitmap c, int stacks)
    {
        int n = Math.Clamp(stacks, 1, 4);
        for (int s = 0; s < Math.Min(n, 3); s++)
        {
            float x = Mid + (s - (Math.Min(n, 3) - 1) / 2f) * 34f;
            // The middle column is one coin taller, and a fourth stack shows as one more coin in
            // each of the three columns: three stacks are 2, 3 and 2 coins high, four become 3, 4
            // and 3. Coins go from the bottom up, so the upper one overlaps the one below.
            int height = 2 + s % 2 + (n > 3 ? 1 : 0);
            for (int k = 0; k < height; k++) CurrencyPainter.DrawCoin(c, x, 98 - k * 14, 20);
        }
    }

    private static void Bag(Bitmap c)
    {
        Part(c, Arc(Mid, 62, 20, 180, 180, 7), Palette.DarkWood, 0f);
        Part(c, RoundedRect(Mid - 38, 58, 76, 60, 12), Palette.Red, 8f);
        CurrencyPainter.DrawCoin(c, Mid, 88, 18);
    }

    private static void People(Bitmap c, int count)
    {
        Color[] shirts = [Palette.White, Palette.Coin, Palette.Cyan, Palette.Magenta, Palette.Lime];
        // Capped at the number of shirt colours, because i indexes that array below and a larger
        // count would run past its end.
        int n = Math.Min(count, 5);
        for (int i = n - 1; i >= 0; i--)
        {
            float x = Mid + (i - (n - 1) / 2f) * (n > 3 ? 20f : 30f);
            float y = i % 2 == 1 ? 68f : 76f;
            float s = n == 1 ? 1.2f : 0.8f;
            // The cut at y 124 gives a single, larger figure a flat lower edge: its shirt starts
            // at 97.6 and would reach 145.6. The smaller figures of a group end at 122.4 or
            // higher, so it leaves them whole.
            Part(c, RoundedRect(x - 20 * s, y + 18 * s, 40 * s, 40 * s, 16 * s).Intersect(Rect(0, 0, IconSize, 124)), shirts[i], 5f);
            Part(c, Circle(x, y, 15 * s), Palette.Skin, 4f);
        }
    }

    private static void Guitar(Bitmap c)
    {
        // The guitar is laid out upright and turned as a whole. The turn stays on the bitmap until
        // it is reset, so without the reset at the end the stars that Emblem draws next would be
        // turned too.
        c.Rotate(35, Mid, Mid);
        Part(c, RoundedRect(Mid - 6, 22, 12, 66, 4), Palette.DarkWood, 0f);
        Part(c, RoundedRect(Mid - 10, 14, 20, 16, 5), Palette.Charcoal, 0f);
        Part(c, Union(Circle(Mid, 104, 28), Circle(Mid, 80, 19)), Palette.Equipment, 8f);
        Crease(c, Circle(Mid, 92, 8));
        c.ResetTransform();
    }

    private static void Spotlights(Bitmap c, int count)
    {
        for (int i = 0; i < count; i++)
        {
            float x = Mid + (i - (count - 1) / 2f) * 36f;
            // The beam widens from 20 to 60 units and would leave the round tile at the bottom, so
            // InTile clips it. The lamp is painted afterwards and hides its upper end.
            c.Fill(InTile(Polygon(x - 10, 74, x + 10, 74, x + 30, 140, x - 30, 140)), Palette.Coin.WithAlpha(0.35f));
            Part(c, RoundedRect(x - 16, 40, 32, 38, 8), Palette.Gunmetal, 6f);
            Flat(c, Circle(x, 76, 10), Palette.Coin);
        }
        Part(c, Rect(Mid - 56, 34, 112, 8), Palette.Steel, 0f);
    }

    private static void Bolt(Bitmap c, float x, float y, float s)
    {
        // Corners are offsets from the centre (x, y) times s, so a bolt is 80 * s high and 44 * s
        // wide, or 48 high at 0.6. The outline and shade that Part adds do not shrink with s.
        Shape bolt = Polygon(x + 6 * s, y - 40 * s, x - 22 * s, y + 6 * s, x - 2 * s, y + 6 * s, x - 8 * s, y + 40 * s, x + 22 * s, y - 8 * s, x + 2 * s, y - 8 * s);
        Part(c, bolt, Palette.Coin, 5f);
    }

    private static void Bolts(Bitmap c, int count)
    {
        if (count == 1) Bolt(c, Mid, 78, 1.2f);
        else
        {
            Bolt(c, Mid - 22, 80, 0.95f);
            Bolt(c, Mid + 22, 74, 0.95f);
        }
    }

    private static void Chest(Bitmap c)
    {
        Part(c, RoundedRect(Mid - 44, 74, 88, 44, 6), Palette.Wood, 7f);
        Part(c, Union(RoundedRect(Mid - 44, 50, 88, 30, 14)), Palette.DarkWood, 5f);
        Flat(c, Rect(Mid - 44, 72, 88, 8), Palette.Coin);
        Flat(c, RoundedRect(Mid - 8, 70, 16, 20, 4), Palette.Coin);
        HudIconPainter.GoldStar(c, Mid + 34, 40, 14);
    }

    private static void PlayButton(Bitmap c)
    {
        Part(c, RoundedRect(Mid - 46, 46, 92, 64, 14), Palette.Charcoal, 6f);
        Flat(c, Polygon(Mid - 12, 62, Mid - 12, 94, Mid + 18, 78), Palette.White);
    }

    private static void Rocket(Bitmap c)
    {
        c.Rotate(35, Mid, Mid);
        c.Fill(Polygon(Mid - 12, 104, Mid + 12, 104, Mid, 138), Palette.Flame);
        Part(c, Union(Ellipse(Mid, 76, 20, 36), Polygon(Mid - 20, 96, Mid - 32, 112, Mid - 12, 104), Polygon(Mid + 20, 96, Mid + 32, 112, Mid + 12, 104)), Palette.White, 6f);
        Flat(c, Circle(Mid, 68, 9), Palette.Cyan);
        c.ResetTransform();
    }

    private static void Clock(Bitmap c)
    {
        Part(c, Circle(Mid, 74, 40), Palette.White, 7f);
        Crease(c, Line(Mid, 74, Mid, 48, 6));
        Crease(c, Line(Mid, 74, Mid + 20, 84, 6));
        Flat(c, Circle(Mid, 74, 5), Palette.Red);
        for (int h = 0; h < 12; h += 3)
        {
            // Sine for x and minus cosine for y make the hours run clockwise from the top: hour 3
            // lands at (111, 74). The step of 3 marks 12, 3, 6 and 9.
            float angle = h * MathF.PI / 6f;
            c.Fill(Circle(Mid + 31 * MathF.Sin(angle), 74 - 31 * MathF.Cos(angle), 3.5f), Palette.Outline);
        }
    }

    private static void GarageDoor(Bitmap c)
    {
        Part(c, Polygon(Mid - 50, 62, Mid, 30, Mid + 50, 62, Mid + 50, 118, Mid - 50, 118), Palette.Steel, 0f);
        Part(c, Rect(Mid - 36, 66, 72, 52), Palette.Gunmetal, 0f);
        // Three grooves, at y 79, 92 and 105, split the 52-unit door into four panels of 13.
        for (int i = 1; i < 4; i++) Crease(c, Rect(Mid - 36, 66 + i * 13, 72, 3));
        Flat(c, Circle(Mid, 48, 7), Palette.Coin);
    }

    private static void Microphone(Bitmap c)
    {
        Part(c, Rect(Mid - 4, 86, 8, 34), Palette.Steel, 0f);
        Part(c, RoundedRect(Mid - 26, 118, 52, 8, 4), Palette.Gunmetal, 0f);
        Part(c, RoundedRect(Mid - 18, 36, 36, 56, 18), Palette.Charcoal, 6f);
        for (int i = 0; i < 3; i++) c.Fill(Rect(Mid - 14, 48 + i * 10, 28, 3), Palette.Gunmetal);
    }

    private static void Diamond(Bitmap c)
    {
        CurrencyPainter.DrawDiamond(c, Mid, 70, 38);
        Part(c, Arc(Mid, 104, 14, 180, 180, 6), Palette.Steel, 0f);
        Part(c, RoundedRect(Mid - 20, 102, 40, 26, 6), Palette.Coin, 5f);
    }

    private static void QuestionMark(Bitmap c)
    {
        // Hook and stem are united first so that one outline runs round both, with no dark seam
        // where they meet.
        Shape mark = Union(Arc(Mid, 62, 22, 160, 250, 14), Line(Mid + 4, 84, Mid, 96, 14));
        Part(c, mark, Palette.TextSecondary, 5f);
        Part(c, Circle(Mid, 116, 9), Palette.TextSecondary, 3f);
    }

    /// <summary>A trophy cup; as a glyph, white with the lavender band as the home buttons' glyphs.</summary>
    public static void TrophyCup(Bitmap c, float x, float y, float s, bool glyph)
    {
        Color fill = glyph ? Palette.White : Palette.Coin;
        Color shade = glyph ? Palette.TextSecondary : Palette.CoinRim;
        // Handles, bowl and foot are painted in this order, so each covers the join with the one
        // before. Measures are multiplied by s around (x, y), and the whole cup reaches from y -
        // 40 * s to y + 40 * s: the trophy sprite, at y 60 and scale 1, fills 20 to 100.
        Shape handles = Union(Ring(x - 34 * s, y - 14 * s, 14 * s, 7 * s), Ring(x + 34 * s, y - 14 * s, 14 * s, 7 * s));
        HudIconPainter.Coloured(c, handles, fill, shade);
        // Cutting the ellipse at its centre line leaves the lower half as the bowl. It ends at y +
        // 10 * s, and the stem starts at y + 8 * s so that no gap shows.
        Shape cup = Union(Rect(x - 34 * s, y - 40 * s, 68 * s, 10 * s), Ellipse(x, y - 30 * s, 34 * s, 40 * s).Intersect(Rect(x - 40 * s, y - 30 * s, 80 * s, 50 * s)));
        HudIconPainter.Coloured(c, cup, fill, shade);
        HudIconPainter.Coloured(c, Union(Rect(x - 7 * s, y + 8 * s, 14 * s, 20 * s), RoundedRect(x - 26 * s, y + 26 * s, 52 * s, 14 * s, 4 * s)), fill, shade);
    }
}
