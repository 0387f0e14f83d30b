/*
 * Drives the options page of a home scene through presses and checks what they do to the option
 * values, the preferences, the key bindings and the save. xUnit builds a new instance for each
 * test case, so the constructor starts a game over its own temporary folder and leaves the options
 * dialog open over the settings. Tests then click, submit or press keys, let game time run, and
 * read the outcome from the runtime and from the texts on screen. Dispose closes the game before
 * its folder goes.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Options;

/// <summary>The options page in the home scene, pressed as a player would.</summary>
public sealed class OptionsPageTests : IDisposable
{
    private const string Rows = "Canvas/OptionsDlg/List/Content/";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public OptionsPageTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Seconds(1f);
        _game.Click("Canvas/TopPanel/Settings");
        _game.Click("Canvas/SettingsDlgGE/Options");
    }

    private GameOptions Options => GameOptions.Of(_game.Host.Runtime);

    // The lower rows lie below the list's fold: pressed as the focus presses them.
    private void Submit(string path)
    {
        // Submit goes to the control itself, so no screen position is needed and a row scrolled
        // out of view can still be pressed.
        HomeGame.Get<Selectable>(path).Submit();
        _game.Seconds(0.2f);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void PressesChangeTheOptionsAndTheyAreKeptAndInForce()
    {
        _game.Click(Rows + "TextSize/Choice");
        _game.Click(Rows + "ReduceMotion");
        var volume = HomeGame.Get<Slider>(Rows + "MusicVolume/Slider");
        // Arrow keys act on the selected control, so the slider must hold the focus before they
        // are pressed.
        EventSystem.current!.SetSelected(volume);
        _game.Host.PressKey(KeyCode.LeftArrow);
        _game.Host.PressKey(KeyCode.LeftArrow);

        Assert.Equal(125, Options.TextSize.Value);
        Assert.Equal(1.25f, TextFit.Of(_game.Host.Runtime).Scale);
        Assert.True(Options.ReduceMotion.IsOn);
        Assert.Equal(90, Options.MusicVolume.Value);
        // The option holds a percentage and the mix a factor, so 90 must arrive as 0.9.
        Assert.Equal(0.9f, _game.Host.Runtime.AudioMix[Engine.Audio.AudioBus.Music]);
        Assert.Equal("90 %", HomeGame.TextAt(Rows + "MusicVolume/Value"));
        Assert.Equal(125, PlayerPrefs.GetInt("TextSize"));
        Assert.Equal(1, PlayerPrefs.GetInt("ReduceMotion"));
    }

    [Fact]
    public void AKeyIsReboundByPressingItAndAClashIsRefusedWithAMessage()
    {
        // Submitting the row starts a wait, and the next key pressed becomes the binding.
        Submit(Rows + "KeyTap/Key");
        _game.Host.PressKey(KeyCode.G);
        // G now belongs to Tap, so offering it to Screenshot is a clash: Screenshot stays on S and
        // the message row says why.
        Submit(Rows + "KeyScreenshot/Key");
        _game.Host.PressKey(KeyCode.G);

        Assert.Equal(KeyCode.G, Options.Keys[KeyAction.Tap]);
        Assert.Equal(KeyCode.S, Options.Keys[KeyAction.Screenshot]);
        Assert.Contains("already", HomeGame.TextAt(Rows + "KeyMessage/Text"));
        Assert.Equal("G", HomeGame.TextAt(Rows + "KeyTap/Key/Value"));

        Submit(Rows + "ResetKeys/Button");

        Assert.Equal(KeyCode.T, Options.Keys[KeyAction.Tap]);
        Assert.Equal("T", HomeGame.TextAt(Rows + "KeyTap/Key/Value"));
    }

    [Fact]
    public void WaitingForAKeyHoldsTheKeysSoEscapeOnlyStopsTheWait()
    {
        // Escape would otherwise act as the back key, so the dialog still being open shows that
        // the wait took the press.
        Submit(Rows + "KeyKeyList/Key");
        _game.Host.PressKey(KeyCode.Escape);

        Assert.True(HomeGame.IsActive("Canvas/OptionsDlg"));
        Assert.Equal(KeyCode.F1, Options.Keys[KeyAction.KeyList]);
        Assert.Equal("F1", HomeGame.TextAt(Rows + "KeyKeyList/Key/Value"));
    }

    [Fact]
    public void CopySaveAndPasteSaveGoThroughTheClipboardAskingFirstAndABadTextChangesNothing()
    {
        var clipboard = Clipboard.Of(_game.Host.Runtime);
        // An amount that is easy to recognise, looked for again after the paste.
        _game.Player.SetMoney(4242);
        Submit(Rows + "CopySave/Button");
        string copied = clipboard.GetText()!;
        Assert.StartsWith(SaveText.Prefix, copied);
        _game.Click("Canvas/" + DialogNames.SaveNotice + "/Ok");

        // Dropping the last four characters damages the text, which must bring up the notice
        // without the question whether to replace the save.
        clipboard.SetText(copied[..^4]);
        Submit(Rows + "PasteSave/Button");
        Assert.True(HomeGame.IsActive("Canvas/" + DialogNames.SaveNotice));
        Assert.False(HomeGame.IsActive("Canvas/" + DialogNames.ReplaceSave));
        _game.Click("Canvas/" + DialogNames.SaveNotice + "/Ok");

        // The running game now differs from the copied text, 7 against 4242, so the asserts can
        // tell whether the paste has already taken effect.
        _game.Player.SetMoney(7);
        clipboard.SetText(copied);
        Submit(Rows + "PasteSave/Button");
        Assert.True(HomeGame.IsActive("Canvas/" + DialogNames.ReplaceSave));
        // Opening the question must not change anything yet; only the Replace button does.
        Assert.Equal(7, _game.Player.Money);
        _game.Click("Canvas/" + DialogNames.ReplaceSave + "/Replace", 1f);

        _game.Seconds(1f);
        Assert.Equal(4242, GameManager.Instance.playerData.Money);
        Assert.NotNull(Game.Home.HomeManager.Instance?.levelManager);
        // The save that was replaced, with its 7, must be found among the backups.
        Assert.Contains(GameManager.Instance.Backups!.List(), b => b.Summary?.Money == 7);
    }

    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1 + 3 * 6 - 1, 1 + 3 * 6)]
    public void HoldingTheTapKeyTapsAgainOnlyWithComfortTappingAndNoFasterThanSixASecond(bool comfort, int least, int most)
    {
        Options.ComfortTapping.Set(comfort);
        // The first press leaves the options and the second the settings, so the tap key reaches
        // the stage.
        _game.Host.PressBack();
        _game.Host.PressBack();
        _game.Seconds(1f);
        long before = _game.Player.Money;
        long value = _game.Player.GetTapValue();

        // The key goes down here and stays down until ReleaseKey, so the three seconds between
        // them are one long hold.
        _game.Host.Runtime.Input.PressKey(KeyCode.T);
        _game.Seconds(3f);
        _game.Host.Runtime.Input.ReleaseKey(KeyCode.T);
        // Taps pay through coins that land later, so the money is read only after a further wait.
        _game.Seconds(3f);

        // The gain divided by the worth of one tap gives the number of taps.
        long taps = (_game.Player.Money - before) / value;
        Assert.InRange(taps, least, most);
    }
}
