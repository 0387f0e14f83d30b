/*
 * Covers how the game settles on a language: matching a system locale to a supported tag, then
 * ranking the command line, the saved choice and the system's list. The tests go through
 * PlayerPrefs.Store, with a headless host alive around each of them.
 */
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Content.Languages;

public sealed class LanguageChoiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private IPreferencesStore Prefs => PlayerPrefs.Store;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Encoding, modifier and letter case do not matter, and a region without its own table falls
    /// to the language's one: pt_PT gives pt-BR. A locale of no supported language gives null, not
    /// English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("de_AT@euro", "de")]
    [InlineData("pt_BR.UTF-8", "pt-BR")]
    [InlineData("pt_PT", "pt-BR")]
    [InlineData("zh_CN.GB18030", "zh-Hans")]
    [InlineData("zh-Hans-CN", "zh-Hans")]
    [InlineData("ja-JP", "ja")]
    [InlineData("fr", "fr")]
    [InlineData("PL_pl", "pl")]
    [InlineData("C.UTF-8", null)]
    [InlineData("POSIX", null)]
    [InlineData("ko_KR.UTF-8", null)]
    [InlineData("", null)]
    public void SystemLocalesNameTheGamesLanguage(string locale, string? tag) => Assert.Equal(tag, LanguageTags.Match(locale)?.Tag);

    [Fact]
    public void TheSystemsLanguageHoldsUntilThePlayerChoosesOne()
    {
        // ko-KR matches nothing, so the next locale in the list is tried.
        Assert.Equal("ru", LanguageChoice.AtStart(null, () => ["ko-KR", "ru-RU", "de-DE"]).Tag);
        // A language taken from the system is not saved, so a later change of the system's
        // language still takes effect.
        Assert.False(Prefs.HasKey(LanguageChoice.PreferenceKey));
        LanguageChoice.Choose(_host.Runtime, GameLanguages.Find("pl")!);
        Assert.Equal("pl", GameText.Language.Tag);
        Assert.Equal("pl", LanguageChoice.AtStart(null, () => ["de-DE"]).Tag);
        // The command line decides one run and changes nothing kept.
        Assert.Equal("ja", LanguageChoice.AtStart(GameLanguages.Find("ja"), () => ["de-DE"]).Tag);
        Assert.Equal("pl", Prefs.GetString(LanguageChoice.PreferenceKey));
    }

    [Fact]
    public void AnUnknownSavedLanguageFallsBackToTheSystemWithAWarning()
    {
        using var log = new LogCapture();
        Prefs.SetString(LanguageChoice.PreferenceKey, "xx");
        // "xx" is no known tag and "C" matches no language, which leaves English.
        Assert.Equal("en", LanguageChoice.AtStart(null, () => ["C"]).Tag);
        Assert.True(log.Has("'language'"));
    }
}
