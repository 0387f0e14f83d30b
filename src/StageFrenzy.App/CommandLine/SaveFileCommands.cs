/*
 * Builds the commands that export, import, restore and list saves and print the records. Create
 * yields them one by one from Tool, which supplies the shared --data-dir option and action, while
 * each command adds only a work function returning the text to print. When invoked, the action
 * loads the settings, settles the folder, claims it through DataFolderClaim and runs the work
 * inside that claim. The work reports failure by throwing, and the action turns the exception into
 * an exit code.
 */
using System.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;

namespace StageFrenzy.App.CommandLine;

/// <summary>The save-file tools: <c>export-save</c>, <c>import-save</c> (each with <c>--text</c> for a save as text), <c>list-backups</c> and
/// <c>restore-backup</c>, on the data folder of <c>--data-dir</c> (else the game's own), holding its
/// lock so no running game writes over what a tool does. Exit code 0 when done; 2 when the file or
/// backup named is not a usable save (nothing is changed); 1 when the data folder or the file cannot
/// be written; 3 when a game or another tool is using the folder.</summary>
public static class SaveFileCommands
{
    public const string Export = "export-save";
    public const string Import = "import-save";
    public const string List = "list-backups";
    public const string Restore = "restore-backup";
    public const string Records = "records";

    /// <summary>
    /// An iterator: each command is built when the caller asks for the next one, and no settings or
    /// saves are read until a command is invoked.
    /// </summary>
    public static IEnumerable<Command> Create(TextWriter output, TextWriter error)
    {
        var exportFile = new Argument<string>("FILE") { Description = "The save file to write." }.PathValue();
        var exportText = TextOption("Write the save as one line of text (as Copy save puts it on the clipboard).");
        var export = Tool(Export, "Write the save to a file that another installation can import.", exportFile, output, error,
            (folder, passwords, file, parsed) => parsed.GetValue(exportText)
                ? SaveTool.ExportText(folder, passwords, file, error)
                : SaveTool.Export(folder, passwords, file, error));
        // The work function above already holds this option object but reads it only on
        // invocation, so adding it afterwards is in time. Without this step the parser would not
        // know --text for this command.
        export.Add(exportText);
        yield return export;

        var importFile = new Argument<string>("FILE") { Description = "The save file to read." }.PathValue();
        var importText = TextOption("Read a save as text (as Copy save or export-save --text writes it).");
        var import = Tool(Import, "Check a save file, back up the current save, then replace it with the file.", importFile, output, error,
            (folder, passwords, file, parsed) => parsed.GetValue(importText)
                ? SaveTool.ImportText(folder, passwords, file, error)
                : SaveTool.Import(folder, passwords, file, error));
        import.Add(importText);
        yield return import;

        var name = new Argument<string>("NAME") { Description = "The backup's file name, as list-backups shows it." }.PathValue();
        yield return Tool(Restore, "Back up the current save, then replace it with a backup.", name, output, error,
            (folder, passwords, backup, _) => SaveTool.Restore(folder, passwords, backup, error));

        // There is no argument here, so the work gets an empty string in its place and ignores it.
        yield return Tool(Records, "Print the statistics and achievements as JSON.", null, output, error,
            (folder, passwords, _, _) => SaveTool.Records(folder, passwords, error));

        yield return Tool(List, "List the backups of the save, newest first: name, time, venue and money.", null, output, error,
            (folder, passwords, _, _) => Listing(SaveTool.Backups(folder, passwords), Path.Combine(folder, BackupShelf.FolderName)));
    }

    /// <summary>
    /// The work function receives the full data folder, the save settings, the argument's text
    /// (empty when the command has none) and the parse result, from which it can read options of
    /// its own such as --text.
    /// </summary>
    private static Command Tool(string commandName, string description, Argument<string>? argument, TextWriter output, TextWriter error,
        Func<string, SaveSettings, string, ParseResult, string> work)
    {
        var dataDir = new Option<string?>("--data-dir") { Description = "The data folder (default: the game's own).", HelpName = "DIR" }.PathValue();
        var command = new Command(commandName, description) { dataDir };
        if (argument != null) command.Add(argument);
        command.SetAction(parsed =>
        {
            var problems = new List<string>();
            var settings = SettingsLoader.Load(SettingsLoader.DefaultFile, new Dictionary<string, string?>(), problems);
            string folder;
            try
            {
                // The first folder present wins: --data-dir, then the settings, then the default,
                // which is worked out only when both others are null and may add to the problems.
                // A relative path is taken from the current directory, so "saves" given in /tmp
                // becomes /tmp/saves.
                folder = Path.GetFullPath(parsed.GetValue(dataDir) ?? settings.DataDir ?? DataFolder.Default(problems));
            }
            catch (ArgumentException e)
            {
                error.WriteLine($"The data folder is not a usable path: {e.Message}");
                return ExitCodes.Usage;
            }
            finally
            {
                // Being in the finally block, this prints the collected problems whether or not
                // the path was usable, and after the default folder has had its chance to add one.
                foreach (string problem in problems) error.WriteLine(problem);
            }
            // The value cannot be missing at this point: a required argument left out is a parse
            // error, and AppCommandLine.Run does not invoke a line with errors.
            string given = argument == null ? "" : parsed.GetValue(argument)!;
            return DataFolderClaim.Run(folder, error, _ =>
            {
                // The handlers separate an unusable save, which is a usage mistake, from trouble
                // with the disk, permissions or a path, which is a failure. Other exception types
                // are not caught here.
                try
                {
                    output.WriteLine(work(folder, settings.Save, given, parsed));
                    return ExitCodes.Success;
                }
                catch (InvalidSaveFileException e)
                {
                    error.WriteLine($"{e.Message} Nothing was changed.");
                    return ExitCodes.Usage;
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
                {
                    error.WriteLine($"{commandName} failed: {e.Message} Nothing was changed.");
                    return ExitCodes.Failure;
                }
            });
        });
        return command;
    }

    private static Option<bool> TextOption(string description) => new("--text") { Description = description };

    /// <summary>
    /// Keeps the order it is given, so the heading's "newest first" rests on the order
    /// SaveTool.Backups returns. Three backups give a heading and three lines; none gives a single
    /// sentence.
    /// </summary>
    private static string Listing(IReadOnlyList<StoredSave> backups, string folder)
    {
        if (backups.Count == 0) return $"No backups in '{folder}'.";
        var lines = new List<string> { backups.Count == 1 ? $"1 backup in '{folder}':" : $"{backups.Count} backups in '{folder}', newest first:" };
        foreach (var backup in backups) lines.Add($"{backup.Name}  {backup.Summary}");
        return string.Join(Environment.NewLine, lines);
    }
}
