/*
 * Checks how a label and a folder path are laid out on lines: a path of 40 characters stays on one
 * line, while one of 46 breaks before a separator, and a long name with no separator stays whole.
 */
using StageFrenzy.Game.Startup.Saves;

namespace StageFrenzy.Game.Tests.Startup;

public sealed class FolderLineTests
{
    [Theory]
    [InlineData("~/.local/share/stage-frenzy/backups", "Backups in\n~/.local/share/stage-frenzy/backups")]
    [InlineData("/srv/games/players/ann/data/stage-frenzy/saves/exports", "Backups in\n/srv/games/players/ann/data/stage-frenzy\n/saves/exports")]
    [InlineData(@"C:\Users\Annabelle\AppData\Roaming\StageFrenzy\backups", "Backups in\nC:\\Users\\Annabelle\\AppData\\Roaming\n\\StageFrenzy\\backups")]
    [InlineData("/work/build/tests/bin/Debug/net10.0/screenshot-tour/data/first-day/exports",
        "Backups in\n/work/build/tests/bin/Debug/net10.0\n/screenshot-tour/data/first-day/exports")]
    [InlineData("a-folder-name-without-any-separator-that-is-long", "Backups in\na-folder-name-without-any-separator-that-is-long")]
    public void ALongFolderBreaksBeforeSeparatorsAndKeepsEveryCharacter(string folder, string expected)
    {
        string text = FolderLine.Of("Backups in", folder);
        Assert.Equal(expected, text);
        // Skipping the label line and joining the rest gives back the folder, so a break adds a
        // newline and drops nothing.
        Assert.Equal(folder, string.Concat(text.Split('\n').Skip(1)));
    }
}
