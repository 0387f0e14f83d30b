using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using StageFrenzy.EndToEnd.Tests.Tour;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The release archives as a player gets them: the Linux one unpacked and started on a system
/// with no .NET at all, and every system's archive holding its program, native library, icon,
/// settings, read-me and notices.</summary>
[Trait("Category", "Slow")]
public sealed class ReleaseArchiveTests : IClassFixture<PublishedRelease>, IClassFixture<XvfbDisplay>, IDisposable
{
    private readonly PublishedRelease _release;
    private readonly XvfbDisplay _display;
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each case gets a folder of
    /// its own. The GUID keeps runs at the same time from meeting in the shared temp folder.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-unpacked-" + Guid.NewGuid().ToString("N"));

    public ReleaseArchiveTests(PublishedRelease release, XvfbDisplay display)
    {
        _release = release;
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    /// <summary>
    /// Runs after each test case, passed or failed, and takes everything unpacked or written by the
    /// game with it. The delete throws if the folder is gone, so no test may remove it itself.
    /// </summary>
    public void Dispose() => Directory.Delete(_folder, recursive: true);

    /// <summary>
    /// Goes the whole way a player does: unpack, start, draw, save. The exit code is checked before
    /// the picture, so a crash is reported with the game's log and not as a missing PNG.
    /// </summary>
    [Fact]
    public async Task TheUnpackedLinuxGameRunsWithoutDotnet()
    {
        Unpack("linux-x64", _folder);
        string game = Path.Combine(_folder, _release.Name("linux-x64"), "StageFrenzy");
        string home = Path.Combine(_folder, "home"), picture = Path.Combine(_folder, "first.png");
        string emptyPath = Directory.CreateDirectory(Path.Combine(_folder, "no-tools")).FullName;

        // A bare environment: no dotnet on PATH, no DOTNET_ROOT, a home of its own; started from
        // elsewhere, so the settings are found beside the program and not in the current folder.
        var start = new ProcessStartInfo(game) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = home };
        // The start info above already names this folder as the working directory, so it has to
        // exist before Process.Start is called.
        Directory.CreateDirectory(home);
        // Drops what the test process would hand down; variables set before this line would be
        // lost, so the few the game needs are added after it.
        start.Environment.Clear();
        start.Environment["PATH"] = emptyPath;
        start.Environment["HOME"] = home;
        start.Environment["DISPLAY"] = _display.Name;
        // An X server may ask for the credentials this variable points to. It is passed on only
        // when set and not empty, as the cleared environment no longer holds it.
        if (Environment.GetEnvironmentVariable("XAUTHORITY") is { Length: > 0 } authority) start.Environment["XAUTHORITY"] = authority;
        foreach (string arg in new[] { "--frames", "120", "--screenshot", picture }) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        // Both streams are drained while the game runs. If they were read only after the wait, a
        // game that filled a pipe would block on its next line and never exit.
        var output = run.StandardOutput.ReadToEndAsync();
        var error = run.StandardError.ReadToEndAsync();
        // A game still running after two minutes ends the wait with a cancellation exception,
        // which fails the test instead of hanging the run.
        using (var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2)))
            await run.WaitForExitAsync(patience.Token);
        string log = await output + await error;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{log}");
        // The loader names the settings file when it cannot use it, so no mention in the log shows
        // the file was found although the current folder is the home.
        Assert.DoesNotContain("settings.json", log, StringComparison.Ordinal);
        var summary = PictureSummary.Of(PngPicture.Read(picture));
        Assert.Equal((540, 960), (summary.Width, summary.Height));
        // An exit code of 0 does not show that anything was drawn. A blank or nearly blank window
        // fails here, on too few colours or on one colour with 90% or more of the picture.
        Assert.True(summary.Colours > 64, $"only {summary.Colours} colours");
        Assert.True(summary.DominantShare < 0.9, "one colour covers nearly the whole picture");
        // XDG_DATA_HOME was cleared with the rest, so the path expected is the XDG default under
        // HOME.
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "stage-frenzy", "preferences.json")), $"no preferences in the XDG data folder\n{log}");
    }

    [Fact]
    public void TheDesktopEntryStartsTheGameWhereverItWasUnpacked()
    {
        // A folder name with the characters a desktop entry's Exec line must escape.
        string unpacked = Path.Combine(_folder, "my $games \"new\"");
        Unpack("linux-x64", unpacked);
        string game = Path.Combine(unpacked, _release.Name("linux-x64"));
        string data = Path.Combine(_folder, "xdg");
        // The script is handed to sh as an argument, so this test does not depend on its execute
        // bit. ArgumentList passes the path as one argument, with its spaces, dollar sign and
        // quotes untouched.
        var start = new ProcessStartInfo("sh") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(Path.Combine(game, "install-desktop-entry"));
        // Sends the entry and the icons into the test's folder and not into the data folder of
        // whoever runs the tests.
        start.Environment["XDG_DATA_HOME"] = data;
        using (var install = Process.Start(start)!)
        {
            string log = install.StandardOutput.ReadToEnd() + install.StandardError.ReadToEnd();
            install.WaitForExit();
            Assert.True(install.ExitCode == 0, log);
        }

        string entry = File.ReadAllText(Path.Combine(data, "applications", ApplicationId + ".desktop"));
        // A desktop entry is unescaped twice, first as a string value and then as a quoted Exec
        // argument, so each special character needs two backslashes in the file: my $games "new"
        // is written as my \\$games \\"new\\".
        string escaped = Path.Combine(game, "StageFrenzy").Replace("$", "\\\\$", StringComparison.Ordinal).Replace("\"", "\\\\\"", StringComparison.Ordinal);
        // The newlines on both sides make this match a whole line, so an Exec line with anything
        // added before or after the quoted path fails.
        Assert.Contains($"\nExec=\"{escaped}\"\n", entry, StringComparison.Ordinal);
        Assert.Contains($"\nIcon={ApplicationId}\n", entry, StringComparison.Ordinal);
        foreach (int size in new[] { 16, 512 })
            Assert.True(File.Exists(Path.Combine(data, "icons", "hicolor", $"{size}x{size}", "apps", ApplicationId + ".png")), $"no {size} px icon");
    }

    /// <summary>
    /// Extracts a system's gzipped tar, creating the target first because ExtractToDirectory needs
    /// it to exist. The Unix modes in the tar are kept, which lets the unpacked program be started
    /// directly. With overwriting off, a file that is already there makes it throw.
    /// </summary>
    private void Unpack(string system, string into)
    {
        Directory.CreateDirectory(into);
        using var file = File.OpenRead(_release.Archive(system));
        using var gzip = new GZipStream(file, CompressionMode.Decompress);
        TarFile.ExtractToDirectory(gzip, into, overwriteFiles: false);
    }

    /// <summary>
    /// System, program, native library and the kind both must be, with paths relative to the
    /// archive's root folder.
    /// </summary>
    public static TheoryData<string, string, string, Executable> Programs => new()
    {
        { "linux-x64", "StageFrenzy", "libraylib.so", Executable.ElfX64 },
        { "win-x64", "StageFrenzy.exe", "raylib.dll", Executable.PeX64 },
        { "osx-arm64", "Stage Frenzy.app/Contents/MacOS/StageFrenzy", "Stage Frenzy.app/Contents/MacOS/libraylib.dylib", Executable.MachOArm64 },
        { "osx-x64", "Stage Frenzy.app/Contents/MacOS/StageFrenzy", "Stage Frenzy.app/Contents/MacOS/libraylib.dylib", Executable.MachOX64 },
    };

    [Theory]
    [MemberData(nameof(Programs))]
    public void EachArchiveHoldsTheProgramAndNativeLibraryOfItsSystem(string system, string program, string library, Executable kind)
    {
        var archive = ArchiveContents.Read(_release.Archive(system));
        string root = _release.Name(system) + "/";
        Assert.Equal(kind, ExecutableHeader.Of(archive.Bytes(root + program)));
        Assert.Equal(kind, ExecutableHeader.Of(archive.Bytes(root + library)));
        // Windows does not use Unix modes to decide what may run, so only the other systems'
        // programs are checked for the execute bit.
        if (kind != Executable.PeX64)
            Assert.True(archive.Mode(root + program).HasFlag(UnixFileMode.UserExecute), $"{program} is not executable");
        // The program's own folder, up to and including the last slash. For the Mac path this is
        // "Stage Frenzy.app/Contents/MacOS/"; for plain "StageFrenzy" LastIndexOf gives -1, the
        // slice is empty and the archive's root remains.
        string beside = root + program[..(program.LastIndexOf('/') + 1)];
        Assert.Contains("\"Save\"", archive.Text(beside + "settings.json"), StringComparison.Ordinal);
    }

    /// <summary>
    /// System, files that must be present and the data folder the read-me must name. The Windows
    /// row lists no files because its icon lies inside the program, where PeResources looks for it.
    /// </summary>
    public static TheoryData<string, string[], string> Extras => new()
    {
        { "linux-x64", [ApplicationId + ".desktop", "install-desktop-entry", "icons/stage-frenzy-16.png", "icons/stage-frenzy-512.png"], ".local/share/stage-frenzy" },
        { "win-x64", [], @"%APPDATA%\StageFrenzy" },
        { "osx-arm64", ["Stage Frenzy.app/Contents/Info.plist", "Stage Frenzy.app/Contents/Resources/StageFrenzy.icns"], "~/Library/Application Support/StageFrenzy" },
        { "osx-x64", ["Stage Frenzy.app/Contents/Info.plist", "Stage Frenzy.app/Contents/Resources/StageFrenzy.icns"], "~/Library/Application Support/StageFrenzy" },
    };

    [Theory]
    [MemberData(nameof(Extras))]
    public void EachArchiveHoldsItsIconReadMeAndNotices(string system, string[] files, string dataFolder)
    {
        var archive = ArchiveContents.Read(_release.Archive(system));
        string root = _release.Name(system) + "/";
        foreach (string file in files) Assert.True(archive.Has(root + file), $"{file} is missing from the {system} archive");

        string readMe = archive.Text(root + "README.txt");
        Assert.Contains(_release.Version, readMe, StringComparison.Ordinal);
        Assert.Contains(dataFolder, readMe, StringComparison.Ordinal);
        Assert.Contains("Escape", readMe, StringComparison.Ordinal);
        Assert.DoesNotContain("@", readMe, StringComparison.Ordinal);

        string notices = archive.Text(root + "THIRD-PARTY-NOTICES.txt");
        // The packages come from the project files under src, so a newly referenced package fails
        // this test until the notices name it.
        foreach (string part in new[] { "Nunito", "Luckiest Guy", "raylib 5.5", ".NET runtime" }.Concat(ReferencedPackages()))
            Assert.Contains(part, notices, StringComparison.Ordinal);
        // The Apache-licensed fonts' own copyright lines, not the licence's template for one.
        string fonts = Path.Combine(PublishedRelease.RepositoryRoot, "src", "StageFrenzy.Game", "Content", "Fonts");
        foreach (string font in new[] { "LuckiestGuy-Regular.ttf", "Roboto-Black-Fallback.ttf" })
        {
            string copyright = FontNames.Read(File.ReadAllBytes(Path.Combine(fonts, font)), FontNames.Copyright)!;
            Assert.Contains(copyright.Split('\r', '\n')[0], notices, StringComparison.Ordinal);
        }
        Assert.DoesNotContain("[yyyy]", notices, StringComparison.Ordinal);
    }

    /// <summary>
    /// Feeds two tests: the notices check takes one row at a time, while the check of known
    /// components scans all the rows together.
    /// </summary>
    public static TheoryData<string, string> NativeLibraries => new()
    {
        { "linux-x64", "libraylib.so" },
        { "win-x64", "raylib.dll" },
        { "osx-arm64", "Stage Frenzy.app/Contents/MacOS/libraylib.dylib" },
        { "osx-x64", "Stage Frenzy.app/Contents/MacOS/libraylib.dylib" },
    };

    [Theory]
    [MemberData(nameof(NativeLibraries))]
    public void TheNoticesNameEveryLibraryCompiledIntoTheNativeOne(string system, string library)
    {
        var archive = ArchiveContents.Read(_release.Archive(system));
        string root = _release.Name(system) + "/";
        string notices = archive.Text(root + "THIRD-PARTY-NOTICES.txt");
        var inside = NativeComponents.In(archive.Bytes(root + library)).ToList();
        // Guards the check below: a scan that found nothing would leave nothing missing and pass.
        Assert.Contains("GLFW", inside);
        // As a word of its own: "stb_image_write" does not name stb_image.
        var missing = inside.Where(name => !Regex.IsMatch(notices, $@"(?<![\w.-]){Regex.Escape(name)}(?![\w-])")).ToList();
        Assert.True(missing.Count == 0, $"{library} of {system} holds {string.Join(", ", missing)}, which the notices do not name");
    }

    /// <summary>
    /// Gathers the components of all the rows into one set before comparing, so one that is
    /// compiled in for a single system still counts as found.
    /// </summary>
    [Fact]
    public void EveryKnownNativeComponentIsFoundInSomeShippedLibrary()
    {
        // A mark that no longer matches anything would let its component slip out of the notices
        // unnoticed.
        var found = NativeLibraries.SelectMany(row =>
        {
            string system = (string)row[0], library = (string)row[1];
            return NativeComponents.In(ArchiveContents.Read(_release.Archive(system)).Bytes(_release.Name(system) + "/" + library));
        }).ToHashSet();
        var unmatched = NativeComponents.Known.Select(c => c.Name).Where(name => !found.Contains(name)).ToList();
        Assert.True(unmatched.Count == 0, $"no shipped library holds the marks of {string.Join(", ", unmatched)}");
    }

    /// <summary>The game's one application id, as the project file gives it.</summary>
    private static string ApplicationId =>
        (string)System.Xml.Linq.XDocument.Load(Path.Combine(PublishedRelease.RepositoryRoot, "src", "StageFrenzy.App", "StageFrenzy.App.csproj"))
            .Descendants("ApplicationIdentity").Single();

    /// <summary>The NuGet packages the game's projects name: each ships, so each has its notice.</summary>
    private static IEnumerable<string> ReferencedPackages() =>
        Directory.GetFiles(Path.Combine(PublishedRelease.RepositoryRoot, "src"), "*.csproj", SearchOption.AllDirectories)
            .SelectMany(project => System.Xml.Linq.XDocument.Load(project).Descendants("PackageReference"))
            .Select(reference => (string)reference.Attribute("Include")!)
            .Distinct();

    [Fact]
    public void TheMacBundleNamesItsProgramIconAndVersion()
    {
        var archive = ArchiveContents.Read(_release.Archive("osx-arm64"));
        string plist = archive.Text(_release.Name("osx-arm64") + "/Stage Frenzy.app/Contents/Info.plist");
        // The identifier is matched together with its key, including the line break and the two
        // spaces between them, so a change in the plist's layout fails here too.
        foreach (string value in new[] { "<string>StageFrenzy</string>", "<string>StageFrenzy.icns</string>", $"<string>{_release.Version}</string>", "<string>APPL</string>", $"<key>CFBundleIdentifier</key>\n  <string>{ApplicationId}</string>" })
            Assert.Contains(value, plist, StringComparison.Ordinal);
        byte[] icns = archive.Bytes(_release.Name("osx-arm64") + "/Stage Frenzy.app/Contents/Resources/StageFrenzy.icns");
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // An icns file holds its full length, header included, as a big-endian number after the
        // four-letter mark; a cut or padded file does not match it.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
    }

    [Fact]
    public void TheWindowsProgramIsAWindowedGameNamedStageFrenzyWithItsIcon()
    {
        var archive = ArchiveContents.Read(_release.Archive("win-x64"));
        byte[] program = archive.Bytes(_release.Name("win-x64") + "/StageFrenzy.exe");
        // A program of the console subsystem would open a console window beside the game.
        Assert.Equal(PeResources.WindowsGui, PeResources.Subsystem(program));
        var types = PeResources.Types(program);
        // Both types are needed: the group lists the sizes of an icon, and the icon entries hold
        // the pictures themselves.
        Assert.Contains(PeResources.IconGroup, types);
        Assert.Contains(PeResources.Icon, types);
        Assert.Contains(PeResources.Version, types);
        foreach (string key in new[] { "FileDescription", "ProductName" })
            Assert.Contains("Stage Frenzy", PeResources.VersionStrings(program, key));
        // The Windows application id the program sets at start.
        Assert.True(program.AsSpan().IndexOf(System.Text.Encoding.UTF8.GetBytes(ApplicationId)) >= 0, "the application id is not in the program");
    }

    [Fact]
    public void TheChecksumListMatchesEveryArchive()
    {
        // Each line is a hash, two spaces and a file name. The limit of 2 keeps a name with double
        // spaces whole, and a name listed twice makes ToDictionary throw.
        var sums = File.ReadAllLines(Path.Combine(_release.Folder, "SHA256SUMS"))
            .Select(line => line.Split("  ", 2))
            .ToDictionary(parts => parts[1], parts => parts[0]);
        foreach (string system in PublishedRelease.Systems)
        {
            string archive = _release.Archive(system);
            string actual = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(archive)));
            // The comparison is exact, so the list must use lower-case hex. An archive that is not
            // listed fails on the lookup.
            Assert.Equal(actual, sums[Path.GetFileName(archive)]);
        }
    }
}
