/*
 * Turns the argument array into a GameOptions record for GameLauncher, or routes to a tool's
 * subcommand, and returns the process exit code. Run declares the options, adds the commands and
 * sets the root action before it parses, and it invokes the result only when parsing gave no
 * errors. The action reads each value through the same option object that was added to the root.
 * Parse errors, an ArgumentException from the stage-test values and a UsageException from the
 * launcher are all printed to the error writer and end in ExitCodes.Usage.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using StageFrenzy.App.Hosting;
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.App.CommandLine;

/// <summary>The executable's command line. Mistakes print a message and the usage and give exit code 2.</summary>
public static class AppCommandLine
{
    public static int Run(string[] args, TextWriter output, TextWriter error)
    {
        var frames = new Option<int?>("--frames") { Description = "Quit after N frames (exit code 0).", HelpName = "N" }.WholeNumber();
        var screenshot = new Option<string?>("--screenshot") { Description = "Write the last frame as a PNG picture.", HelpName = "PATH" }.PathValue();
        var script = new Option<string?>("--script") { Description = "Play timed input from a script file (see README).", HelpName = "FILE" }.PathValue();
        var readyFile = new Option<string?>("--ready-file")
        {
            Description = "Write when the first frame shows and when the home screen's staff button first opens its shop (start-up benchmark).",
            HelpName = "FILE",
        }.PathValue();
        var dataDir = new Option<string?>("--data-dir") { Description = "Folder for preferences, saves and logs.", HelpName = "DIR" }.PathValue();
        var seed = new Option<int?>("--seed") { Description = "Seed the game's random numbers.", HelpName = "N" }.WholeNumber();
        var captureFramerate = new Option<int?>("--capture-framerate")
        {
            Description = "Count every frame as 1/N second of game time, however long it takes (repeatable scripted runs).",
            HelpName = "N",
        }.WholeNumber();
        // The name is not checked here; GameLauncher.Run looks it up in the scene catalog and
        // answers an unknown one with the list of names.
        var scene = new Option<string?>("--scene") { Description = $"Start in this scene (default {GameOptions.DefaultScene}).", HelpName = "NAME" };
        var venue = new Option<int?>("--venue") { Description = "stage-test: the venue, 0 (garage) to 7 (stadium).", HelpName = "N" }.WholeNumber();
        var owned = new Option<string?>("--owned") { Description = "stage-test: capacity items owned, e.g. 0,1,4 (default: all the venue shows).", HelpName = "IDS" };
        var sublevel = new Option<int?>("--sublevel") { Description = "stage-test: the sub-level, which sets the audience size.", HelpName = "S" }.WholeNumber();
        var home = new Option<bool>("--home") { Description = "stage-test: the home view instead of the gig." };
        var language = new Option<string?>("--language")
        {
            Description = $"Play in this language for this run ({Game.Content.Languages.GameLanguages.TagList}); the default is the one chosen in the settings.",
            HelpName = "TAG",
        };
        var root = new RootCommand("Stage Frenzy: take a rock band from a garage to a stadium.")
        {
            frames, screenshot, script, readyFile, dataDir, seed, captureFramerate, scene, venue, owned, sublevel, home, language,
            SaveStressCommand.Create(error),
        };
        // Both Create methods are iterators, so the commands are built as these loops run. Each
        // brings its own action, so the root action below runs only when no subcommand was given.
        foreach (var tool in ToolCommands.Create(output, error)) root.Add(tool);
        foreach (var tool in SaveFileCommands.Create(output, error)) root.Add(tool);
        root.SetAction(p =>
        {
            StageTestOptions stageTest;
            try
            {
                // The four parsed values are written back as argument text, so that
                // StageTestOptions.Parse does the checking and its ArgumentException ends the run
                // before the launcher is called.
                stageTest = StageTestOptions.Parse(StageTestArguments(p.GetValue(venue), p.GetValue(owned), p.GetValue(sublevel), p.GetValue(home)));
            }
            catch (ArgumentException e)
            {
                error.WriteLine(e.Message);
                return ExitCodes.Usage;
            }
            // Values that were not given stay null and keep their meaning of "not asked for". Only
            // the scene needs its default repeated, because assigning the property replaces the
            // initial value GameOptions gives it.
            var options = new GameOptions
            {
                Frames = p.GetValue(frames),
                ScreenshotPath = p.GetValue(screenshot),
                ScriptPath = p.GetValue(script),
                ReadyFilePath = p.GetValue(readyFile),
                DataDir = p.GetValue(dataDir),
                Seed = p.GetValue(seed),
                CaptureFramerate = p.GetValue(captureFramerate),
                Scene = p.GetValue(scene) ?? GameOptions.DefaultScene,
                StageTest = stageTest,
                Language = p.GetValue(language),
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
        // Returns before Invoke, so neither the game nor a tool starts on a line that was only
        // partly understood. All the messages are printed first, then the usage.
        if (parsed.Errors.Count > 0)
        {
            foreach (var e in parsed.Errors) error.WriteLine(e.Message);
            error.WriteLine();
            WriteUsage(root, parsed.CommandResult, error);
            return ExitCodes.Usage;
        }
        return parsed.Invoke(new InvocationConfiguration { Output = output, Error = error });
    }

    /// <summary>
    /// Leaves out whatever was not given, so that the parser can tell an absent value from zero:
    /// venue 0 with home set gives "--venue 0 --home", and nothing given yields an empty list.
    /// </summary>
    private static List<string> StageTestArguments(int? venue, string? owned, int? sublevel, bool home)
    {
        var args = new List<string>();
        if (venue is int v) args.AddRange(["--venue", v.ToString(CultureInfo.InvariantCulture)]);
        if (owned != null) args.AddRange(["--owned", owned]);
        if (sublevel is int s) args.AddRange(["--sublevel", s.ToString(CultureInfo.InvariantCulture)]);
        if (home) args.Add("--home");
        return args;
    }

    /// <summary>The usage of the command that was given (the game's, or a tool's).</summary>
    private static void WriteUsage(RootCommand root, CommandResult given, TextWriter writer)
    {
        var words = new List<string> { "--help" };
        // Walks from the given command up to the root, whose own name is not part of the
        // arguments. Inserting at the front keeps parents before children: a mistake in
        // export-save gives "export-save --help", one in the game's own options just "--help".
        for (SymbolResult? r = given; r is CommandResult { Command: not RootCommand } command; r = r.Parent)
            words.Insert(0, command.Command.Name);
        root.Parse(words).Invoke(new InvocationConfiguration { Output = writer });
    }
}
