using System.CommandLine;
using StageFrenzy.App.Hosting;

namespace StageFrenzy.App.CommandLine;

/// <summary>The executable's command line. Mistakes print a message and the usage and give exit code 2.</summary>
public static class AppCommandLine
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames (exit code 0).", HelpName = "N" };
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame as a PNG picture.", HelpName = "PATH" };
        var script = new Option<string?>("--script") { Description = "Play timed input from a script file (see README).", HelpName = "FILE" };
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences, saves and logs.", HelpName = "DIR" };
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random numbers.", HelpName = "N" };
        var scene = new Option<string?>("--scene") { Description = $"Start in this scene (default {GameOptions.DefaultScene}).", HelpName = "NAME" };
        var venue = new Option<int?>("--venue") { Description = "stage-test: the venue, 0 (garage) to 7 (stadium).", HelpName = "N" };
        var owned = new Option<string?>("--owned") { Description = "stage-test: capacity items owned, e.g. 0,1,4 (default: all the venue shows).", HelpName = "IDS" };
        var sublevel = new Option<int?>("--sublevel") { Description = "stage-test: the sub-level, which sets the audience size.", HelpName = "S" };
        var home = new Option<bool>("--home") { Description = "stage-test: the home view instead of the gig." };
        var root = new RootCommand("Stage Frenzy: take a rock band from a garage to a stadium.")
        {
            frames, screenshot, script, dataDir, seed, scene, venue, owned, sublevel, home,
            SaveStressCommand.Create(error),
        };

        root.SetAction(parsed =>
        {
            Game.DevTools.StageTestOptions stageTest;
            try
            {
                stageTest = Game.DevTools.StageTestOptions.Parse(StageTestArguments(parsed.GetValue(venue), parsed.GetValue(owned), parsed.GetValue(sublevel), parsed.GetValue(home)));
            }
            catch (ArgumentException e)
            {
                error.WriteLine(e.Message);
                return ExitCodes.Usage;
            }
            var options = new GameOptions
            {
                Frames = parsed.GetValue(frames),
                ScreenshotPath = parsed.GetValue(screenshot),
                ScriptPath = parsed.GetValue(script),
                DataDir = parsed.GetValue(dataDir),
                Seed = parsed.GetValue(seed),
                Scene = parsed.GetValue(scene) ?? GameOptions.DefaultScene,
                StageTest = stageTest,
            };
            try
            {
                return GameLauncher.Run(options, error);
            }
            catch (UsageException e)
            {
                error.WriteLine(e.Message);
                return ExitCodes.Usage;
            }
        });

        var parsed = root.Parse(args);
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) error.WriteLine(e.Message);
            error.WriteLine();
            WriteUsage(root, error);
            return ExitCodes.Usage;
        }
        // The game, --help, --version or a developer command.
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    private static List<string> StageTestArguments(int? venue, string? owned, int? sublevel, bool home)
    {
        var args = new List<string>();
        if (venue is int v) args.AddRange(["--venue", v.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (owned != null) args.AddRange(["--owned", owned]);
        if (sublevel is int s) args.AddRange(["--sublevel", s.ToString(System.Globalization.CultureInfo.InvariantCulture)]);
        if (home) args.Add("--home");
        return args;
    }

    private static void WriteUsage(RootCommand root, TextWriter writer) =>
        root.Parse(["--help"]).Invoke(new InvocationConfiguration { Output = writer });
}
