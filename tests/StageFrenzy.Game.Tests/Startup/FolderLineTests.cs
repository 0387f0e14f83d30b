using StageFrenzy.Game.Startup.Saves;

namespace StageFrenzy.Game.Tests.Startup;

public sealed class FolderLineTests
{
    [Theory]
    [InlineData("/home/ann/.local/share/stage-frenzy/backups", "Backups in\n/home/ann/.local/share/stage-frenzy/backups")]
    [InlineData("/srv/games/players/ann/data/stage-frenzy/saves/exports", "Backups in\n/srv/games/players/ann/data\n/stage-frenzy/saves/exports")]
    [InlineData(@"C:\Users\Annabelle\AppData\Roaming\StageFrenzy\backups", "Backups in\nC:\\Users\\Annabelle\\AppData\n\\Roaming\\StageFrenzy\\backups")]
    [InlineData("a-folder-name-without-any-separator-that-is-long", "Backups in\na-folder-name-without-any-separator-that-is-long")]
    public void ALongFolderBreaksAtTheSeparatorNearestItsMiddleAndKeepsEveryCharacter(string folder, string expected)
    {
        string text = FolderLine.Of("Backups in", folder);
        Assert.Equal(expected, text);
        Assert.Equal(folder, string.Concat(text.Split('\n').Skip(1)));
    }
}
