using System.Globalization;
using StageFrenzy.App.CommandLine;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Every way a desktop session ends a game keeps what was earned: a closed terminal or a
/// dropped session (SIGHUP), SIGQUIT, SIGTERM and Ctrl+C, and a display server that goes away.</summary>
public sealed class WaysOutTests : IClassFixture<XvfbDisplay>, IDisposable
{
    /// <summary>
    /// The money in the save that StartPlaying makes; a larger figure after the game means the taps
    /// were saved.
    /// </summary>
    private const long SavedMoney = 553;
    private const int Played = 400;

    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-ways-out-" + Guid.NewGuid().ToString("N"));

    public WaysOutTests(XvfbDisplay display)
    {
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void ASignalToEndSavesWhatWasEarned()
    {
        var signals = new Dictionary<string, int> { ["SIGHUP"] = 1, ["SIGINT"] = 2, ["SIGQUIT"] = 3, ["SIGTERM"] = 15 };
        var games = signals.ToDictionary(s => s.Key, s => StartPlaying(_display.Name, s.Key));
        try
        {
            foreach (var (name, game) in games)
            {
                Assert.True(game.WaitForErrorLine($"Frame {Played} written"), $"{name}: {game.Error}");
                game.Signal(signals[name]);
            }
            foreach (var (name, game) in games)
            {
                game.WaitForExit();
                Assert.True(game.ExitCode == 0, $"{name}: exit code {game.ExitCode}\n{game.Error}");
                Assert.True(Verify(name) > SavedMoney, $"{name}: the taps' money was not saved");
            }
        }
        finally
        {
            foreach (var game in games.Values) game.Dispose();
        }
    }

    /// <summary>A burst of signals (a session ending, a script killing in a loop) ends the game once,
    /// with its save and exit code 0, however long the burst goes on.</summary>
    [Fact]
    public void ABurstOfSignalsEndsTheGameOnceWithItsSaveAndExitCodeZero()
    {
        using var game = StartPlaying(_display.Name, "burst");
        Assert.True(game.WaitForErrorLine($"Frame {Played} written"), game.Error);

        var clock = System.Diagnostics.Stopwatch.StartNew();
        try
        {
            while (clock.Elapsed < TimeSpan.FromSeconds(60))
            {
                game.Signal(15);
                Thread.SpinWait(2000);
            }
        }
        catch (InvalidOperationException)
        {
            // The game has ended.
        }
        game.WaitForExit();

        Assert.True(game.ExitCode == 0, $"exit code {game.ExitCode}\n{game.Error}");
        Assert.True(Verify("burst") > SavedMoney, "the taps' money was not saved");
    }

    [Fact]
    public void ALostDisplayConnectionSavesBeforeTheGameEnds()
    {
        using var own = XvfbDisplay.StartOwn();
        using var game = StartPlaying(own.Name, "lost");
        Assert.True(game.WaitForErrorLine($"Frame {Played} written"), game.Error);

        own.Kill();
        game.WaitForExit();

        Assert.True(game.ExitCode == ExitCodes.Failure, $"exit code {game.ExitCode}\n{game.Error}");
        Assert.Contains("The connection to the display was lost", game.Error);
        Assert.True(Verify("lost") > SavedMoney, "the taps' money was not saved");
    }

    /// <summary>A signal that comes before the game listens for it ends the start at once; whatever
    /// moment it hits, the save and the preferences stay whole.</summary>
    [Fact]
    public void ASignalDuringStartUpDamagesNothing()
    {
        int[] delays = [0, 40, 120, 250, 500, 900, 1500];
        var games = delays.Select(d => (Delay: d, Game: StartPlaying(_display.Name, "start-" + d))).ToList();
        try
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            foreach (var (delay, game) in games)
            {
                int wait = delay - (int)clock.ElapsedMilliseconds;
                if (wait > 0) Thread.Sleep(wait);
                game.Signal(15);
            }
            foreach (var (delay, game) in games)
            {
                game.WaitForExit();
                string data = Data("start-" + delay);
                Assert.Equal(SavedMoney, Verify("start-" + delay));
                Assert.Empty(Directory.GetFiles(data, "*.bad-*"));
            }
        }
        finally
        {
            foreach (var (_, game) in games) game.Dispose();
        }
    }

    private string Data(string name) => Path.Combine(_folder, name);

    /// <summary>A game at home on a save with money 553, tapping the stage; a picture at frame 400, once the coins have landed, says the taps were paid.</summary>
    private AppProcess StartPlaying(string display, string name)
    {
        string data = Data(name);
        // Making every sound in several games at once on a busy machine takes minutes.
        SharedContentCache.Fill();
        Assert.Equal(0, AppProcess.Run(SaveStressCommand.Name, "--data-dir", data, "--saves", "3").ExitCode);
        string script = Path.Combine(_folder, name + ".txt");
        var lines = Enumerable.Range(0, 20).Select(i => string.Create(CultureInfo.InvariantCulture, $"{30 + 5 * i} tap 270 450"));
        File.WriteAllLines(script, [.. lines, string.Create(CultureInfo.InvariantCulture, $"{Played} screenshot {Path.Combine(_folder, name + ".png")}")]);
        return GameProcess.Start(display, data, "--scene", "Home", "--script", script, "--capture-framerate", "60");
    }

    /// <summary>
    /// Fails unless the command exits with 0 and prints exactly one line, the money.
    /// </summary>
    private long Verify(string name)
    {
        var verify = AppProcess.Run(SaveStressCommand.Name, "--data-dir", Data(name), "--verify");
        Assert.True(verify.ExitCode == 0, verify.Error);
        return long.Parse(Assert.Single(verify.Output), CultureInfo.InvariantCulture);
    }
}
