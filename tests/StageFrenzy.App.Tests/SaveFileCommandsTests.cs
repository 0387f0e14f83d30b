/*
 * Takes saves through import, export, listing and restore as a user would, and checks that a
 * refused or blocked command leaves the stored save untouched. Input files are built directly with
 * PortableSave; the data folder is changed only by commands, and its content is read back through
 * an export or compared byte by byte. The commands load their own settings, so the class belongs
 * to the collection that runs apart from tests that change environment variables.
 */
using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Settings;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Core.SaveFiles;

namespace StageFrenzy.App.Tests;

/// <summary>The save-file tools on a real data folder, through the command line.</summary>
[Collection(ProcessEnvironmentCollection.Name)]
public sealed class SaveFileCommandsTests : IDisposable
{
    private readonly TempFolder _folder = new();
    /// <summary>
    /// Loaded with no environment variables and no arguments, so these are the settings of the
    /// default file. They must match what the commands load, or neither side could read the other's
    /// files.
    /// </summary>
    private readonly SaveSettings _passwords = SettingsLoader.Load(SettingsLoader.DefaultFile, new Dictionary<string, string?>(), []).Save;

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Only a path: the first import has to make the folder.
    /// </summary>
    private string Data => _folder.File("data");

    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = AppCommandLine.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }

    /// <summary>
    /// Writes a portable save to the temporary folder, outside the data folder, and returns its
    /// path. Each record has one staff member of number 2, so that a test can see more than money
    /// and level survive.
    /// </summary>
    private string SaveFile(string name, long money, int level)
    {
        var record = new PlayerData();
        record.SetMoney(money);
        record.SetLevel(level);
        record.AddStaff(2);
        string path = _folder.File(name);
        PortableSave.Write(path, record, _passwords);
        return path;
    }

    /// <summary>The data folder's save as it stands, read back through an export.</summary>
    private PlayerData Stored()
    {
        // A new name for each call, since one test reads the store more than once.
        string path = _folder.File("check-" + Guid.NewGuid().ToString("N") + ".sfsave");
        var (code, _, error) = Run(SaveFileCommands.Export, path, "--data-dir", Data);
        Assert.True(code == ExitCodes.Success, error);
        return PortableSave.Read(path, _passwords);
    }

    [Fact]
    public void ASaveGoesOutAndComesBackAndEveryReplacementKeepsTheOneBefore()
    {
        // Nothing is stored yet, so this import has no save to set aside and must say so.
        var (code, output, error) = Run(SaveFileCommands.Import, SaveFile("first.sfsave", 1234, 2), "--data-dir", Data);
        Assert.True(code == ExitCodes.Success, error);
        Assert.Contains("Bar, money 1234", output);
        Assert.Contains("there was no save before it", output);

        string exported = _folder.File("exported.sfsave");
        (code, output, _) = Run(SaveFileCommands.Export, exported, "--data-dir", Data);
        Assert.Equal(ExitCodes.Success, code);
        Assert.Contains($"to '{exported}'", output);
        Assert.Equal((1234L, 2, 1), (PortableSave.Read(exported, _passwords).Money, PortableSave.Read(exported, _passwords).Level,
            PortableSave.Read(exported, _passwords).GetStuffCount(2)));

        // This replaces the first save, which must then turn up as the only backup.
        Assert.Equal(ExitCodes.Success, Run(SaveFileCommands.Import, SaveFile("second.sfsave", 99, 6), "--data-dir", Data).Code);
        Assert.Equal(99, Stored().Money);

        (code, output, _) = Run(SaveFileCommands.List, "--data-dir", Data);
        Assert.Equal(ExitCodes.Success, code);
        string[] lines = output.Trim().Split('\n');
        Assert.StartsWith("1 backup in", lines[0]);
        // Two spaces end the name in the listing; the name is needed as it stands for the restore
        // below.
        string backup = lines[1].Split("  ")[0];
        // The name tells the time, level and money of the save that was replaced (2 and 1234), not
        // of the one that replaced it (6 and 99).
        Assert.Matches(@"^\d{8}T\d{6}Z-level2-money1234\.sfsave$", backup);
        Assert.EndsWith("UTC, Bar, money 1234", lines[1].Trim());

        (code, output, error) = Run(SaveFileCommands.Restore, backup, "--data-dir", Data);
        Assert.True(code == ExitCodes.Success, error);
        Assert.Equal(1234, Stored().Money);
        // Restoring is a replacement too: the save with money 99 is set aside, and the restored
        // backup stays, which makes two.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Data, BackupShelf.FolderName)).Length);
    }

    [Fact]
    public void ASaveAsTextMovesToAFreshFolderAndAChangedCharacterIsRefused()
    {
        Assert.Equal(ExitCodes.Success, Run(SaveFileCommands.Import, SaveFile("good.sfsave", 4321, 3), "--data-dir", Data).Code);
        string text = _folder.File("save.txt");
        var (code, _, error) = Run(SaveFileCommands.Export, "--text", text, "--data-dir", Data);
        Assert.True(code == ExitCodes.Success, error);
        Assert.StartsWith(SaveText.Prefix, File.ReadAllText(text));

        // A second data folder, so the money read back can only have come from the text.
        string fresh = _folder.File("fresh");
        (code, _, error) = Run(SaveFileCommands.Import, "--text", text, "--data-dir", fresh);
        Assert.True(code == ExitCodes.Success, error);
        string check = _folder.File("check.sfsave");
        Assert.Equal(ExitCodes.Success, Run(SaveFileCommands.Export, check, "--data-dir", fresh).Code);
        Assert.Equal(4321, PortableSave.Read(check, _passwords).Money);

        char[] chars = File.ReadAllText(text).ToCharArray();
        // Counted from behind the prefix, so the change hits the save's content and the text is
        // still recognised as a save.
        int at = SaveText.Prefix.Length + chars.Length / 2;
        // Whatever letter stands there, the new one differs from it.
        chars[at] = chars[at] == 'A' ? 'B' : 'A';
        File.WriteAllText(text, new string(chars));
        byte[] before = File.ReadAllBytes(Path.Combine(fresh, "preferences.json"));

        (code, _, error) = Run(SaveFileCommands.Import, "--text", text, "--data-dir", fresh);

        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains("Nothing was changed.", error);
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(fresh, "preferences.json")));
    }

    /// <summary>
    /// The first string selects the file that the test prepares, the second is a part of the reason
    /// it must give.
    /// </summary>
    public static TheoryData<string, string> BadImports => new()
    {
        { "missing", "There is no file" },
        { "junk", "not a Stage Frenzy save file" },
        { "folder", "is a folder" },
        { "out of range", "values no game can reach" },
    };

    [Theory]
    [MemberData(nameof(BadImports))]
    public void ABadImportIsRefusedWithExitCode2AndChangesNothing(string kind, string reason)
    {
        // A good save goes in first so that there is something to lose. Being the first, it makes
        // no backup, so a backup folder found at the end could only come from the refused import.
        Assert.Equal(ExitCodes.Success, Run(SaveFileCommands.Import, SaveFile("good.sfsave", 500, 1), "--data-dir", Data).Code);
        string prefs = Path.Combine(Data, "preferences.json");
        byte[] before = File.ReadAllBytes(prefs);
        string bad = _folder.File("bad.sfsave");
        switch (kind)
        {
            case "missing": break;
            case "junk": File.WriteAllText(bad, "not a save"); break;
            case "folder": Directory.CreateDirectory(bad); break;
            default:
                var record = new PlayerData();
                // The negative count goes straight into the list. The file itself is well formed
                // and written with the right settings, so only a check of the values can refuse
                // it.
                record.StaffCount.Add(new ItemCount(0, -5));
                PortableSave.Write(bad, record, _passwords);
                break;
        }

        var (code, _, error) = Run(SaveFileCommands.Import, bad, "--data-dir", Data);

        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains(reason, error);
        Assert.Contains("Nothing was changed.", error);
        Assert.Equal(before, File.ReadAllBytes(prefs));
        Assert.False(Directory.Exists(Path.Combine(Data, BackupShelf.FolderName)));
    }

    [Fact]
    public void AnUnknownBackupOrAFolderWithoutASaveIsReported()
    {
        // Joined to the backup folder, this name would lead to the data folder's own preferences
        // file; it must be treated as an unknown backup.
        var (code, _, error) = Run(SaveFileCommands.Restore, "../preferences.json", "--data-dir", Data);
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains("There is no backup named '../preferences.json'", error);

        (code, _, error) = Run(SaveFileCommands.Export, _folder.File("out.sfsave"), "--data-dir", Data);
        // The arguments are right and only the save is missing, so this is a failure and not a
        // usage error. No output file may be left behind.
        Assert.Equal(ExitCodes.Failure, code);
        Assert.Contains("There is no readable save", error);
        Assert.False(File.Exists(_folder.File("out.sfsave")));

        (code, string output, _) = Run(SaveFileCommands.List, "--data-dir", Data);
        // Having no backups is an ordinary answer, not an error.
        Assert.Equal(ExitCodes.Success, code);
        Assert.StartsWith("No backups in", output);
    }

    [Fact]
    public void AToolLeavesAFolderInUseAlone()
    {
        Assert.Equal(ExitCodes.Success, Run(SaveFileCommands.Import, SaveFile("good.sfsave", 500, 1), "--data-dir", Data).Code);
        byte[] before = File.ReadAllBytes(Path.Combine(Data, "preferences.json"));
        // The lock is taken only after the first import, which needs the folder free. While it is
        // held, the second import must stop with the in-use code and leave the stored bytes as
        // they were.
        using (DataFolderLock.Take(Data))
        {
            var (code, _, error) = Run(SaveFileCommands.Import, SaveFile("other.sfsave", 9, 1), "--data-dir", Data);
            Assert.Equal(ExitCodes.InUse, code);
            Assert.Contains("is using the data folder", error);
        }
        Assert.Equal(before, File.ReadAllBytes(Path.Combine(Data, "preferences.json")));
    }
}
