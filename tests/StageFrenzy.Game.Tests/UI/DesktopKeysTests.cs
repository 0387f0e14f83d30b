/*
 * These tests press the desktop shortcuts in a running home scene and check what they show or
 * write. Each test gets its own HomeGame over a fresh folder, so the save file and the pictures
 * start clean. The overlay and panel tests read the scene's objects; the S and Ctrl+S tests also
 * look at files on disk, after putting PictureServices in place so that a screen capture has
 * something to return.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.UI;

public sealed class DesktopKeysTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public DesktopKeysTests() => _game = new HomeGame(_folder.Path);

    /// <summary>
    /// The game goes first, because disposing the folder deletes everything the game works on.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    private sealed class PictureServices : IPlatformServices
    {
        public void OpenURL(string url, Action? failed = null) { }
        public void OpenFolder(string path, Action? failed = null) { }
        public void Quit() { }
        /// <summary>
        /// A small real texture, so a picture can be written. In the Ctrl+S test this means that a
        /// missing picture is due to the shortcut, not to a failed capture.
        /// </summary>
        public Texture? CaptureScreen() => new("screen", 2, 2);
    }

    private string SaveFile => Path.Combine(_folder.Path, Engine.Storage.JsonFilePreferencesStore.DefaultFileName);

    /// <summary>
    /// Control is pressed on the input itself and stays down until the explicit release, so S
    /// arrives while it is held. The last frame lets the game see the release.
    /// </summary>
    private void CtrlS()
    {
        _game.Host.Runtime.Input.PressKey(KeyCode.LeftControl);
        _game.Host.PressKey(KeyCode.S);
        _game.Host.Runtime.Input.ReleaseKey(KeyCode.LeftControl);
        _game.Host.Frame();
    }

    private string[] Pictures()
    {
        string folder = Path.Combine(Application.persistentDataPath, "screenshots");
        // The folder may not exist before the first picture, which counts as no pictures.
        return Directory.Exists(folder) ? Directory.GetFiles(folder) : [];
    }

    [Fact]
    public void F1AndTheGamepadsBackButtonShowAndHideTheKeyListOfBoth()
    {
        Assert.False(HomeGame.IsActive("Canvas/KeysOverlay"));
        _game.Host.PressKey(KeyCode.F1);
        Assert.True(HomeGame.IsActive("Canvas/KeysOverlay"));
        Assert.Equal("Ctrl+S", HomeGame.TextAt("Canvas/KeysOverlay/Keyboard/Key6/Name"));
        Assert.Equal("Tap the stage", HomeGame.TextAt("Canvas/KeysOverlay/Gamepad/Action3"));
        _game.Host.PressKey(KeyCode.F1);
        Assert.False(HomeGame.IsActive("Canvas/KeysOverlay"));
        _game.Host.PressButton(GamepadButton.Select);
        Assert.True(HomeGame.IsActive("Canvas/KeysOverlay"));
        _game.Host.PressButton(GamepadButton.Select);
        Assert.False(HomeGame.IsActive("Canvas/KeysOverlay"));
    }

    [Fact]
    public void F10ShowsAndHidesTheAdTestPanelWhichStaysInTheHomeScene()
    {
        const string panel = "Canvas/AdTest/AdTestPanel";
        Assert.False(HomeGame.IsActive(panel));
        _game.Host.PressKey(KeyCode.F10);
        Assert.True(HomeGame.IsActive(panel));
        Assert.NotNull(HomeGame.Get<Game.Ads.TienistitTestaus>(panel));
        // Closing by the panel's own button must leave F10 in step: the next press shows the panel
        // again instead of hiding it a second time.
        _game.Click(panel + "/Close", 0.1f);
        Assert.False(HomeGame.IsActive(panel));
        _game.Host.PressKey(KeyCode.F10);
        Assert.True(HomeGame.IsActive(panel));
        _game.Host.PressKey(KeyCode.F10);
        Assert.False(HomeGame.IsActive(panel));
    }

    [Fact]
    public void CtrlSWritesTheRecordEvenWhenNothingChangedAndTakesNoPicture()
    {
        Application.Services = new PictureServices();
        GameManager.Instance.Save();
        Assert.False(_game.Player.Changed);
        // The save above leaves nothing changed, and the file's time is set back to 2000. Any
        // later write then shows in the year, however coarse the file system's clock is.
        File.SetLastWriteTimeUtc(SaveFile, new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc));

        CtrlS();
        Assert.True(File.GetLastWriteTimeUtc(SaveFile).Year > 2000);
        Assert.True(HomeGame.IsActive("Canvas/SaveNotice"));
        Assert.Equal(DesktopKeys.SavedText, HomeGame.TextAt("Canvas/SaveNotice/Text"));
        Assert.Empty(Pictures());
        _game.Seconds(2f);
        Assert.False(HomeGame.IsActive("Canvas/SaveNotice"));
    }

    [Fact]
    public void SAloneWritesAPictureToTheScreenshotsFolder()
    {
        Application.Services = new PictureServices();
        var capture = HomeGame.Get<QVScreenCapture>("ScreenCapture");
        // The file name is built from this clock, so a fixed time gives one exact name to compare.
        capture.UtcNow = () => new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Utc);
        _game.Host.PressKey(KeyCode.S);
        Assert.Equal(["stagefrenzy_20260102_030405.png"], Pictures().Select(Path.GetFileName));
    }
}
