using System.Diagnostics;
using System.Globalization;
using StageFrenzy.App.CommandLine;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.DevTools;
using Xunit.Abstractions;

namespace StageFrenzy.EndToEnd.Tests;

[Trait("Category", "Slow")]
public sealed class SaveSafetyTests(ITestOutputHelper output) : IDisposable
{
    private const int Kills = 120;
    private const int Seed = 1207;

    private readonly string _data = Path.Combine(Path.GetTempPath(), "sf-save-safety-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_data)) Directory.Delete(_data, recursive: true);
    }

    /// <summary>Each line of the stress run is printed after its save is stored, so a start after
    /// the kill finds the last printed money, or one more when the kill fell between a save and its
    /// line; never less, never a fresh or unreadable save.</summary>
    [Fact]
    public void AGameKilledAtRandomMomentsWhileSavingRestartsWithItsLastSave()
    {
        var random = new Random(Seed);
        var clock = Stopwatch.StartNew();
        Assert.Equal(0, AppProcess.Run(SaveStressCommand.Name, "--data-dir", _data, "--saves", "1").ExitCode);
        long loaded = Verify();
        int killedMidWrite = 0, savedButUnprinted = 0, killedBeforeFirstSave = 0;

        for (int kill = 0; kill < Kills; kill++)
        {
            long printed;
            using (var stress = AppProcess.Start(SaveStressCommand.Name, "--data-dir", _data))
            {
                // Most kills fall in the save loop; every fourth anywhere from start-up on.
                if (kill % 4 == 0) Thread.Sleep(random.Next(0, 300));
                else Assert.True(stress.WaitForFirstLine(), stress.Error);
                Thread.Sleep(random.Next(0, 20));
                stress.Kill();
                printed = stress.LastNumber ?? loaded;
                if (stress.LastNumber == null) killedBeforeFirstSave++;
            }
            if (Leftovers().Length > 0) killedMidWrite++;

            long found = Verify();

            Assert.InRange(found, printed, printed + 1);
            Assert.Empty(Directory.GetFiles(_data, "*.bad-*"));
            if (found > printed) savedButUnprinted++;
            loaded = found;
        }

        Assert.Empty(Leftovers());
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{Kills} kills in {clock.Elapsed.TotalSeconds:F1} s; last money {loaded}; killed in the middle of a write {killedMidWrite}, " +
            $"between a save and its line {savedButUnprinted}, before the first save {killedBeforeFirstSave}."));
    }

    private long Verify()
    {
        var verify = AppProcess.Run(SaveStressCommand.Name, "--data-dir", _data, "--verify");
        string result = Assert.Single(verify.Output);
        Assert.True(result is not (SaveStress.Fresh or SaveStress.Broken), $"The start after a kill found {result}.\n{verify.Error}");
        Assert.Equal(0, verify.ExitCode);
        return long.Parse(result, NumberStyles.None, CultureInfo.InvariantCulture);
    }

    // Temporary files of writes cut short; the next start removes them.
    private string[] Leftovers() => Directory.GetFiles(_data, $".{JsonFilePreferencesStore.DefaultFileName}.*.tmp");
}
