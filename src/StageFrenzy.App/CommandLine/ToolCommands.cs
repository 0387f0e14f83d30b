/*
 * Builds the commands that write generated sounds, art and icons to a folder, and the one that
 * enciphers an ad identifier. The export commands share Export, which calls the given exporter,
 * reports its count and turns file errors into an exit code. The encipher command has an action of
 * its own, because it first needs the settings and an engine runtime with the game's services
 * installed.
 */
using System.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Services;

namespace StageFrenzy.App.CommandLine;

/// <summary>The executable's tools: write the generated sounds, art or application icon out, or make the
/// stored form of an ad identifier. Exit code 0 when done, 1 when the work could not be done.</summary>
public static class ToolCommands
{
    public static IEnumerable<Command> Create(TextWriter output, TextWriter error)
    {
        var audioFolder = new Argument<string>("DIR") { Description = "Folder for the WAV files (made if missing)." };
        var exportAudio = new Command("export-audio", "Write every generated sound as a WAV file.") { audioFolder };
        // Export expects a count, while the sound exporter returns a collection, hence the lambda;
        // the other exporters are passed directly.
        exportAudio.SetAction(p => Export(p.GetValue(audioFolder)!, "sounds", folder => SoundExporter.Export(folder).Count, output, error));
        yield return exportAudio;

        var artFolder = new Argument<string>("DIR") { Description = "Folder for the PNG files (made if missing)." };
        var exportArt = new Command("export-art", "Write every generated sprite, the atlas pages and a contact sheet as PNG files.") { artFolder };
        exportArt.SetAction(p => Export(p.GetValue(artFolder)!, "pictures", ArtExporter.Export, output, error));
        yield return exportArt;

        var iconFolder = new Argument<string>("DIR") { Description = "Folder for the icon files (made if missing)." };
        var exportIcon = new Command("export-icon", "Write the application icon: PNG files of every size, a Windows .ico and a macOS .icns.") { iconFolder };
        exportIcon.SetAction(p => Export(p.GetValue(iconFolder)!, "icon files", AppIconExporter.Export, output, error));
        yield return exportIcon;

        var id = new Argument<string>("ID") { Description = "The ad identifier to encipher." };
        var encipher = new Command(AdIdTool.CommandName, "Print the stored form of an ad identifier, enciphered with the settings' cipher values.") { id };
        encipher.SetAction(p =>
        {
            var problems = new List<string>();
            var settings = SettingsLoader.Load(SettingsLoader.DefaultFile, new Dictionary<string, string?>(), problems);
            foreach (string problem in problems) error.WriteLine(problem);
            // AdIdTool.Run is handed neither settings nor runtime, so the services carrying the ad
            // settings must be installed before it is called. The runtime is disposed once the
            // exit code is known.
            using var runtime = new EngineRuntime();
            new GameServices { Ads = settings.Ads }.Install(runtime);
            return AdIdTool.Run(p.GetValue(id)!, output, error);
        });
        yield return encipher;
    }

    /// <summary>
    /// The noun in "what" completes both messages: a count of 12 with "sounds" prints "12 sounds
    /// written to" and the full path.
    /// </summary>
    private static int Export(string folder, string what, Func<string, int> export, TextWriter output, TextWriter error)
    {
        try
        {
            int count = export(folder);
            output.WriteLine($"{count} {what} written to {Path.GetFullPath(folder)}");
            return ExitCodes.Success;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            // Shows the folder as it was typed, since making it a full path may be the very step
            // that threw.
            error.WriteLine($"The {what} could not be written to '{folder}': {e.Message}");
            return ExitCodes.Failure;
        }
    }
}
