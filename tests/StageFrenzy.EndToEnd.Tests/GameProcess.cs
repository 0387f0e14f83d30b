using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>Runs the built game (copied beside the tests) as its own process on a display.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Error);

    public static Result Run(string display, string dataDir, params string[] args)
    {
        string dll = Path.Combine(AppContext.BaseDirectory, "StageFrenzy.dll");
        var start = new ProcessStartInfo(DotnetHost()) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(dll);
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataDir);
        foreach (string arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        // The test machine may well have no sound card; the game copes either way, this only keeps it quick.
        start.Environment["STAGEFRENZY_AUDIO__ENABLED"] = "false";
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var output = process.StandardOutput.ReadToEndAsync();
        var error = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(TimeSpan.FromSeconds(120)))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException("The game did not finish within two minutes.");
        }
        return new Result(process.ExitCode, output.Result, error.Result);
    }

    // The test runner is started through the dotnet host, which says where it is.
    private static string DotnetHost() =>
        Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } host ? host
        : Environment.ProcessPath is { } self && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self
        : "dotnet";
}
