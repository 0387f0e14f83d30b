/*
 * Drives the amount labels that appear over tapped coins, through real taps in a running home
 * scene or through direct calls to Show. The tests cover merging of nearby taps, the rise and
 * fade, reuse of slots, a full pool and amounts too wide for the edge of the view. Shown collects
 * the visible labels, and the assertions mostly read that list.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Income;

public sealed class CoinLabelTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public CoinLabelTests() => _game = new HomeGame(_folder.Path);

    /// <summary>
    /// The game is disposed before the folder because it was opened on the folder's path.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private static CoinLabels Labels => HomeGame.Get<CoinLabels>("Income/CoinLabels");
    private static PopUpCoinPool TapPool => HomeGame.Get<PopUpCoinPool>("Income/TapCoinPool");

    /// <summary>
    /// Walks the slots by index and keeps the visible ones, so the result is in slot order and not
    /// in order of appearance.
    /// </summary>
    private static List<(long Amount, Vector3 Place, float Alpha)> Shown()
    {
        var shown = new List<(long, Vector3, float)>();
        for (int i = 0; i < Labels.Capacity; i++)
        {
            var l = Labels.LabelAt(i);
            if (l.Shown) shown.Add((l.Amount, l.Place, l.Alpha));
        }
        return shown;
    }

    /// <summary>
    /// Taps at a point given as fractions of the view. Game time is advanced after a tap only when
    /// secondsApart is above zero.
    /// </summary>
    private void TapAt(float x, float y, int taps = 1, float secondsApart = 0f)
    {
        for (int i = 0; i < taps; i++)
        {
            _game.Host.Tap(_game.ViewPoint(x, y));
            if (secondsApart > 0f) _game.Seconds(secondsApart);
        }
    }

    [Fact]
    public void TapsOnOneSpotGrowOneLabelWhileEveryCoinKeepsItsOwnAmountAndPays()
    {
        TapAt(0.5f, 0.45f, 8, 0.25f);

        var label = Assert.Single(Shown());
        Assert.Equal(8, label.Amount);
        // Inactive coins are included because some may already have landed. Each must still read
        // +1 although the label has added up to 8.
        Assert.All(TapPool.GetComponentsInChildren<PopupCoin>(includeInactive: true).Where(c => c.setMoney >= 0), c => Assert.Equal("+1", c.txtPrice!.text));
        _game.Seconds(3.2f);
        // The player starts with 550, and eight coins of 1 make 558. The 3.2 seconds outlast the
        // three-second flight of the last coin.
        Assert.Equal(558, _game.Player.Money);
    }

    [Fact]
    public void TapsApartKeepTheirOwnLabels()
    {
        TapAt(0.2f, 0.45f);
        TapAt(0.8f, 0.45f);
        _game.Host.Frame();

        Assert.Equal([1L, 1L], Shown().Select(l => l.Amount));
    }

    [Fact]
    public void ALabelStaysBelowTheFacesAndFadesToNothingThenItsSlotIsReused()
    {
        TapAt(0.5f, 0.77f);
        float highest = float.MinValue, lastAlpha = 1f;
        int frames = 0;
        // The limit of 600 frames ends the loop if a label never fades; the check on ShownCount
        // then fails.
        while (Labels.ShownCount > 0 && frames++ < 600)
        {
            // Read before the frame advances, so lastAlpha ends up as the value in the label's
            // final visible frame.
            var l = Shown()[0];
            highest = MathF.Max(highest, l.Place.Y);
            lastAlpha = l.Alpha;
            _game.Host.Frame();
        }

        Assert.Equal(0, Labels.ShownCount);
        // Place is the label's centre, so half its height is taken off the ceiling to keep the top
        // edge below it.
        Assert.True(highest <= Labels.ceiling - Labels.labelSize.Y / 2f, $"A label rose to {highest}.");
        Assert.True(lastAlpha < 0.05f, $"The last frame of a label still showed it at {lastAlpha}.");
        int slots = Labels.transform.childCount;
        TapAt(0.5f, 0.5f);
        // An unchanged child count shows that the new label took an existing slot and no object
        // was added.
        Assert.Equal((1, slots), (Labels.ShownCount, Labels.transform.childCount));
    }

    [Fact]
    public void MoreLabelsThanThePoolHoldsJoinTheNearestAndNoAmountIsLostOrOverflows()
    {
        // Asks for four labels more than there are slots, each 0.6 below the last. The extra ones
        // must merge, so the count stops at Capacity while the sum still includes all the amounts.
        for (int i = 0; i < Labels.Capacity + 4; i++) Labels.Show(new Vector3(0f, -0.6f * i, 0f), 1, Color.White);
        Assert.Equal(Labels.Capacity, Labels.ShownCount);
        Assert.Equal(Labels.Capacity + 4, Shown().Sum(l => l.Amount));

        // Adding long.MaxValue twice at one place would wrap to a negative number in plain
        // arithmetic. The label must stop at long.MaxValue.
        Labels.Show(new Vector3(0f, -50f, 0f), long.MaxValue, Color.White);
        Labels.Show(new Vector3(0f, -50f, 0f), long.MaxValue, Color.White);
        Assert.Contains(Shown(), l => l.Amount == long.MaxValue);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AWideAmountAtTheEdgeOfTheViewStaysWholeInsideIt(int side)
    {
        var cam = Labels.cam!;
        // The orthographic size is half the view's height, so multiplying it by width over height
        // gives half the width.
        float halfWidth = cam.orthographicSize * cam.View.Width / cam.View.Height;
        float edge = cam.View.Center.X + side * halfWidth;
        // The label is centred exactly on the edge, so half of it would stick out unless Show
        // moves it inward.
        Labels.Show(new Vector3(edge, 0f, 0f), 123_456_789_012, Color.White);

        var text = HomeGame.Get<CoinLabels>("Income/CoinLabels").transform.GetChild(0).GetComponent<Engine.UI.TextMesh>()!;
        var label = Assert.Single(Shown());
        float halfText = text.textSize.X / 2f;
        Assert.InRange(label.Place.X - halfText, cam.View.Center.X - halfWidth, cam.View.Center.X + halfWidth);
        Assert.InRange(label.Place.X + halfText, cam.View.Center.X - halfWidth, cam.View.Center.X + halfWidth);
    }
}
