/*
 * The home scene is played with keys or a gamepad, and the tests follow where the focus goes and
 * which dialogs open. Key and Button press once and then let game time pass, so that moves and
 * dialog animations are over before the next check. Focused, RingShows and Open read the live
 * scene, so they hold only for the moment they are called.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class KeyboardPlayTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public KeyboardPlayTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Null both when there is no event system and when nothing is selected.
    /// </summary>
    private static string? Focused => EventSystem.current?.selected?.name;
    private static bool RingShows => HomeGame.IsActive("FocusRing/Ring");

    /// <summary>
    /// The default wait suits a focus step; presses that open or close a dialog mostly pass a full
    /// second.
    /// </summary>
    private void Key(KeyCode key, float settle = 0.6f)
    {
        _game.Host.PressKey(key);
        _game.Seconds(settle);
    }

    private void Button(GamepadButton button, float settle = 0.6f)
    {
        _game.Host.PressButton(button);
        _game.Seconds(settle);
    }

    private static bool Open(string dialog) => HomeGame.IsActive("Canvas/" + dialog);

    [Fact]
    public void KeysAloneOpenTheStaffShopBuyTheRoadieAndCloseItWithTheRingOnTheWay()
    {
        Assert.False(RingShows);
        // The first press brings up the ring; the second lands on the Staff button.
        Key(KeyCode.DownArrow);
        Assert.True(RingShows);
        Key(KeyCode.DownArrow);
        Assert.Equal("Staff", Focused);
        Key(KeyCode.Return, 1f);
        Assert.True(Open(DialogNames.Staff));
        // The shop's first row, not its close button.
        Assert.Equal("BuyCoins", Focused);
        // Only a drop in money is checked, so the test does not depend on the price.
        long money = _game.Player.Money;
        Key(KeyCode.Space);
        Assert.Equal(1, _game.Player.GetStuffCount(0));
        Assert.True(_game.Player.Money < money);
        // Bought out for now, the button keeps the focus rather than handing it to the diamonds.
        Assert.Equal("BuyCoins", Focused);
        Key(KeyCode.Escape, 1f);
        Assert.False(Open(DialogNames.Staff));
        Assert.Equal("Staff", Focused);

        // Going back to the pointer hides the ring.
        _game.Host.Tap(_game.ViewPoint(0.5f, 0.5f));
        Assert.False(RingShows);
    }

    [Fact]
    public void TheFocusComesBackToTheSettingsButtonThatOpenedTheListOfSaves()
    {
        _game.Click("Canvas/TopPanel/Settings", 1f);
        Key(KeyCode.DownArrow);
        // With the press above, eight steps down lead to ImportSave, so adding or removing a
        // control on the way changes this count.
        for (int i = 0; i < 7; i++) Key(KeyCode.DownArrow, 0.1f);
        Assert.Equal("ImportSave", Focused);
        Key(KeyCode.Return, 1f);
        Assert.True(Open(DialogNames.SaveList));
        // Return acts on whatever the list focused when it opened, and that closes the list.
        Key(KeyCode.Return, 1f);
        Assert.False(Open(DialogNames.SaveList));
        Assert.Equal("ImportSave", Focused);
    }

    [Fact]
    public void TheGamepadOpensTheSettingsSwitchesShopsAndGoesBackWithTheEastButton()
    {
        Button(GamepadButton.Start, 1f);
        Assert.True(Open(DialogNames.Settings));
        // Start waits while a dialog is open; the shoulders too, unless it is a shop.
        Button(GamepadButton.RightShoulder, 1f);
        Assert.False(Open(DialogNames.Staff));
        Button(GamepadButton.East, 1f);
        Assert.False(Open(DialogNames.Settings));

        Button(GamepadButton.RightShoulder, 1f);
        Assert.True(Open(DialogNames.Staff));
        Button(GamepadButton.RightShoulder, 1f);
        // Comparing both states at once shows that the old shop closed as the next one opened.
        Assert.Equal((false, true), (Open(DialogNames.Staff), Open(DialogNames.Equipments)));
        // Two steps left from Equipments pass Staff and reach PowerUps, so Staff is not the end of
        // the row when going left.
        Button(GamepadButton.LeftShoulder, 1f);
        Button(GamepadButton.LeftShoulder, 1f);
        Assert.Equal((false, true), (Open(DialogNames.Staff), Open(DialogNames.PowerUps)));
        Button(GamepadButton.East, 1f);
        Assert.False(Open(DialogNames.PowerUps));
        Assert.False(_game.Home.m_DialogManager.AnyDialogOpen());
    }
}
