/*
 * Checks that pieces of the home screen do not cover each other or steal presses when they are up
 * together. The layout tests bring the scene to a given moment, turn interface elements and world
 * sprites into rectangles in the same view coordinates, and test those for overlap. The two
 * ViewRect methods do that conversion, and Span puts their corners in order. The last test clicks
 * where two pieces compete and looks at which dialog opens.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Scenes;

/// <summary>What the home screen's pieces must leave visible when they come up together.</summary>
public sealed class HomeLayoutTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public HomeLayoutTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Theory]
    [InlineData(0, "Bulb")]
    [InlineData(1, "Dartboard")]
    [InlineData(1, "Picture2")]
    [InlineData(2, "Rock")]
    [InlineData(2, "Glass")]
    [InlineData(3, "MirrorBall")]
    public void TheLogoLeavesTheVenuesLandmarkInView(int venue, string landmark)
    {
        _game.Player.SetLevel(venue);
        // The place is chosen from the level, so the level has to be set first.
        _game.Home.LoadGigPlace(_game.Home.GetGigPlaceIndex());
        _game.Home.SetBandState(true, venue);
        _game.Seconds(2f);

        var logo = ViewRect((RectTransform)HomeGame.Find("Canvas/TopPanel/Logo/Plate").transform);
        // A missing landmark throws, since the test could say nothing about a sprite that is not
        // there.
        var sprite = (GameObject.Find(landmark) ?? throw new InvalidOperationException($"No {landmark} at venue {venue}.")).GetComponent<SpriteRenderer>()!;
        Assert.False(Overlap(logo, ViewRect(sprite)), $"The logo {logo} covers the {landmark} at {ViewRect(sprite)}.");
    }

    [Fact]
    public void ABonusPaidAsTheLikePromptOpensLeavesThePromptsTitleReadable()
    {
        _game.Home.m_InstantBoost!.Show("58000");
        _game.Home.m_DialogManager.OpenDialog(DialogNames.LikeGame);
        // Late enough for the prompt to have opened, and early enough for the pop-up to be still
        // up, as the next assert confirms.
        _game.Seconds(1.7f);

        var popUp = (RectTransform)HomeGame.Find("Canvas/InstantBoost").transform;
        Assert.True(popUp.gameObject.activeInHierarchy);
        var title = ViewRect((RectTransform)HomeGame.Find($"Canvas/{DialogNames.LikeGame}/TitleBar").transform);
        // The pop-up grows by a quarter as it fades away.
        var grown = Grow(ViewRect(popUp), 1.25f);
        Assert.False(Overlap(grown, title), $"The pop-up {grown} covers the title bar {title}.");
    }

    [Fact]
    public void TheOpenMoreRowTakesPressesOverTheGiftBelowIt()
    {
        // The gift is switched on by hand, so that it lies under the row when the row opens.
        _game.Home.m_RewardArea!.gameObject.SetActive(true);
        _game.Seconds(1f);
        _game.Click("Canvas/TopPanel/More");
        _game.Click("Canvas/MoreButtons/Fame");

        Assert.True(HomeGame.IsActive($"Canvas/{DialogNames.Famous}"));
        // Had the gift taken the press, its own dialog would be open instead.
        Assert.False(HomeGame.IsActive($"Canvas/{DialogNames.RewardEvent}"));
    }

    private static Rect ViewRect(RectTransform rt)
    {
        // Corners 0 and 2 lie opposite each other, so these two are enough for an upright
        // rectangle.
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(c);
        return Span(c[0].X, c[0].Y, c[2].X, c[2].Y);
    }

    private static Rect ViewRect(SpriteRenderer sprite)
    {
        var s = sprite.sprite!;
        // A mirrored sprite has a negative scale; the absolute value keeps its size positive.
        var size = s.WorldSize * new Vector2(MathF.Abs(sprite.transform.lossyScale.X), MathF.Abs(sprite.transform.lossyScale.Y));
        var p = sprite.transform.position;
        // The pivot is a fraction of the size. A sprite 2 wide at x = 3 with its pivot at 0.5
        // starts at 2 and ends at 4. This holds for sprites that are not rotated.
        var min = new Vector3(p.X - s.Pivot.X * size.X, p.Y - s.Pivot.Y * size.Y, p.Z);
        var cam = Camera.main!;
        var a = cam.WorldToScreenPoint(min);
        var b = cam.WorldToScreenPoint(min + new Vector3(size, 0f));
        return Span(a.X, a.Y, b.X, b.Y);
    }

    /// <summary>
    /// Takes any two opposite corners. Taking the smaller value and the absolute difference keeps
    /// width and height from going negative, whichever way an axis runs.
    /// </summary>
    private static Rect Span(float x0, float y0, float x1, float y1) =>
        new(MathF.Min(x0, x1), MathF.Min(y0, y1), MathF.Abs(x1 - x0), MathF.Abs(y1 - y0));

    /// <summary>
    /// The comparisons are strict, so rectangles that only touch do not overlap: one ending at 10
    /// and one starting at 10 are apart.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.x < b.xMax && b.x < a.xMax && a.y < b.yMax && b.y < a.yMax;

    /// <summary>
    /// Grows around the centre: a width of 100 from x = 0 becomes 125 from x = -12.5.
    /// </summary>
    private static Rect Grow(Rect r, float factor) =>
        new(r.center.X - r.width * factor / 2f, r.center.Y - r.height * factor / 2f, r.width * factor, r.height * factor);
}
