/*
 * Checks the order in which PosixLocale picks a locale: LC_ALL, then LC_MESSAGES, then LANG. An
 * empty value counts as unset, and the result is null when none is set.
 */
using StageFrenzy.App.Settings;

namespace StageFrenzy.App.Tests;

public sealed class SystemLanguagesTests
{
    [Theory]
    [InlineData("de_DE.UTF-8", "fr_FR.UTF-8", "en_US.UTF-8", "de_DE.UTF-8")]
    [InlineData("", "fr_FR.UTF-8", "en_US.UTF-8", "fr_FR.UTF-8")]
    [InlineData(null, null, "ja_JP.UTF-8", "ja_JP.UTF-8")]
    [InlineData(null, null, null, null)]
    public void TheMessagesLanguageIsReadInPosixOrder(string? all, string? messages, string? lang, string? expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        // The lookup reads the dictionary, so the machine's real locale has no influence.
        Assert.Equal(expected, SystemLanguages.PosixLocale(n => variables[n]));
    }
}
