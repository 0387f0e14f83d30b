/*
 * Runs the home screen over a temporary data folder and checks that a new language reaches labels
 * already shown, in the open settings and on the screen behind them. Texts are found by their path
 * in the scene, so renaming an object there breaks the test.
 */
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Languages;

public sealed class LanguageSwitchTests : IDisposable
{
    private const string Settings = "Canvas/SettingsDlgGE";

    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public LanguageSwitchTests() => _game = new HomeGame(_folder.Path);

    public void Dispose()
    {
        // The game works inside the folder, so it is closed before the folder is deleted.
        _game.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void ChoosingALanguageRelabelsTheOpenSettingsAndTheHomeScreenAtOnce()
    {
        _game.Seconds(1f);
        _game.Click("Canvas/TopPanel/Settings");
        Assert.Equal("Power Save OFF", HomeGame.TextAt(Settings + "/PowerSave/Label"));
        Assert.Equal("Staff", HomeGame.TextAt("Canvas/TopButtons/Staff/Label"));

        LanguageChoice.Choose(_game.Host.Runtime, GameLanguages.Find("de")!);
        _game.Host.Frame();
        Assert.Equal(("Stromsparen AUS", "EINSTELLUNGEN", "Crew"),
            (HomeGame.TextAt(Settings + "/PowerSave/Label"), HomeGame.TextAt(Settings + "/TitleBar/Title"), HomeGame.TextAt("Canvas/TopButtons/Staff/Label")));

        LanguageChoice.Choose(_game.Host.Runtime, GameLanguages.Find("ja")!);
        // No frame runs between the choice and this read, so the relabelling has to happen within
        // Choose.
        Assert.Equal("省電力 オフ", HomeGame.TextAt(Settings + "/PowerSave/Label"));
        Assert.Equal("ja", PlayerPrefs.GetString(LanguageChoice.PreferenceKey));
    }
}
