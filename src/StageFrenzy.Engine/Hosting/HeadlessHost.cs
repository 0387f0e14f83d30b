using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Hosting;

/// <summary>The engine without a window or sound: a fixed time step, scripted input and frame
/// stepping. Scenes run on it unchanged.</summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsDataFolder;

    /// <param name="defaultServices">Services nobody installs are made with their defaults.</param>
    public HeadlessHost(int width = 540, int height = 960, float dpi = 96f, float step = 1f / 60f, string? dataFolder = null,
        bool defaultServices = true)
    {
        Runtime = new EngineRuntime();
        Runtime.Services.DefaultsAllowed = defaultServices;
        Runtime.Screen.Width = width;
        Runtime.Screen.Height = height;
        Runtime.Screen.Dpi = dpi;
        Step = step;
        _ownsDataFolder = dataFolder == null;
        DataFolder = dataFolder ?? Path.Combine(Path.GetTempPath(), "stage-frenzy-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(DataFolder);
        Runtime.App.PersistentDataPath = DataFolder;
        Runtime.App.Services = Services;
        Runtime.Preferences = Preferences;
    }

    public EngineRuntime Runtime { get; }

    /// <summary>Builds every frame's draw list, for tests that look at what was drawn. Off (the
    /// default), frames draw nothing and the UI is laid out only for hit tests.</summary>
    public bool DrawsFrames
    {
        get => Runtime.BuildDrawListWithoutRenderer;
        init => Runtime.BuildDrawListWithoutRenderer = value;
    }
    public HeadlessPlatformServices Services { get; } = new();
    /// <summary>A fresh in-memory preferences store per host.</summary>
    public MemoryPreferencesStore Preferences { get; } = new();
    public string DataFolder { get; }
    /// <summary>Length of one frame in seconds.</summary>
    public float Step { get; set; }
    public Vector2 PointerPosition { get; private set; }

    public void LoadScene(string name)
    {
        Runtime.MakeCurrent();
        SceneManager.LoadScene(name);
        Frame();
    }

    /// <summary>Runs frames of the fixed step.</summary>
    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++) FrameOf(Step);
    }

    /// <summary>Runs one frame of the given length (a long frame passes unclamped).</summary>
    public void FrameOf(float seconds)
    {
        Runtime.Tick(seconds);
        Runtime.Input.BeginFrame();
    }

    /// <summary>Runs frames of the fixed step until at least that much time has passed.</summary>
    public void Seconds(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / Step - 1e-4f);
        Frame(Math.Max(1, frames));
    }

    /// <summary>Moves the pointer without pressing.</summary>
    public void MovePointer(Vector2 screen) => Runtime.Input.MousePosition = PointerPosition = screen;

    /// <summary>Press in one frame, release in the next, at a game-view pixel (origin bottom-left).</summary>
    public void Tap(Vector2 screen)
    {
        MovePointer(screen);
        Runtime.Input.PressMouse(0);
        Frame();
        Runtime.Input.ReleaseMouse(0);
        Frame();
    }

    /// <summary>Taps the screen point of a world position as seen by a camera (the main one by default).</summary>
    public void TapWorld(Vector3 world, Camera? camera = null)
    {
        Runtime.MakeCurrent();
        var cam = camera ?? Camera.main ?? throw new InvalidOperationException("No camera to tap through.");
        var s = cam.WorldToScreenPoint(world);
        Tap(new Vector2(s.X, s.Y));
    }

    /// <summary>Presses and drags the pointer over several frames, then releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        MovePointer(from);
        Runtime.Input.PressMouse(0);
        Frame();
        for (int i = 1; i <= frames; i++)
        {
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            Frame();
        }
        Runtime.Input.ReleaseMouse(0);
        Frame();
    }

    /// <summary>Key down in one frame, up in the next.</summary>
    public void PressKey(KeyCode key)
    {
        Runtime.Input.PressKey(key);
        Frame();
        Runtime.Input.ReleaseKey(key);
        Frame();
    }

    /// <summary>Gamepad button down in one frame, up in the next.</summary>
    public void PressButton(GamepadButton button)
    {
        Runtime.Input.PressButton(button);
        Frame();
        Runtime.Input.ReleaseButton(button);
        Frame();
    }

    /// <summary>The back key (Escape).</summary>
    public void PressBack() => PressKey(KeyCode.Escape);

    public void Dispose()
    {
        Runtime.Dispose();
        if (_ownsDataFolder)
        {
            try { Directory.Delete(DataFolder, true); }
            catch (IOException) { }
            catch (UnauthorizedAccessException) { }
        }
    }
}
