/*
 * Feeds script text straight to InputScriptParser.Parse, which takes the text and a file name used
 * only here for messages, so no file is needed. The tests cover the event read from each kind of
 * line, the message for each kind of mistake, and the order of events across a whole script.
 */
using System.Numerics;
using StageFrenzy.App.CommandLine;
using StageFrenzy.App.Scripting;
using StageFrenzy.Engine.Input;

namespace StageFrenzy.App.Tests;

public sealed class InputScriptParserTests
{
    /// <summary>
    /// One script line with the single event it must give. Runs of spaces and tabs separate words,
    /// key and button names match in any case ("space", "leftshoulder"), and a screenshot path runs
    /// to the end of the line, so its space is kept.
    /// </summary>
    public static TheoryData<string, ScriptEvent> Lines => new()
    {
        { "1 tap 0 0", new ScriptEvent(1, ScriptAction.Tap, Vector2.Zero) },
        { "30 tap 270.5 480", new ScriptEvent(30, ScriptAction.Tap, new Vector2(270.5f, 480f)) },
        { "  7\ttap   12  34  ", new ScriptEvent(7, ScriptAction.Tap, new Vector2(12f, 34f)) },
        { "5 key Escape", new ScriptEvent(5, ScriptAction.Key, Key: KeyCode.Escape) },
        { "5 key space", new ScriptEvent(5, ScriptAction.Key, Key: KeyCode.Space) },
        { "9 key F11", new ScriptEvent(9, ScriptAction.Key, Key: KeyCode.F11) },
        { "3 button South", new ScriptEvent(3, ScriptAction.Button, Button: GamepadButton.South) },
        { "3 button leftshoulder", new ScriptEvent(3, ScriptAction.Button, Button: GamepadButton.LeftShoulder) },
        { "120 screenshot out/shot one.png", new ScriptEvent(120, ScriptAction.Screenshot, Path: "out/shot one.png") },
        { "8 press Canvas/TopButtons/Staff", new ScriptEvent(8, ScriptAction.Press, Path: "Canvas/TopButtons/Staff") },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void ReadsEachAction(string line, ScriptEvent expected) =>
        Assert.Equal([expected], InputScriptParser.Parse(line, "s.txt").Events);

    /// <summary>
    /// Key and button names given as numbers are refused, though Enum.TryParse would take "3", and
    /// so are "None" and "Count". "NaN" is refused although float parsing accepts it, and a decimal
    /// comma does not pass for a point.
    /// </summary>
    [Theory]
    [InlineData("tap 1 2", "'tap' is not a frame number")]
    [InlineData("0 tap 1 2", "'0' is not a frame number")]
    [InlineData("-3 tap 1 2", "'-3' is not a frame number")]
    [InlineData("1.5 tap 1 2", "'1.5' is not a frame number")]
    [InlineData("4", "an action is missing")]
    [InlineData("4 click 1 2", "unknown action 'click'")]
    [InlineData("4 tap 1", "tap needs two numbers")]
    [InlineData("4 tap 1 2 3", "tap needs two numbers")]
    [InlineData("4 tap 1,5 2", "'1,5' is not a view coordinate")]
    [InlineData("4 tap -1 2", "'-1' is not a view coordinate")]
    [InlineData("4 tap 1 NaN", "'NaN' is not a view coordinate")]
    [InlineData("4 key", "'' is not a key name")]
    [InlineData("4 key Escpe", "'Escpe' is not a key name")]
    [InlineData("4 key 3", "'3' is not a key name")]
    [InlineData("4 key None", "'None' is not a key name")]
    [InlineData("4 key Escape Space", "'Escape Space' is not a key name")]
    [InlineData("4 button", "'' is not a gamepad button")]
    [InlineData("4 button A", "'A' is not a gamepad button")]
    [InlineData("4 button 5", "'5' is not a gamepad button")]
    [InlineData("4 button Count", "'Count' is not a gamepad button")]
    [InlineData("4 screenshot", "screenshot needs a file path")]
    [InlineData("4 press", "press needs the path of a UI element")]
    public void NamesTheFileAndLineOfAMistake(string line, string expected)
    {
        var e = Assert.Throws<UsageException>(() => InputScriptParser.Parse($"# header\n\n{line}\n", "walk.txt"));
        Assert.StartsWith("walk.txt:3: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void KeepsFrameOrderAndFileOrderWithinAFrame()
    {
        // Windows line endings and a line of spaces are mixed in: neither may end up in a key name
        // or count as an action.
        var script = InputScriptParser.Parse("9 key A\r\n# later\r\n2 key B\r\n9 key C\r\n   \r\n2 tap 1 1\r\n", "s.txt");
        // Frames arrive as 9, 2, 9, 2 and must be sorted without swapping equals: B before the tap
        // in frame 2, A before C in frame 9. The tap carries no key, so it shows as KeyCode.None.
        Assert.Equal([(2, KeyCode.B), (2, KeyCode.None), (9, KeyCode.A), (9, KeyCode.C)],
            script.Events.Select(e => (e.Frame, e.Key)));
    }
}
