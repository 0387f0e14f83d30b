/*
 * Lists the reward pictures and paints each from back to front: glows first, then bodies, then
 * details on top. The delegates run later and in parallel, so the painters share only read-only
 * colours. Chest and Ring each draw two states of one object from the same coordinates, so the
 * states line up when one replaces or covers the other. Coins, stars and the hand come from the
 * other painters, and changes there show up here.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using StageFrenzy.Game.Events;
using static StageFrenzy.Engine.Rendering.Painting.Shape;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>Reward art: the floating gift and video icons, the three lucky-draw chests (closed and
/// open), the three boost pictures and the ring that shows a boost's time.</summary>
internal static class RewardPainter
{
    /// <summary>
    /// Both the size of the boost pictures and the width of the clip in CrewMember; the coordinates
    /// in the boost painters are fixed numbers and do not follow it.
    /// </summary>
    private const int BoostSize = 240;
    private static readonly Color GiftLid = Color.FromHex("#FF6CC0");
    private static readonly Color Burlap = Color.FromHex("#D9A55B");

    /// <summary>Body and band colours of the three chests.</summary>
    private static readonly (Color Body, Color Band)[] s_chests =
    [
        (Palette.Wood, Palette.Steel),
        (Palette.Staff, Palette.Coin),
        (Palette.Capacity, Palette.Coin),
    ];

    public static IEnumerable<ArtPiece> Pieces()
    {
        yield return new ArtPiece(ArtNames.RewardGift, IconSize, IconSize, Gift);
        yield return new ArtPiece(ArtNames.RewardVideo, IconSize, IconSize, Video);
        // The index pairs colours with names, so ChestsClosed and ChestsOpen need an entry for
        // each chest in s_chests.
        for (int i = 0; i < s_chests.Length; i++)
        {
            // Copied into variables of this iteration because the delegates run after the loop. A
            // delegate reading s_chests[i] would see the final i, 3, and fail.
            var (body, band) = s_chests[i];
            yield return new ArtPiece(ArtNames.ChestsClosed[i], 160, 144, c => Chest(c, body, band, open: false));
            yield return new ArtPiece(ArtNames.ChestsOpen[i], 160, 144, c => Chest(c, body, band, open: true));
        }
        yield return new ArtPiece(ArtNames.BoostTap, BoostSize, BoostSize, TapBoost);
        yield return new ArtPiece(ArtNames.BoostStaff, BoostSize, BoostSize, StaffBoost);
        yield return new ArtPiece(ArtNames.BoostInstant, BoostSize, BoostSize, InstantBoost);
        yield return new ArtPiece(ArtNames.BoostRing, IconSize, IconSize, c => Ring(c, fill: false));
        yield return new ArtPiece(ArtNames.BoostRingFill, IconSize, IconSize, c => Ring(c, fill: true));
    }

    private static void Gift(Bitmap c)
    {
        c.Glow(Circle(80, 84, 40), 34, Palette.Amber.WithAlpha(0.45f), CompositeMode.Normal);
        Part(c, RoundedRect(34, 74, 92, 66, 8), Palette.Magenta, 8);
        // The lid is 8 pixels wider than the box on each side and overlaps its top by 6, so it
        // must be painted after the box.
        Part(c, RoundedRect(26, 56, 108, 24, 8), GiftLid, 5);
        Flat(c, Rect(72, 80, 16, 60), Palette.Coin);
        Flat(c, Rect(70, 56, 20, 24), Palette.Coin);
        // Each loop of the bow is an ellipse with a smaller one cut out, the hole set 2 pixels
        // towards the knot so the outer side looks thicker.
        Part(c, Ellipse(60, 42, 18, 12).Subtract(Ellipse(62, 42, 8, 4)), Palette.Coin, 4);
        Part(c, Ellipse(100, 42, 18, 12).Subtract(Ellipse(98, 42, 8, 4)), Palette.Coin, 4);
        // The knot spans x 71 to 89 and hides the inner ends of both loops, which stop at 78 and
        // 82.
        Flat(c, Circle(80, 50, 9), Palette.CoinRim);
        Sparkles(c, [(24f, 36f, 10f), (140f, 60f, 8f), (136f, 130f, 7f)]);
    }

    private static void Video(Bitmap c)
    {
        c.Glow(Circle(80, 84, 40), 34, Palette.Cyan.WithAlpha(0.4f), CompositeMode.Normal);
        Part(c, RoundedRect(18, 38, 124, 88, 20), Palette.Magenta, 8);
        Flat(c, RoundedRect(30, 48, 100, 64, 12), Palette.Night);
        HudIconPainter.White(c, Polygon(68, 62, 98, 80, 68, 98).Expand(3));
        CurrencyPainter.DrawCoin(c, 130, 40, 20);
        Sparkles(c, [(22f, 30f, 9f), (30f, 140f, 7f)]);
    }

    private static void Chest(Bitmap c, Color body, Color band, bool open)
    {
        // Only the lid and the treasure differ between the states; the body, bands and lock below
        // are shared.
        if (open)
        {
            // Lid thrown back, treasure showing and shining.
            Part(c, RoundedRect(22, 12, 116, 40, 14), Palette.Darken(body, 0.25f), 0);
            Flat(c, Rect(38, 12, 12, 40).Union(Rect(110, 12, 12, 40)).Intersect(RoundedRect(22, 12, 116, 40, 14)), band);
            c.Glow(Ellipse(80, 66, 50, 14), 40, Palette.Coin.WithAlpha(0.8f), CompositeMode.Add);
            // The dark opening and the coins reach below y 70 on purpose: the chest's front,
            // painted afterwards, covers their lower parts so they seem to lie inside.
            Flat(c, Ellipse(80, 70, 58, 12), Palette.Outline);
            foreach (var (x, y, r) in new[] { (50f, 62f, 14f), (76f, 56f, 15f), (104f, 62f, 14f), (64f, 70f, 12f), (92f, 70f, 12f) })
                CurrencyPainter.DrawCoin(c, x, y, r);
            CurrencyPainter.DrawDiamond(c, 82, 44, 14);
        }
        else
        {
            Part(c, RoundedRect(20, 24, 120, 56, 24), Palette.Lighten(body, 0.08f), 0);
            c.Fill(RoundedRect(26, 30, 108, 10, 5), Palette.Lighten(body, 0.3f));
        }
        Part(c, RoundedRect(20, 70, 120, 62, 8), body, 8);
        // The bands end at the chest's base, y 132, in both states: 70 + 62 when open, 24 + 108
        // when closed, where they also run over the lid.
        Shape bands = Rect(36, open ? 70 : 24, 12, open ? 62 : 108).Union(Rect(112, open ? 70 : 24, 12, open ? 62 : 108));
        Flat(c, bands, band);
        Crease(c, Line(22, 72, 138, 72, 3));
        Part(c, RoundedRect(66, 62, 28, 30, 6), band, 4);
        c.Fill(Circle(80, 74, 4.5f).Union(Polygon(77, 75, 83, 75, 85, 86, 75, 86)), Palette.Outline);
        Finish(c);
    }

    private static void TapBoost(Bitmap c)
    {
        // Impact where the fingertip lands.
        const float hitX = 84, hitY = 62;
        c.Glow(Circle(hitX, hitY, 20), 50, Palette.Amber.WithAlpha(0.7f), CompositeMode.Normal);
        Shape burst = Star(hitX, hitY, 10, 58, 30);
        c.FillOutlined(burst, Palette.Amber, Palette.Outline, UiInk);
        c.Fill(Star(hitX, hitY, 10, 38, 20), Palette.Lighten(Palette.Amber, 0.5f));
        CurrencyPainter.DrawCoin(c, 180, 48, 22);
        CurrencyPainter.DrawCoin(c, 30, 150, 18);
        CurrencyPainter.DrawCoin(c, 204, 110, 16);
        // The hand comes last so the finger lies over the burst. Its place is set apart from hitX
        // and hitY: the finger's end, (54, 18) on the hand's grid, lands near (88, 83), so moving
        // or turning the hand means moving the hit point too.
        EffectPainter.PointingHand(c, 130, 140, 1.5f, -24);
        Finish(c);
    }

    private static void StaffBoost(Bitmap c)
    {
        // The crew with a big green arrow rising behind them.
        Shape arrow = Polygon(170, 6, 232, 74, 196, 74, 196, 170, 144, 170, 144, 74, 108, 74).Expand(4);
        HudIconPainter.Coloured(c, arrow, Palette.Action, Palette.Darken(Palette.Action, 0.22f));
        CrewMember(c, 54, 176, 0.85f, Palette.Staff, Palette.SkinTan);
        CrewMember(c, 158, 178, 0.85f, Palette.Magenta, Palette.Skin);
        // Painted after the other two because this larger figure stands in front and overlaps
        // them.
        CrewMember(c, 106, 190, 1f, Palette.Amber, Palette.Skin);
        Finish(c);
    }

    private static void InstantBoost(Bitmap c)
    {
        c.Glow(Circle(120, 130, 60), 50, Palette.Coin.WithAlpha(0.5f), CompositeMode.Normal);
        // Money bag.
        Shape sack = Circle(120, 150, 66).Union(Polygon(92, 100, 148, 100, 136, 62, 104, 62));
        // Bag and neck are one shape, so no outline crosses between them; the mouth and the red
        // tie then go over the neck.
        Part(c, sack, Burlap, 10);
        Part(c, Ellipse(120, 60, 30, 14), Burlap, 0);
        Flat(c, RoundedRect(94, 78, 52, 14, 7), Palette.Red);
        HudIconPainter.GoldStar(c, 120, 156, 38);
        foreach (var (x, y, r) in new[] { (40f, 196f, 22f), (70f, 214f, 20f), (196f, 204f, 22f), (206f, 170f, 18f) })
            CurrencyPainter.DrawCoin(c, x, y, r);
        // A bolt for "right now".
        Shape bolt = Polygon(206, 14, 170, 70, 192, 70, 180, 118, 222, 58, 200, 58, 216, 14);
        HudIconPainter.Coloured(c, bolt, Palette.Amber, Palette.Darken(Palette.Amber, 0.22f));
        Finish(c);
    }

    private static void CrewMember(Bitmap c, float x, float bottom, float s, Color shirt, Color skin)
    {
        // Despite its name, bottom is not the lowest point: the shirt starts 20 * s above it and
        // is cut off 56 * s below it. For bottom 176 and s 0.85 that cut lies at y 223.6.
        Part(c, RoundedRect(x - 36 * s, bottom - 20 * s, 72 * s, 80 * s, 32 * s).Intersect(Rect(0, 0, BoostSize, bottom + 56 * s)), shirt);
        Part(c, Circle(x, bottom - 44 * s, 30 * s), skin);
        c.Fill(Ellipse(x - 10 * s, bottom - 46 * s, 3.5f * s, 5 * s).Union(Ellipse(x + 10 * s, bottom - 46 * s, 3.5f * s, 5 * s)), Palette.Outline);
        Crease(c, Arc(x, bottom - 38 * s, 10 * s, 30, 120, 3.5f * s));
        // The hair is a circle slightly larger than the head, of which only the part above bottom
        // - 56 * s is kept. The eyes reach up to bottom - 51 * s, so they stay clear of it.
        Part(c, Circle(x, bottom - 46 * s, 31 * s).Intersect(Rect(x - 40 * s, bottom - 90 * s, 80 * s, 34 * s)), Palette.HairDark, 0);
    }

    private static void Ring(Bitmap c, bool fill)
    {
        // The class name is needed because this method is itself called Ring and hides the
        // statically imported one.
        Shape ring = Shape.Ring(80, 80, 66, 16);
        // The fill uses the same ring as the track but returns before the outline and Finish, so
        // it is plain colour with a lighter line.
        if (fill)
        {
            c.Fill(ring, Palette.Amber);
            c.Fill(Shape.Ring(80, 80, 70, 4), Palette.Lighten(Palette.Amber, 0.5f));
            return;
        }
        c.FillOutlined(ring, Palette.PanelDark, Palette.Outline, UiInk);
        Finish(c, 3f, 4f);
    }

    private static void Sparkles(Bitmap c, (float X, float Y, float R)[] at)
    {
        // The inner radius is 0.3 of the outer, so a sparkle of 10 has notches at 3; the outline
        // stays 3 wide at any size.
        foreach (var (x, y, r) in at) c.FillOutlined(Star(x, y, 4, r, r * 0.3f), Palette.White, Palette.Outline, 3);
    }
}
