using StageFrenzy.Game.Startup.Saves;

namespace StageFrenzy.Game.Tests.Startup;

public sealed class FolderDisplayTests
{
    [Theory]
    [InlineData("/home/ann/.local/share/stage-frenzy/exports", "/home/ann", "~/.local/share/stage-frenzy/exports")]
    [InlineData("/home/ann/x", "/home/ann/", "~/x")]
    [InlineData("/home/ann", "/home/ann", "~")]
    [InlineData(@"C:\Users\ann\AppData\Roaming\StageFrenzy", @"C:\Users\ann", @"~\AppData\Roaming\StageFrenzy")]
    // Only a whole folder name is the home folder, and a folder elsewhere stays as it is.
    [InlineData("/home/anna/saves", "/home/ann", "/home/anna/saves")]
    [InlineData("/srv/games/saves", "/home/ann", "/srv/games/saves")]
    [InlineData("/srv/games/saves", "", "/srv/games/saves")]
    public void AFolderUnderHomeStartsWithATilde(string folder, string home, string shown) =>
        Assert.Equal(shown, FolderDisplay.Short(folder, home));
}
