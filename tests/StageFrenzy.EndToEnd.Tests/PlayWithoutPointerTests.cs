using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.EndToEnd.Tests.Tour;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;
using Xunit.Abstractions;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>A first start played to the end of the first gig without a pointer: once with the
/// keyboard alone, once with the gamepad alone, in the real window.</summary>
[Trait("Category", "Slow")]
public sealed class PlayWithoutPointerTests(XvfbDisplay display, ITestOutputHelper output) : IClassFixture<XvfbDisplay>, IDisposable
{
    // The garage's first gig: fame it brings, the bonus it pays; the Roadie is the first staff member.
    private const int FamePerGig = 250;
    private const long GarageBonus = 200;
    private const int Roadie = 0;
    private const long StartMoney = 550;
    private const long RoadiePrice = 480;

    // The loader waits for the art and sound, made in real time, so the home screen's input starts
    // well after it; the meter is full long before the gig button is pressed.
    private const int Home = 900;
    private const int FirstTap = 1100;
    private const int LastTap = 2400;
    private const int Gig = 2600;
    private const int End = 3500;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-no-pointer-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Arrows and Return through consent and terms, the staff shop from the home screen,
    /// T on the stage, the gig button, Escape out of the gig and Return on its reward.</summary>
    private static TourLaunch Keys()
    {
        var launch = new TourLaunch("keys", "--scene", "Start")
            .Key(60, "DownArrow").Key(70, "DownArrow").Key(80, "Return")
            .Key(200, "Return")
            .Key(Home, "DownArrow").Key(Home + 10, "Return").Shot(Home + 60, "keys-shop")
            .Key(Home + 70, "Return").Key(Home + 100, "Escape");
        for (int f = FirstTap; f <= LastTap; f += 2) launch.Key(f, "T");
        return launch.Key(Gig, "UpArrow").Shot(Gig + 5, "keys-gig-button").Key(Gig + 10, "Return")
            .Key(Gig + 600, "Escape").Shot(Gig + 740, "keys-gig-reward").Key(Gig + 750, "Return").Key(End, "F1");
    }

    /// <summary>The same with the D-pad and the face buttons; the staff shop comes by the right
    /// shoulder, the settings by Start.</summary>
    private static TourLaunch Gamepad()
    {
        var launch = new TourLaunch("gamepad", "--scene", "Start")
            .Button(60, "DPadDown").Button(70, "DPadDown").Button(80, "South")
            .Button(200, "South")
            .Button(Home, "RightShoulder").Shot(Home + 60, "gamepad-shop")
            .Button(Home + 70, "South").Button(Home + 100, "East")
            .Button(Home + 140, "Start").Button(Home + 200, "East");
        for (int f = FirstTap; f <= LastTap; f += 2) launch.Button(f, "West");
        // Down twice lands on a shop button whichever way the first one goes; up from there is the gig.
        return launch.Button(Gig - 20, "DPadDown").Button(Gig - 10, "DPadDown").Button(Gig, "DPadUp").Shot(Gig + 5, "gamepad-gig-button")
            .Button(Gig + 10, "South").Button(Gig + 600, "East").Shot(Gig + 740, "gamepad-gig-reward").Button(Gig + 750, "South").Button(End, "Select");
    }

    [Fact]
    public void TheFirstStartIsPlayedToTheFirstGigsRewardWithTheKeyboardAloneAndWithTheGamepadAlone()
    {
        SharedContentCache.Fill();
        TourLaunch[] launches = [Keys(), Gamepad()];
        var runs = new GameProcess.Result[launches.Length];
        Parallel.For(0, launches.Length, i => runs[i] = launches[i].Run(display.Name, _folder));
        output.WriteLine($"pictures in {_folder}");

        var passwords = SettingsLoader.Load(Path.Combine(AppProcess.BuiltGame, SettingsLoader.FileName), new Dictionary<string, string?>(), []).Save;
        for (int i = 0; i < launches.Length; i++)
        {
            string name = launches[i].Name;
            Assert.True(runs[i].ExitCode == 0, $"{name}: exit code {runs[i].ExitCode}\n{runs[i].Error}");
            string file = Path.Combine(_folder, name + ".sfsave");
            var export = AppProcess.Run(SaveFileCommands.Export, file, "--data-dir", Path.Combine(_folder, "data", name));
            Assert.True(export.ExitCode == 0, $"{name}: {export.Error}");
            var record = PortableSave.Read(file, passwords);
            output.WriteLine($"{name}: money {record.Money}, fame {record.Famous}, roadies {record.GetStuffCount(Roadie)}");
            Assert.True(record.GetStuffCount(Roadie) == 1, $"{name}: {record.GetStuffCount(Roadie)} roadies\n{runs[i].Error}");
            Assert.True(record.Famous == FamePerGig, $"{name}: fame {record.Famous}, so the gig was not played\n{runs[i].Error}");
            Assert.True(record.Money >= GarageBonus + StartMoney - RoadiePrice, $"{name}: money {record.Money}, so the gig's bonus was not paid\n{runs[i].Error}");
        }
    }
}
