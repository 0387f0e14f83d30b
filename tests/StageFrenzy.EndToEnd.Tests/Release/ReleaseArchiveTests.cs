/*
 * Checks the archives that PublishedRelease has built, which all tests here share. One test
 * unpacks the Linux archive and really starts the game in a stripped environment; the rest read
 * the archives in memory through ArchiveContents, so the Windows and macOS ones can be checked on
 * Linux. Headers, resources and checksums are inspected with ExecutableHeader, PeResources and
 * SHA-256. A new system needs a row in both Programs and Extras as well as an entry in
 * PublishedRelease.Systems.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using System.Security.Cryptography;
using StageFrenzy.EndToEnd.Tests.Tour;

namespace StageFrenzy.EndToEnd.Tests.Release;

/// <summary>The release archives as a player gets them: the Linux one unpacked and started on a system
/// with no .NET at all, and every system's archive holding its program, native library, icon,
/// settings, read-me and notices.</summary>
[Collection(DisplayCollection.Name)]
[Trait("Category", "Slow")]
public sealed class ReleaseArchiveTests : IClassFixture<PublishedRelease>, IDisposable
{
    private readonly PublishedRelease _release;
    private readonly XvfbDisplay _display;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "sf-unpacked-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// xUnit makes a new instance per test, so each test has its own unpack folder while the
    /// release and display are shared.
    /// </summary>
    public ReleaseArchiveTests(PublishedRelease release, XvfbDisplay display)
    {
        _release = release;
        _display = display;
        Directory.CreateDirectory(_folder);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public async Task TheUnpackedLinuxGameRunsWithoutDotnet()
    {
        using (var file = File.OpenRead(_release.Archive("linux-x64")))
        using (var gzip = new GZipStream(file, CompressionMode.Decompress))
            TarFile.ExtractToDirectory(gzip, _folder, overwriteFiles: false);
        // The archive holds one top folder named like the archive itself, without the ending.
        string game = Path.Combine(_folder, _release.Name("linux-x64"), "StageFrenzy");
        string home = Path.Combine(_folder, "home"), picture = Path.Combine(_folder, "first.png");
        string emptyPath = Directory.CreateDirectory(Path.Combine(_folder, "no-tools")).FullName;

        // A bare environment: no dotnet on PATH, no DOTNET_ROOT, a home of its own; started from
        // elsewhere, so the settings are found beside the program and not in the current folder.
        var start = new ProcessStartInfo(game) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = home };
        // The home folder is also the working directory, so it must exist before the process
        // starts.
        Directory.CreateDirectory(home);
        // The start info comes filled with this process's own variables; they are cleared first so
        // that only the three set below reach the game.
        start.Environment.Clear();
        start.Environment["PATH"] = emptyPath;
        start.Environment["HOME"] = home;
        start.Environment["DISPLAY"] = _display.Name;
        foreach (string arg in new[] { "--frames", "120", "--screenshot", picture }) start.ArgumentList.Add(arg);
        using var run = Process.Start(start)!;
        // Reading both streams from the start keeps a chatty game from blocking on a full pipe.
        var output = run.StandardOutput.ReadToEndAsync();
        var error = run.StandardError.ReadToEndAsync();
        // After two minutes the token cancels the wait, which then throws, so a hanging game
        // cannot stall the test run.
        using (var patience = new CancellationTokenSource(TimeSpan.FromMinutes(2)))
            await run.WaitForExitAsync(patience.Token);
        string log = await output + await error;

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{log}");
        // Any mention of settings.json in the output counts as a problem with finding or reading
        // that file.
        Assert.DoesNotContain("settings.json", log, StringComparison.Ordinal);
        var summary = PictureSummary.Of(PngPicture.Read(picture));
        Assert.Equal((540, 960), (summary.Width, summary.Height));
        // A start that draws nothing still leaves a picture of the right size, so the content is
        // checked too: more than 64 colours, and no single one covering 90 percent.
        Assert.True(summary.Colours > 64, $"only {summary.Colours} colours");
        Assert.True(summary.DominantShare < 0.9, "one colour covers nearly the whole picture");
        // With XDG_DATA_HOME cleared, the data folder falls back to .local/share under the home
        // set above.
        Assert.True(File.Exists(Path.Combine(home, ".local", "share", "stage-frenzy", "preferences.json")), $"no preferences in the XDG data folder\n{log}");
    }

    /// <summary>
    /// System, program path, native library path and the kind both files must have; paths are
    /// relative to the archive's top folder.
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
        // The Windows archive is a zip, for which no permissions are recorded.
        if (kind != Executable.PeX64)
            Assert.True(archive.Mode(root + program).HasFlag(UnixFileMode.UserExecute), $"{program} is not executable");
        // Cuts the program's path after its last slash: the macOS one leaves "Stage
        // Frenzy.app/Contents/MacOS/". Without a slash LastIndexOf gives -1, so the cut is at 0
        // and the settings are expected in the top folder.
        string beside = root + program[..(program.LastIndexOf('/') + 1)];
        Assert.Contains("\"Save\"", archive.Text(beside + "settings.json"), StringComparison.Ordinal);
    }

    /// <summary>
    /// System, extra files and the data folder its read-me must name. Windows lists no files
    /// because its icon sits inside the program, which TheWindowsProgramCarriesTheIcon checks.
    /// </summary>
    public static TheoryData<string, string[], string> Extras => new()
    {
        { "linux-x64", ["stage-frenzy.desktop", "install-desktop-entry", "icons/stage-frenzy-16.png", "icons/stage-frenzy-512.png"], ".local/share/stage-frenzy" },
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
        // A single "@" anywhere fails this, so the read-me cannot hold a mail address, for
        // instance.
        Assert.DoesNotContain("@", readMe, StringComparison.Ordinal);

        string notices = archive.Text(root + "THIRD-PARTY-NOTICES.txt");
        // These names are matched as exact text: a new raylib version in the notices needs a
        // change here as well.
        foreach (string part in new[] { "Nunito", "Luckiest Guy", "raylib 5.5", "Raylib-cs", "FftSharp", "StbTrueTypeSharp", "System.CommandLine", "Microsoft.Extensions.Configuration", ".NET runtime" })
            Assert.Contains(part, notices, StringComparison.Ordinal);
    }

    [Fact]
    public void TheMacBundleNamesItsProgramIconAndVersion()
    {
        var archive = ArchiveContents.Read(_release.Archive("osx-arm64"));
        string plist = archive.Text(_release.Name("osx-arm64") + "/Stage Frenzy.app/Contents/Info.plist");
        foreach (string value in new[] { "<string>StageFrenzy</string>", "<string>StageFrenzy.icns</string>", $"<string>{_release.Version}</string>", "<string>APPL</string>" })
            Assert.Contains(value, plist, StringComparison.Ordinal);
        byte[] icns = archive.Bytes(_release.Name("osx-arm64") + "/Stage Frenzy.app/Contents/Resources/StageFrenzy.icns");
        Assert.Equal("icns"u8.ToArray(), icns[..4]);
        // An icns file states its whole length, header included, as a big-endian number after the
        // four magic bytes, so a cut-off file fails here.
        Assert.Equal(icns.Length, BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4)));
    }

    [Fact]
    public void TheWindowsProgramCarriesTheIcon()
    {
        var archive = ArchiveContents.Read(_release.Archive("win-x64"));
        var types = PeResources.Types(archive.Bytes(_release.Name("win-x64") + "/StageFrenzy.exe"));
        // Windows needs both: the group lists the sizes on offer, the icon entries hold the
        // pictures.
        Assert.Contains(PeResources.IconGroup, types);
        Assert.Contains(PeResources.Icon, types);
    }

    [Fact]
    public void TheChecksumListMatchesEveryArchive()
    {
        // Each line is a hash, two spaces and a file name. Splitting into at most two parts keeps
        // the name whole, and the name becomes the key; a name listed twice makes ToDictionary
        // throw.
        var sums = File.ReadAllLines(Path.Combine(_release.Folder, "SHA256SUMS"))
            .Select(line => line.Split("  ", 2))
            .ToDictionary(parts => parts[1], parts => parts[0]);
        foreach (string system in PublishedRelease.Systems)
        {
            string archive = _release.Archive(system);
            // Lower-case hex, because the comparison with the list is case-sensitive.
            string actual = Convert.ToHexStringLower(SHA256.HashData(File.ReadAllBytes(archive)));
            // An archive missing from the list fails here too, as the lookup throws.
            Assert.Equal(actual, sums[Path.GetFileName(archive)]);
        }
    }
}
