using System.Diagnostics;

namespace StageFrenzy.EndToEnd.Tests;

/// <summary>A small memory file system mounted for one test, to make a full disk or a read-only
/// data folder for real. Mounting needs root (or the right to mount); <see cref="Unavailable"/>
/// says why it cannot be done here.</summary>
public sealed class TmpfsMount : IDisposable
{
    private const int FillChunk = 1024;
    private static readonly Lazy<string?> s_unavailable = new(Probe);

    public TmpfsMount(string size)
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "sf-mount-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
        try
        {
            Command("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", Path);
        }
        catch
        {
            Directory.Delete(Path);
            throw;
        }
    }

    /// <summary>Null when tmpfs can be mounted here, otherwise why not.</summary>
    public static string? Unavailable => s_unavailable.Value;

    public string Path { get; }

    public void MakeReadOnly() => Command("mount", "-o", "remount,ro", Path);

    /// <summary>Writes a filler file until the file system is full; returns its path.</summary>
    public string Fill()
    {
        string filler = System.IO.Path.Combine(Path, "filler");
        using var stream = new FileStream(filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1);
        byte[] chunk = new byte[FillChunk];
        try
        {
            while (true)
            {
                stream.Write(chunk);
                stream.Flush();
            }
        }
        catch (IOException)
        {
            return filler;
        }
    }

    public void Dispose()
    {
        // Lazily, so a process that still holds a file there cannot keep the mount alive.
        Command("umount", "-l", Path);
        Directory.Delete(Path);
    }

    private static string? Probe()
    {
        if (!OperatingSystem.IsLinux()) return "tmpfs is a Linux file system";
        try
        {
            using var probe = new TmpfsMount("16k");
            return null;
        }
        catch (Exception e) when (e is InvalidOperationException or System.ComponentModel.Win32Exception)
        {
            return e.Message;
        }
    }

    private static void Command(string name, params string[] args)
    {
        var start = new ProcessStartInfo(name) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (string arg in args) start.ArgumentList.Add(arg);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{name} did not start.");
        string error = process.StandardError.ReadToEnd();
        process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{name} {string.Join(' ', args)} failed (exit code {process.ExitCode}): {error.Trim()}");
    }
}
