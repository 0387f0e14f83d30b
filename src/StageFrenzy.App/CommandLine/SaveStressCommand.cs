/*
 * Defines the save-stress command, whose action loads the settings, claims the folder and leaves
 * the saving or checking to SaveStress.Run. The folder must be named on the command line; there is
 * no fallback to the game's own.
 */
using System.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.Game.DevTools;

namespace StageFrenzy.App.CommandLine;

/// <summary>The developer command <c>save-stress</c>: saves over and over until killed, or with
/// <c>--verify</c> loads once and prints what a start would find.</summary>
public static class SaveStressCommand
{
    public const string Name = "save-stress";

    public static Command Create(TextWriter error)
    {
        var dataDir = new Option<string>("--data-dir") { Description = "Folder of the preferences and the save.", HelpName = "DIR", Required = true }.PathValue();
        var verify = new Option<bool>("--verify") { Description = "Load once and print the money found, FRESH or BROKEN." };
        var saves = new Option<long?>("--saves") { Description = "Stop after N saves (default: until killed).", HelpName = "N" }.WholeNumber();
        var command = new Command(Name, "Developer tool: add a coin and save, over and over, printing the money of each stored save.")
        {
            dataDir, verify, saves,
        };
        command.SetAction(parsed =>
        {
            var problems = new List<string>();
            // Only the save settings are used from what is loaded: the folder comes straight from
            // the option, so a data folder named in the settings has no effect here.
            var settings = SettingsLoader.Load(Path.Combine(AppContext.BaseDirectory, SettingsLoader.FileName), new Dictionary<string, string?>(), problems);
            foreach (string problem in problems) error.WriteLine(problem);
            string folder = parsed.GetRequiredValue(dataDir);
            // Passes the raw standard output stream, so what is written to it bypasses Console.Out
            // and the output writer given to AppCommandLine.Run.
            return DataFolderClaim.Run(folder, error, _ => SaveStress.Run(folder, settings.Save, parsed.GetValue(verify), parsed.GetValue(saves),
                Console.OpenStandardOutput(), error));
        });
        return command;
    }
}
