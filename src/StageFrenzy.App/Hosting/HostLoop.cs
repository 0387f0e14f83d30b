using Microsoft.Extensions.Logging;
using StageFrenzy.App.Scripting;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Raylib;

namespace StageFrenzy.App.Hosting;

/// <summary>The frame loop of a run: window events and input, the script's input, the frame, the
/// script's screenshots; until the window closes, the game quits or the frame limit is reached.</summary>
public sealed class HostLoop(RaylibHost host, ScriptPlayer script, int? frameLimit, ILogger log, StartupMilestones? milestones = null)
{
    /// <summary>Frames run so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Pictures that could not be written.</summary>
    public int FailedScreenshots { get; private set; }

    /// <summary>Script presses that found nothing to press.</summary>
    public int MissedPresses => script.Missed.Count;

    public void Run()
    {
        while ((frameLimit == null || Frames < frameLimit) && host.BeginFrame())
        {
            Frames++;
            int missed = script.Missed.Count;
            script.ApplyInput(Frames, host.Input);
            milestones?.BeforeFrame(Frames, host.Input);
            for (int i = missed; i < script.Missed.Count; i++) log.LogError("{Miss}", script.Missed[i]);
            host.RunFrame();
            milestones?.AfterFrame(Frames);
            while (script.TryTakeScreenshot(Frames, out string path))
                if (!WriteScreenshot(path)) FailedScreenshots++;
        }
    }

    /// <summary>Writes the last drawn frame as a PNG picture; false (and logged) when it cannot be written.</summary>
    public bool WriteScreenshot(string path)
    {
        try
        {
            string full = Path.GetFullPath(path);
            string? folder = Path.GetDirectoryName(full);
            if (folder != null) Directory.CreateDirectory(folder);
            PngEncoder.Write(full, host.CaptureView());
            log.LogInformation("Frame {Frame} written to {Path}", Frames, full);
            // The tour reads these: a text that cannot fit its box, even shrunk to the readable floor.
            foreach (string text in TextFitCheck.Overflowing(EngineRuntime.Current))
                log.LogWarning("Text does not fit its box in {Picture}: {Text}", Path.GetFileName(full), text);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.LogError("The picture '{Path}' could not be written: {Reason}", path, e.Message);
            return false;
        }
    }
}
