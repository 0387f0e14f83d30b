/*
 * Runs the save stress tool in-process and checks its exit code and printed lines. A run either
 * makes saves, printing the money stored by each, or only verifies what an earlier run left in the
 * folder.
 */
using System.Text;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.DevTools;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.DevTools;

public sealed class SaveStressTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <returns>The exit code and the printed lines, joined by spaces.</returns>
    private (int Code, string Lines) Run(bool verify, long? saves = null)
    {
        using var output = new MemoryStream();
        int code = SaveStress.Run(_folder.Path, GameSession.Passwords, verify, saves, output, TextWriter.Null);
        return (code, Encoding.ASCII.GetString(output.ToArray()).TrimEnd('\n').Replace('\n', ' '));
    }

    [Fact]
    public void SavesPrintTheStoredMoneyAndALaterStartFindsTheLastOne()
    {
        Assert.Equal((0, SaveStress.Fresh), Run(verify: true));

        // Each save raises the money by one, and the next run goes on from the stored 553 to 554.
        Assert.Equal((0, "551 552 553"), Run(verify: false, saves: 3));
        Assert.Equal((0, "554"), Run(verify: false, saves: 1));

        Assert.Equal((0, "554"), Run(verify: true));
        // Verifying twice gives the same answer, so a check does not itself move the money on.
        Assert.Equal((0, "554"), Run(verify: true));
    }

    [Fact]
    public void ASaveThatCannotBeReadIsReportedBrokenAndKept()
    {
        Run(verify: false, saves: 1);
        string prefs = GameSession.PreferencesPath(_folder.Path);
        File.WriteAllText(prefs, "{ cut short");
        Assert.Equal((1, SaveStress.Broken), Run(verify: true));
        File.WriteAllText(prefs, "{ cut short again");
        // Five saves are asked for, but the unreadable file stops the run before any amount is
        // printed.
        Assert.Equal((1, SaveStress.Broken), Run(verify: false, saves: 5));

        Assert.False(File.Exists(prefs));
        var kept = Directory.GetFiles(_folder.Path, JsonFilePreferencesStore.DefaultFileName + ".bad-*").Select(File.ReadAllText);
        // Both texts survive, so the first run had already put its file aside under a name of its
        // own.
        Assert.Equal(["{ cut short", "{ cut short again"], kept.Order(StringComparer.Ordinal));
    }
}
