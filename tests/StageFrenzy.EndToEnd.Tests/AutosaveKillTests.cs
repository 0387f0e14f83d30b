using System.Globalization;
using System.Text;
using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using Xunit.Abstractions;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The real game killed (SIGKILL) during scripted play, against a twin run of the same
/// script and seed that was closed normally at the frame of the kill: the killed game's save may lag
/// its twin by no more than ten seconds of earnings.</summary>
[Trait("Category", "Slow")]
public sealed class AutosaveKillTests(XvfbDisplay display, ITestOutputHelper output) : IClassFixture<XvfbDisplay>, IDisposable
{
    private const int Seed = 11;
    private const int FirstTap = 120;
    private const int TapEvery = 10;
    private const int FramesPerSecond = 60;
    // Kills spread over an autosave cycle (one is made every 600 frames), the last just before one.
    private static readonly int[] KillFrames = [700, 900, 1100, 1190];
    // Coins land whole: a coin or two more may fall inside the ten seconds.
    private const double AllowedLossSeconds = GameManager.AutosaveSeconds + 0.25;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-autosave-kill-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AGameKilledWhilePlayingKeepsAllButAtMostTenSecondsOfItsEarnings()
    {
        string template = Path.Combine(_folder, "template");
        long start = PrepareSave(template);

        // One pair at a time: on a busy machine a dozen software-drawn windows crawl.
        var results = KillFrames.Select(frame => PlayBoth(template, frame)).ToArray();

        var first = results.MinBy(r => r.Frame);
        var last = results.MaxBy(r => r.Frame);
        double perSecond = (last.Twin - first.Twin) / ((last.Frame - first.Frame) / (double)FramesPerSecond);
        Assert.True(perSecond > 0, "the scripted play earned nothing");
        double worst = 0;
        foreach (var (frame, twin, killed) in results)
        {
            double lost = (twin - killed) / perSecond;
            worst = Math.Max(worst, lost);
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"killed at frame {frame}: twin {twin}, killed {killed} (start {start}): {twin - killed} lost, {lost:0.00} s of earnings"));
            Assert.True(killed > start, $"the game killed at frame {frame} kept nothing of its play");
            Assert.True(lost <= AllowedLossSeconds, $"the game killed at frame {frame} lost {lost:0.00} s of earnings");
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"earning {perSecond:0} a second; worst loss {worst:0.00} s"));
    }

    /// <summary>A data folder whose save earns mostly by taps, six a second, so money grows nearly
    /// evenly, and a little by staff every second; stored by the import tool.</summary>
    private long PrepareSave(string data)
    {
        var passwords = SettingsLoader.Load(Path.Combine(AppProcess.BuiltGame, SettingsLoader.FileName), new Dictionary<string, string?>(), []).Save;
        var record = new PlayerData();
        record.SetLevel(1);
        record.SetMoney(10_000);
        record.StaffCount.Add(new ItemCount(0, 5));
        record.EquipCount.Add(new ItemCount(0, 100));
        string file = Path.Combine(_folder, "start.sfsave");
        Directory.CreateDirectory(_folder);
        PortableSave.Write(file, record, passwords);
        var import = AppProcess.Run(SaveFileCommands.Import, file, "--data-dir", data);
        Assert.True(import.ExitCode == 0, import.Error);
        return record.Money;
    }

    private (int Frame, long Twin, long Killed) PlayBoth(string template, int frame)
    {
        string script = Script(frame);
        string twinData = Copy(template, $"twin-{frame}");
        string killedData = Copy(template, $"killed-{frame}");
        string[] play = ["--scene", "Home", "--capture-framerate", "60", "--seed", Seed.ToString(CultureInfo.InvariantCulture), "--script", script];

        using (var twin = AppProcess.StartWith(GameProcess.Environment(display.Name), ["--data-dir", twinData, "--frames", frame.ToString(CultureInfo.InvariantCulture), .. play]))
        using (var killed = AppProcess.StartWith(GameProcess.Environment(display.Name), ["--data-dir", killedData, .. play]))
        {
            twin.Patience = killed.Patience = GameProcess.WindowPatience;
            Assert.True(killed.WaitForErrorLine($"Frame {frame} written"), killed.Error);
            killed.Kill();
            twin.WaitForExit();
            Assert.True(twin.ExitCode == 0, twin.Error);
        }
        return (frame, Money(twinData), Money(killedData));
    }

    /// <summary>Taps on the stage six times a second, and a picture at the frame of the kill,
    /// whose log line tells the test when to kill.</summary>
    private string Script(int frame)
    {
        var script = new StringBuilder();
        for (int f = FirstTap; f < frame; f += TapEvery) script.Append(CultureInfo.InvariantCulture, $"{f} tap 270 480\n");
        script.Append(CultureInfo.InvariantCulture, $"{frame} screenshot {Path.Combine(_folder, $"frame-{frame}.png")}\n");
        string path = Path.Combine(_folder, $"play-{frame}.txt");
        File.WriteAllText(path, script.ToString());
        return path;
    }

    private string Copy(string template, string name)
    {
        string data = Path.Combine(_folder, name);
        Directory.CreateDirectory(data);
        foreach (string file in Directory.GetFiles(template)) File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        return data;
    }

    private static long Money(string data)
    {
        var verify = AppProcess.Run(SaveStressCommand.Name, "--data-dir", data, "--verify");
        string result = Assert.Single(verify.Output);
        Assert.True(long.TryParse(result, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long money), $"{result}\n{verify.Error}");
        return money;
    }
}
