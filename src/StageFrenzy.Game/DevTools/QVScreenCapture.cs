using System.Collections;
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.DevTools;

/// <summary>A screenshot tool for store pictures: one picture per key press, or one every frame
/// while S is held.</summary>
public sealed class QVScreenCapture : Behaviour
{
    private static readonly WaitForEndOfFrame s_endOfFrame = new();

    public int pic { get; set; }
    /// <summary>Joined directly to the name, so it ends with a separator.</summary>
    public string storePath { get; set; } = "";
    public string filename { get; set; } = "";
    public bool useFrameRate { get; set; }
    public int frameRate { get; set; } = 30;
    public bool singleShot { get; set; }
    public bool grap { get; set; }
    public bool useTimeStamp { get; set; }
    public KeyCode keyCode { get; set; } = KeyCode.S;
    /// <summary>When set, the player's key for screenshots, in place of <see cref="keyCode"/>.</summary>
    public Game.Options.Option? keyBinding { get; set; }

    /// <summary>The clock for time stamps (tests set a fixed one).</summary>
    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    // The key went down with Control held; its release takes no picture.
    private bool _chord;

    protected override void OnEnable() => StartCoroutine(AfterEachRender());

    protected override void Start()
    {
        // Read once here, so changing either property after Start has no effect on the clock.
        if (useFrameRate) Time.captureFramerate = frameRate;
    }

    protected override void Update()
    {
        // With Control held the key is a command (Ctrl+S saves), not a picture.
        bool chord = ControlKey.Held;
        if (keyBinding != null) keyCode = (KeyCode)keyBinding.Value;
        if (singleShot)
        {
            if (Input.GetKeyDown(keyCode)) _chord = chord;
            if (Input.GetKeyUp(keyCode) && !_chord) grap = true;
            return;
        }
        if (!Input.GetKey(KeyCode.S) || chord) return;
        string name = storePath + filename + "_" + pic.ToString(CultureInfo.InvariantCulture)
            + (useTimeStamp ? "_" + TimeStamp() : "") + ".png";
        ScreenCapture.CaptureScreenshot(name);
        Log.Info("Save " + name);
        pic++;
    }

    private IEnumerator AfterEachRender()
    {
        while (true)
        {
            yield return s_endOfFrame;
            if (!grap) continue;
            grap = false;
            string name = storePath + filename + (useTimeStamp ? "_" + TimeStamp() : "") + ".png";
            ScreenCapture.WriteScreen(name);
            Log.Info("Save " + name);
            pic++;
        }
    }

    private string TimeStamp() => UtcNow().ToString("yyyyMMdd_HHmmss", CultureInfo.InvariantCulture);
}
