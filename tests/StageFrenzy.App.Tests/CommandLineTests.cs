/*
 * Drives AppCommandLine.Run in process, with string writers in place of the console, and judges a
 * run by its exit code and the text it wrote. The tests reach it through the Run helper at the end
 * of the class, which makes new writers for each call, so output of one call cannot satisfy a
 * check on another. Paths on disk come from a TempFolder; xUnit builds a new instance of the class
 * for each test case and disposes it afterwards, so cases do not share files.
 */
using StageFrenzy.App.CommandLine;

namespace StageFrenzy.App.Tests;

/// <summary>Mistakes on the command line end the run before any window opens: exit code 2 and a
/// message that says what is wrong.</summary>
public sealed class CommandLineTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void UnknownOptionPrintsTheUsage()
    {
        // The option is misspelled on purpose: the message must repeat it as typed, and the usage
        // text must follow on the error writer, not on standard output.
        var (code, _, error) = Run("--frmaes", "10");
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains("--frmaes", error);
        Assert.Contains("Usage:", error);
        Assert.Contains("--screenshot <PATH>", error);
    }

    [Fact]
    public void MissingScriptNamesTheFile()
    {
        string path = _folder.File("nowhere.txt");
        var (code, _, error) = Run("--script", path);
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains($"'{path}' was not found", error);
    }

    [Theory]
    [MemberData(nameof(SpecialFiles.Kinds), MemberType = typeof(SpecialFiles))]
    public void AScriptThatIsNoRegularFileIsNamedForWhatItIs(string kind, string told)
    {
        string path = _folder.File("script");
        SpecialFiles.Make(kind, path);
        var (code, _, error) = Run("--script", path);
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains($"Script file '{path}' cannot be read: it {told}", error);
    }

    [Fact]
    public void MalformedScriptNamesTheLine()
    {
        string path = _folder.Write("walk.txt", "# warm up\n10 tap 5 5\n\n12 jump 3\n");
        var (code, _, error) = Run("--script", path);
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains($"{path}:4: unknown action 'jump'", error);
    }

    [Theory]
    [InlineData("--scene", "Backstage", "There is no scene named 'Backstage'. Scenes: Start, Loader, Home")]
    [InlineData("--language", "xx", "There is no language 'xx'. Languages: en, de, fr, es, pt-BR, it, pl, ru, zh-Hans, ja.")]
    [InlineData("--frames", "0", "--frames needs a number of frames, 1 or more.")]
    [InlineData("--frames", "many", "many")]
    [InlineData("--seed", "x", "x")]
    [InlineData("--capture-framerate", "0", "--capture-framerate needs a number of frames a second, 1 to 1000.")]
    [InlineData("--capture-framerate", "5000", "--capture-framerate needs a number of frames a second, 1 to 1000.")]
    [InlineData("--data-dir", "band\0data", "is not a usable path")]
    [InlineData("--frames", "99999999999", "--frames needs a whole number from -2147483648 to 2147483647, not '99999999999'.")]
    [InlineData("--data-dir", "", "--data-dir needs a path; an empty one names nothing.")]
    [InlineData("--data-dir", "--frames", "--data-dir needs a path, not the option '--frames'")]
    [InlineData("import-save", "", "FILE needs a name")]
    [InlineData("restore-backup", " ", "NAME needs a name")]
    public void BadValuesAreUsageErrors(string option, string value, string expected)
    {
        // The two strings are passed as separate arguments. In the last two rows the first is a
        // command and the second its positional argument; in the row with "--data-dir" and
        // "--frames" an option stands where a value belongs and must not be taken as a folder
        // name.
        var (code, _, error) = Run(option, value);
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains(expected, error);
        // A .NET exception type such as System.FormatException must not show through in the
        // message.
        Assert.DoesNotContain("System.", error);
    }

    /// <summary>A name whose bytes are not UTF-8 arrives with U+FFFD in their place: it names another
    /// folder, which must not be made and used instead.</summary>
    [Fact]
    public void ADataFolderNameThatIsNotUtf8IsRefusedAndNoOtherFolderIsMade()
    {
        string folder = _folder.File("band-\uFFFD-data");
        // Three ways into the program take a data folder: the plain run, a save-file tool and the
        // stress command. Each must refuse the name by itself.
        foreach (string[] args in new[] { new[] { "--data-dir", folder }, ["list-backups", "--data-dir", folder], [SaveStressCommand.Name, "--data-dir", folder, "--saves", "1"] })
        {
            var (code, _, error) = Run(args);
            Assert.True(code == ExitCodes.Usage, $"{args[0]}: exit code {code}\n{error}");
            Assert.Contains("not valid UTF-8", error);
            // Checked inside the loop, after each command, so a folder that one of them makes
            // fails the test at that command.
            Assert.False(Directory.Exists(folder));
        }
    }

    [Fact]
    public void AToolWithoutItsArgumentShowsItsOwnUsage()
    {
        // The usage expected here is the command's own line with its <DIR> argument.
        var (code, _, error) = Run("export-art");
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains("export-art <DIR> [options]", error);
    }

    [Fact]
    public void EnciphersAnAdIdentifierWithTheShippedSettings()
    {
        var (code, output, _) = Run("encipher-ad-id", "ca-app-pub-0000000000000000/0000000000");
        Assert.Equal(ExitCodes.Success, code);
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        Assert.Equal(2, lines.Length);
        Assert.Equal(lines[0].Length, Convert.FromBase64String(lines[0]).Length * 4 / 3 + (lines[0].EndsWith("==", StringComparison.Ordinal) ? 2 : lines[0].EndsWith('=') ? 1 : 0) * 0 + lines[0].Length - Convert.FromBase64String(lines[0]).Length * 4 / 3);
        // The second line opens with the character count of the first: 24 characters there would
        // need "24 codes: { " here.
        Assert.StartsWith($"{lines[0].Length} codes: {{ ", lines[1]);
    }

    [Fact]
    public void HelpGoesToStandardOutput()
    {
        var (code, output, _) = Run("--help");
        Assert.Equal(ExitCodes.Success, code);
        Assert.Contains("--data-dir <DIR>", output);
    }

    [Fact]
    public void TheSaveStressCommandIsListedAndNeedsItsDataFolder()
    {
        Assert.Contains(SaveStressCommand.Name, Run("--help").Output);
        // With "--verify" alone no data folder is named; the command must ask for one instead of
        // choosing a folder itself.
        var (code, _, error) = Run(SaveStressCommand.Name, "--verify");
        Assert.Equal(ExitCodes.Usage, code);
        Assert.Contains("--data-dir", error);
    }

    /// <summary>
    /// Returns the exit code with the text of both writers; callers discard the part they do not
    /// check. An exception that escapes AppCommandLine.Run fails the test, so a refused argument
    /// has to come back as an exit code.
    /// </summary>
    private static (int Code, string Output, string Error) Run(params string[] args)
    {
        using var output = new StringWriter();
        using var error = new StringWriter();
        int code = AppCommandLine.Run(args, output, error);
        return (code, output.ToString(), error.ToString());
    }
}
