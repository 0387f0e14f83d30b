using System.Globalization;
using System.Numerics;
using StageFrenzy.App.Scripting;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Game.Content;

namespace StageFrenzy.App.Hosting;

/// <summary>Writes when a run reaches its start-up milestones, for the start-up benchmark: the first
/// frame shown (<c>first-frame</c>), and the first frame whose press on the home screen's staff button
/// opens the staff shop (<c>home-interactive</c>). To find that frame the staff button is pressed,
/// as a player would, from the frame it first shows until the shop opens. One line per milestone:
/// its name, the frame and the Unix time in milliseconds; the file is written anew at start. A third
/// line, <c>content-ready</c>, gives the frame the art and sound were first ready and how many
/// milliseconds making or reading them took.</summary>
public sealed class StartupMilestones : IDisposable
{
    public const string FirstFrame = "first-frame";
    public const string HomeInteractive = "home-interactive";
    public const string ContentReady = "content-ready";
    public const string StaffButton = "Canvas/TopButtons/Staff";
    public const string StaffShop = "Canvas/StaffDlgGE";

    private readonly StreamWriter _file;
    private readonly Func<string, Vector2?> _locate;
    private bool _firstFrameWritten;
    private bool _interactiveWritten;
    private bool _contentWritten;
    private bool _holding;
    private int _pressFrame;
    private Vector2 _pressPoint;
    private double _pressTime;

    /// <exception cref="IOException">The file cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The file cannot be written.</exception>
    public StartupMilestones(string path, Func<string, Vector2?>? locate = null)
    {
        _locate = locate ?? ScriptPlayer.ActiveElementCentre;
        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read));
    }

    /// <summary>Before a frame runs: lets go of the last press (a click, in this frame), or presses the staff button when it shows.</summary>
    public void BeforeFrame(int frame, InputState input)
    {
        if (_interactiveWritten) return;
        if (_holding)
        {
            // The window's own pointer was read into the input since the press: let go where it was pressed.
            input.MousePosition = _pressPoint;
            input.ReleaseMouse(0);
            _holding = false;
            return;
        }
        if (_locate(StaffButton) is not { } centre) return;
        _pressPoint = input.MousePosition = centre;
        input.PressMouse(0);
        _holding = true;
        _pressFrame = frame;
        _pressTime = Now();
    }

    /// <summary>After a frame is shown: notes the first frame, and the press that opened the shop.</summary>
    public void AfterFrame(int frame)
    {
        if (!_firstFrameWritten)
        {
            _firstFrameWritten = true;
            Write(FirstFrame, frame, Now());
        }
        if (!_contentWritten && GameContent.LoadMilliseconds is double content)
        {
            _contentWritten = true;
            Write(ContentReady, frame, content);
        }
        if (!_interactiveWritten && !_holding && _pressFrame > 0 && GameObject.FindByPath(StaffShop) is { activeInHierarchy: true })
        {
            _interactiveWritten = true;
            Write(HomeInteractive, _pressFrame, _pressTime);
        }
    }

    public void Dispose() => _file.Dispose();

    private void Write(string milestone, int frame, double unixMilliseconds)
    {
        _file.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{milestone} {frame} {unixMilliseconds:F1}"));
        _file.Flush();
    }

    private static double Now() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
}
