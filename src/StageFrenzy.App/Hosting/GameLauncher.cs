/*
 * Carries one run of the game from its options to an exit code. Run checks the options and the
 * files they name, throwing UsageException for mistakes, then enters the claim on the data folder.
 * Inside it RunInFolder opens the log and connects the engine's messages to it, and Play sets up
 * the runtime, opens the window and drives the HostLoop. The calls are nested so that the window
 * closes before the runtime, and the runtime before the log. Problems found before there is a log
 * wait in lists and are written once it is open.
 */
using System.Reflection;
using Microsoft.Extensions.Logging;
using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Logging;
using StageFrenzy.App.Scenes;
using StageFrenzy.App.Scripting;
using StageFrenzy.App.Settings;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;
using StageFrenzy.Raylib;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace StageFrenzy.App.Hosting;

/// <summary>One run of the game in its window: checks the options, loads the settings, opens the
/// data folder and the log, starts the engine in the window and plays frames until the end.</summary>
public static class GameLauncher
{
    private const int MaxCaptureFramerate = 1000;

    /// <summary>Runs the game; throws <see cref="UsageException"/> for mistakes in the options or the files they name.</summary>
    public static int Run(GameOptions options, TextWriter error)
    {
        // Created before anything else and so disposed last; Play attaches it to the host once
        // there is a window.
        using var signals = new QuitSignals();
        // A null count fails this comparison and passes, meaning no limit; 0 and negative numbers
        // are refused.
        if (options.Frames is < 1) throw new UsageException("--frames needs a number of frames, 1 or more.");
        if (options.CaptureFramerate is < 1 or > MaxCaptureFramerate)
            throw new UsageException($"--capture-framerate needs a number of frames a second, 1 to {MaxCaptureFramerate}.");
        var script = options.ScriptPath == null ? InputScript.Empty : InputScriptParser.Load(options.ScriptPath);
        var scenes = SceneCatalog.BuiltIn(options.StageTest);
        if (!scenes.Contains(options.Scene))
            throw new UsageException($"There is no scene named '{options.Scene}'. Scenes: {string.Join(", ", scenes.Names)}.");
        // The throw belongs to the lookup alone: no tag gives null, and only a tag that was given
        // but not found is a mistake.
        var language = options.Language == null ? null : GameLanguages.Find(options.Language)
            ?? throw new UsageException($"There is no language '{options.Language}'. Languages: {GameLanguages.TagList}.");

        // Opened before the data folder is claimed, so a path that cannot be written ends the run
        // as a usage mistake with the folder untouched.
        using var milestones = OpenMilestones(options.ReadyFilePath);
        var problems = new List<string>();
        var commandLine = new Dictionary<string, string?>();
        // Added only when given, so that without the option the settings' own data folder can
        // apply.
        if (options.DataDir != null) commandLine[AppSettings.DataDirKey] = options.DataDir;
        var settings = SettingsLoader.Load(SettingsLoader.DefaultFile, commandLine, problems);

        var notes = new List<string>();
        // What the default folder reports goes into its own list, because notes are logged as
        // information and problems as warnings.
        string dataDir = FullPath(settings.DataDir ?? DataFolder.Default(notes));
        // The log of the previous run is rotated only once this run owns the folder.
        return DataFolderClaim.Run(dataDir, error, claim => RunInFolder(options with { Language = language?.Tag }, settings, problems, notes, script, scenes, dataDir, claim, signals, error, milestones));
    }

    private static int RunInFolder(GameOptions options, AppSettings settings, List<string> problems, List<string> notes,
        InputScript script, SceneCatalog scenes, string dataDir, DataFolderLock? claim, QuitSignals signals, TextWriter error, StartupMilestones? milestones)
    {
        // Checked before the log opens in the same folder. An unwritable folder would also explain
        // a missing log file, so the log's own problem is reported only when the folder is fine.
        string? folderProblem = DataFolder.WriteProblem(dataDir);
        using var logging = new AppLogging(dataDir, settings.LogLevel, error);
        var log = logging.Factory.CreateLogger("StageFrenzy");
        foreach (string problem in problems) log.LogWarning("{Problem}", problem);
        foreach (string note in notes) log.LogInformation("{Note}", note);
        if (folderProblem != null)
            log.LogWarning("The data folder '{DataDir}' cannot be written ({Reason}): the game runs, but nothing can be saved until that is fixed.", dataDir, folderProblem);
        else if (logging.FileProblem != null)
            log.LogWarning("{Problem}", logging.FileProblem);
        // The sink is static and would outlive this run. The finally block clears it before the
        // log is disposed at the end of the method, so the engine does not write to a closed log.
        Log.Sink = new LoggerSink(logging.Factory.CreateLogger("Engine"));
        try
        {
            return Play(options, settings, script, scenes, dataDir, claim, signals, logging, log, milestones);
        }
        finally
        {
            Log.Sink = null;
        }
    }

    /// <summary>
    /// Gives null when no file was asked for; otherwise a failure to open it becomes a
    /// UsageException, which AppCommandLine turns into exit code 2.
    /// </summary>
    private static StartupMilestones? OpenMilestones(string? path)
    {
        if (path == null) return null;
        try
        {
            return new StartupMilestones(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new UsageException($"The ready file '{path}' cannot be written: {e.Message}");
        }
    }

    private static string FullPath(string dataDir)
    {
        try
        {
            return Path.GetFullPath(dataDir);
        }
        catch (ArgumentException e)
        {
            throw new UsageException($"The data folder '{dataDir}' is not a usable path: {e.Message}");
        }
    }

    /// <summary>
    /// Failures after the window has opened do not cut the run short: they are gathered in
    /// "failed", so the picture and the preferences are still attempted.
    /// </summary>
    private static int Play(GameOptions options, AppSettings settings, InputScript script, SceneCatalog scenes,
        string dataDir, DataFolderLock? claim, QuitSignals signals, AppLogging logging, ILogger log, StartupMilestones? milestones)
    {
        log.LogInformation("Stage Frenzy {Version}; data folder {DataDir}", Version, dataDir);
        var preferences = new JsonFilePreferencesStore(Path.Combine(dataDir, JsonFilePreferencesStore.DefaultFileName), claim);
        using var runtime = new EngineRuntime();
        runtime.Preferences = preferences;
        runtime.App.PersistentDataPath = dataDir;
        runtime.App.Version = Version;
        // Seeded before the scene is loaded, so that the numbers drawn from there on repeat for
        // the same seed.
        if (options.Seed is int seed) GameRandom.Seed(seed);
        // Reading the art and sound back takes about as long as opening the window: both at once
        // (for the game's own scenes; the developer scenes need none of it). Painting it all on a first
        // start would crowd the window's opening: that waits for the first frame.
        if (options.Scene is Game.Scenes.StartScene.Name or Game.Scenes.HomeScene.Name or Game.Services.GameConsts.Skenes.Loader
            && (options.Scene != Game.Scenes.StartScene.Name || Game.Content.GameContent.IsCached))
            Game.Content.GameContent.StartLoading();

        // Settings, font and language are applied before the first scene is loaded, so that it
        // starts out with them.
        settings.ApplyToGame(runtime);
        Game.Content.Fonts.HouseFonts.SetAsDefault(runtime);
        LanguageChoice.Apply(runtime, LanguageChoice.AtStart(GameLanguages.Find(options.Language), SystemLanguages.Preferred));
        // With 50, each frame counts as 1/50 second, or 0.02; the 0 used when the option is absent
        // leaves frames at the time they took.
        Time.captureFramerate = options.CaptureFramerate ?? 0;
        // Must come before LoadScene, which is given only a name.
        scenes.RegisterAll();
        SceneManager.LoadScene(options.Scene);

        // Declared outside the try so that the catch covers only the opening of the window; an
        // InvalidOperationException thrown while playing is not mistaken for a missing display.
        RaylibHost host;
        try
        {
            host = new RaylibHost(runtime, new RaylibHostOptions
            {
                VSync = settings.VSync,
                Audio = settings.Audio,
                Preferences = preferences,
                Icons = WindowIcons.Paint(),
                TraceSink = new LoggerSink(logging.Factory.CreateLogger("Raylib"), LogLevel.Debug),
                DisplayLost = () => EndWithoutDisplay(logging, log),
            });
        }
        catch (InvalidOperationException e)
        {
            log.LogError("{Reason}", e.Message);
            return ExitCodes.Failure;
        }

        bool failed;
        using (host)
        {
            // The player's options hold in every scene from the first frame; the first start picks
            // the text size for the view the window has just been given.
            Game.Options.GameOptions.Of(runtime);
            signals.Attach(host);
            var loop = new HostLoop(host, new ScriptPlayer(script), options.Frames, log, milestones);
            loop.Run();
            // A script that played to its end still fails the run if one of its screenshots or
            // presses did not succeed.
            failed = loop.FailedScreenshots > 0 || loop.MissedPresses > 0;
            if (options.ScreenshotPath != null)
            {
                // The picture is taken while the host is still open. A run that ended before its
                // first frame has nothing to write, which counts as a failure because a picture
                // was asked for.
                if (loop.Frames == 0)
                {
                    log.LogError("No frame was drawn, so there is no picture for '{Path}'.", options.ScreenshotPath);
                    failed = true;
                }
                else if (!loop.WriteScreenshot(options.ScreenshotPath)) failed = true;
            }
            log.LogInformation("Ran {Frames} frames.", loop.Frames);
        }
        // Runs after the host is disposed, and also when the run has already failed.
        if (!SavePreferences(log)) failed = true;
        return failed ? ExitCodes.Failure : ExitCodes.Success;
    }

    /// <summary>
    /// Reports an IOException as false instead of throwing, so that Play can still return its exit
    /// code and EndWithoutDisplay can go on to close the log.
    /// </summary>
    private static bool SavePreferences(ILogger log)
    {
        try
        {
            PlayerPrefs.Save();
            return true;
        }
        catch (IOException e)
        {
            log.LogError("The preferences could not be saved: {Reason}", e.Message);
            return false;
        }
    }

    // The quit callbacks have run; what is left of the run's end, before the process goes.
    private static void EndWithoutDisplay(AppLogging logging, ILogger log)
    {
        // Environment.Exit does not unwind the stack, so the using and finally blocks of Play and
        // RunInFolder will not run. Their essential work is repeated here by hand, with the log
        // closed last because SavePreferences may still write to it.
        log.LogError("The connection to the display was lost; the game is saved and ends.");
        SavePreferences(log);
        Log.Sink = null;
        logging.Dispose();
        Environment.Exit(ExitCodes.Failure);
    }

    /// <summary>
    /// Drops build metadata from the first plus sign on, so "1.4.0+abc" gives "1.4.0"; without the
    /// attribute the version is "0.0.0".
    /// </summary>
    private static string Version =>
        typeof(GameLauncher).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";
}
