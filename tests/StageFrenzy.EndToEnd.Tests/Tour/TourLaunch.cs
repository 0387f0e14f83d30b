using System.Globalization;
using System.Text;

namespace StageFrenzy.EndToEnd.Tests.Tour;

/// <summary>One run of the game in the screenshot tour: the options it starts with, and its input
/// script of taps, keys, gamepad buttons and pictures by frame. Every frame counts as a sixtieth of a second, so a
/// state is reached at the same frame however slow the machine is.</summary>
public sealed class TourLaunch(string name, params string[] options)
{
    private readonly StringBuilder _script = new();
    private readonly List<string> _pictures = [];
    private int _lastFrame = 1;

    public string Name => Language == null ? name : name + "-" + Language;

    /// <summary>The game's language for this run (--language); its pictures' names end in the tag.</summary>
    public string? Language { get; init; }
    /// <summary>Names of the pictures, in the order they are taken.</summary>
    public IReadOnlyList<string> Pictures => _pictures;

    /// <summary>A tap at a game-view point (pixels of the 540 × 960 view, origin bottom-left).</summary>
    public TourLaunch Tap(int frame, int x, int y) => Line(frame, string.Create(CultureInfo.InvariantCulture, $"tap {x} {y}"));

    /// <summary>A tap on the middle of a UI element, found by its object path when the frame comes.</summary>
    public TourLaunch Press(int frame, string path) => Line(frame, "press " + path);

    public TourLaunch Key(int frame, string key) => Line(frame, "key " + key);

    /// <summary>A gamepad button, by its place (South, East, DPadUp, LeftShoulder…).</summary>
    public TourLaunch Button(int frame, string button) => Line(frame, "button " + button);

    /// <summary>The picture <paramref name="picture"/>.png, taken once the frame is drawn.</summary>
    public TourLaunch Shot(int frame, string picture)
    {
        if (Language != null) picture += "-" + Language;
        _pictures.Add(picture);
        return Line(frame, "screenshot {folder}/" + picture + ".png");
    }

    /// <summary>A first installation: its data folder and its cache folder start empty, so the game
    /// makes its pictures and sounds as it starts.</summary>
    public bool FreshInstall { get; init; }

    /// <summary>Runs the game to the last frame of its script, its pictures going to <paramref name="folder"/>.
    /// Unless it is a <see cref="FreshInstall"/>, it starts with the content kept in the
    /// <see cref="SharedContentCache"/>, as after a player's first start.</summary>
    public GameProcess.Result Run(string display, string folder)
    {
        string script = Path.Combine(folder, "scripts", Name + ".txt");
        Directory.CreateDirectory(Path.GetDirectoryName(script)!);
        File.WriteAllText(script, _script.ToString().Replace("{folder}", folder, StringComparison.Ordinal));
        string data = Path.Combine(folder, "data", Name);
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        string[] arguments =
        [
            "--capture-framerate", "60", "--seed", "7", "--frames", _lastFrame.ToString(CultureInfo.InvariantCulture),
            "--script", script, .. options, .. Language == null ? [] : (string[])["--language", Language],
        ];
        if (!FreshInstall)
        {
            SharedContentCache.Fill();
            return GameProcess.Run(display, data, arguments);
        }
        string cache = Path.Combine(folder, "cache", Name);
        if (Directory.Exists(cache)) Directory.Delete(cache, recursive: true);
        return GameProcess.RunWithCache(display, cache, data, arguments);
    }

    private TourLaunch Line(int frame, string action)
    {
        _script.Append(frame.ToString(CultureInfo.InvariantCulture)).Append(' ').Append(action).Append('\n');
        _lastFrame = Math.Max(_lastFrame, frame);
        return this;
    }
}
