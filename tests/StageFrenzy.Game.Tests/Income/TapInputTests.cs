/*
 * Checks which presses, touches, keys and buttons count as a tap on the stage, and that a finger
 * takes a slot when it goes down and gives it back when it is lifted or cancelled. The helpers
 * feed the input in and run frames, and the coins missing from the tap pool show how many taps
 * counted. A free slot holds -1 in Clicker.fingerIDs.
 */
using System.Numerics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Income;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Income;

public sealed class TapInputTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public TapInputTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private static PopUpCoinPool TapPool => HomeGame.Get<PopUpCoinPool>("Income/TapCoinPool");
    private static ClickerControl Clicker => HomeGame.Get<ClickerControl>("Income");

    /// <summary>
    /// Valid only while the pool still has its first ten coins; growth past ten would make the
    /// figure wrong.
    /// </summary>
    private int CoinsInFlight => 10 - TapPool.pooledObjects.Count;

    /// <summary>
    /// The pointer is moved first so that the press happens at the new place, and the frame lets
    /// the game process it. Release works the same way.
    /// </summary>
    private void Press(float y) { _game.Host.MovePointer(_game.ViewPoint(0.5f, y)); _game.Host.Runtime.Input.PressMouse(0); _game.Host.Frame(); }
    private void Release(float y) { _game.Host.MovePointer(_game.ViewPoint(0.5f, y)); _game.Host.Runtime.Input.ReleaseMouse(0); _game.Host.Frame(); }

    /// <summary>
    /// Only queues the touch. The caller runs the frame, which lets several fingers arrive in the
    /// same one.
    /// </summary>
    private void Touch(int finger, TouchPhase phase, float y) =>
        _game.Host.Runtime.Input.AddTouch(new Touch { fingerId = finger, phase = phase, position = _game.ViewPoint(0.5f, y) });

    [Theory]
    [InlineData(0.5f, 0.5f, 1)]   // inside, inside
    [InlineData(0.1f, 0.5f, 0)]   // pressed below the band
    [InlineData(0.5f, 0.95f, 0)]  // released over the top panel
    [InlineData(0.9f, 0.9f, 0)]   // both above the band
    public void OnlyAPressAndReleaseInsideTheStageBandLaunchACoin(float pressY, float releaseY, int coins)
    {
        Press(pressY);
        Release(releaseY);

        Assert.Equal(coins, CoinsInFlight);
    }

    [Fact]
    public void TheTapKeyAndTheWestButtonTapTheBandOncePerPressAndNeverOnHold()
    {
        var input = _game.Host.Runtime.Input;
        int launched = 0;
        // Runs frames one at a time, counting the coins that leave the pool.
        void Frames(int count)
        {
            for (int i = 0; i < count; i++)
            {
                int before = TapPool.pooledObjects.Count;
                _game.Host.Frame();
                // Max ignores frames in which coins come back to the pool, so landings do not
                // reduce the count.
                launched += Math.Max(0, before - TapPool.pooledObjects.Count);
            }
        }

        input.PressKey(ClickerControl.TapKey);
        Frames(1);
        input.ReleaseKey(ClickerControl.TapKey);
        // The button goes down in the same frame in which the key comes up. One tap from each
        // makes the expected total of two.
        input.PressButton(ClickerControl.TapButton);
        Frames(1);
        input.ReleaseButton(ClickerControl.TapButton);
        Frames(1);
        Assert.Equal(2, launched);

        // Held for two seconds: still one tap.
        input.PressKey(ClickerControl.TapKey);
        Frames(120);
        input.ReleaseKey(ClickerControl.TapKey);
        Frames(1);
        Assert.Equal(3, launched);

        // A dialog on top takes the taps, as it does the pointer's.
        _game.Click("Canvas/TopButtons/Staff");
        _game.Seconds(2f);
        // Reset after the dialog has had two seconds to open, so only taps made beneath it are
        // counted.
        launched = 0;
        input.PressKey(ClickerControl.TapKey);
        Frames(2);
        Assert.Equal(0, launched);
    }

    [Fact]
    public void ATapLeavesARingWhereTheFingerCameUpWhichFadesAway()
    {
        Press(0.5f);
        // Released higher than it was pressed, so the test can tell whether the ring follows the
        // release point or the press point.
        Release(0.6f);

        var ring = Assert.Single(HomeGame.Find("Income/PressPool").GetComponentsInChildren<PressRipple>());
        var up = _game.Camera.ScreenToWorldPoint(new System.Numerics.Vector3(_game.ViewPoint(0.5f, 0.6f), 0f));
        Assert.Equal(up.Y, ring.transform.position.Y, 3);
        _game.Seconds(0.5f);
        Assert.False(ring.gameObject.activeSelf);
    }

    [Fact]
    public void DuringAGigATapAnywhereCounts()
    {
        // Both points lie outside the band that applies at home, yet the tap must count while a
        // gig is running.
        GameManager.Instance.gigRunning = true;
        Press(0.05f);
        Release(0.97f);

        Assert.Equal(1, CoinsInFlight);
    }

    [Fact]
    public void AFingerLiftedWhileTapsAreOffKeepsItsSlotUntilItIsNextLifted()
    {
        Press(0.5f);
        GameManager.Instance.tapDisabled = true;
        Release(0.5f);
        Assert.Equal(0, CoinsInFlight);
        // The mouse press is stored under id 10. A release while taps are disabled leaves that id
        // in its slot.
        Assert.Contains(10, Clicker.fingerIDs);

        GameManager.Instance.tapDisabled = false;
        // This press is above the band and would not earn a tap by itself. The coin comes from the
        // slot still held since the first press, which this release finally uses.
        Press(0.95f);
        Release(0.5f);
        Assert.Equal(1, CoinsInFlight);
    }

    [Fact]
    public void ElevenFingersFillTenSlotsAndTheEleventhReleaseGivesNoCoin()
    {
        // Fingers 0 to 10 all go down in one frame. No -1 left means the ten slots are full, and
        // no 10 means the last finger got none.
        for (int f = 0; f < 11; f++) Touch(f, TouchPhase.Began, 0.5f);
        _game.Host.Frame();
        Assert.DoesNotContain(-1, Clicker.fingerIDs);
        Assert.DoesNotContain(10, Clicker.fingerIDs);

        for (int f = 0; f < 11; f++) Touch(f, TouchPhase.Ended, 0.5f);
        _game.Host.Frame();

        // Ten releases match a slot and empty the pool exactly; the eleventh finds none and
        // launches nothing.
        Assert.Equal(10, CoinsInFlight);
    }

    [Fact]
    public void ASecondPressOfTheSameFingerKeepsOneSlotAndACancelFreesItWithoutACoin()
    {
        Touch(3, TouchPhase.Began, 0.5f);
        _game.Host.Frame();
        Touch(3, TouchPhase.Began, 0.5f);
        _game.Host.Frame();
        // Counts the slots that hold id 3, so a second slot for the same finger would fail.
        Assert.Single(Clicker.fingerIDs, 3);

        Touch(3, TouchPhase.Canceled, 0.5f);
        _game.Host.Frame();
        Assert.All(Clicker.fingerIDs, id => Assert.Equal(-1, id));
        Assert.Equal(0, CoinsInFlight);
    }

    [Fact]
    public void BuyingAGuitarMakesTheVeryNextTapCarryTheNewValue()
    {
        // The first piece of equipment raises a tap from 1 to 2, and no extra frame is run before
        // the tap.
        _game.Player.AddEquip(0);
        _game.TapStage();

        var coin = Assert.Single(HomeGame.Find("Income").GetComponentsInChildren<PopupCoin>(), c => c.gameObject.activeSelf);
        Assert.Equal(2, coin.setMoney);
    }
}
