using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Platform;

/// <summary>Pictures of the game view, written as PNG files once the current frame is rendered.</summary>
public static class ScreenCapture
{
    /// <summary>Asks for the current frame to be written to <paramref name="path"/> (replacing a file of that name).</summary>
    public static void CaptureScreenshot(string path)
    {
        var requests = EngineRuntime.Current.CaptureRequests;
        lock (requests) requests.Add(path);
    }

    /// <summary>Writes a picture now; false when nothing is rendered or the file cannot be written.</summary>
    public static bool WriteScreen(string path)
    {
        var picture = Application.Services.CaptureScreen();
        if (picture == null) return false;
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            AtomicFile.WriteRegularFile(path, PngEncoder.Encode(picture));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write the screenshot {path}: {e.Message}");
            return false;
        }
    }

    /// <summary>Runs after each rendered frame.</summary>
    internal static void ProcessRequests(List<string> requests)
    {
        string[] paths;
        lock (requests)
        {
            if (requests.Count == 0) return;
            paths = requests.ToArray();
            requests.Clear();
        }
        foreach (var p in paths) WriteScreen(p);
    }
}
