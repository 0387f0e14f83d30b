/*
 * Runs short input scripts through a ScriptPlayer and checks what an InputState then reports,
 * frame by frame. Each test parses its script from a string and steps through chosen frame numbers
 * with the Frame helper, which begins an input frame before applying the script to it. Screenshot
 * requests bypass the input state and are drawn from the player directly. xUnit creates a new
 * instance of the class per test, so no pressed button carries over.
 */
using System.Numerics;
using StageFrenzy.App.Scripting;
using StageFrenzy.Engine.Input;

namespace StageFrenzy.App.Tests;

public sealed class ScriptPlayerTests
{
    private readonly InputState _input = new();

    [Fact]
    public void ATapPressesInItsFrameAndLetsGoInTheNextAtTheSamePoint()
    {
        var player = new ScriptPlayer(InputScriptParser.Parse("3 tap 100 200", "s.txt"));
        Frame(player, 2);
        Assert.False(_input.GetMouseButton(0));

        Frame(player, 3);
        Assert.True(_input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(100, 200), _input.MousePosition);

        Frame(player, 4);
        Assert.True(_input.GetMouseButtonUp(0));
        Assert.False(_input.GetMouseButton(0));
        Assert.Equal(new Vector2(100, 200), _input.MousePosition);

        Frame(player, 5);
        Assert.False(_input.GetMouseButtonUp(0));
    }

    [Fact]
    public void APressAimsAtTheElementAsItStandsInItsFrameAndAMissingOneIsReported()
    {
        var at = new Dictionary<string, Vector2>();
        // The lookup gives null until the test adds the path, which happens after frame 1. The
        // press in frame 2 can therefore only succeed if the position is looked up while that
        // frame is applied, not when the script is parsed.
        var player = new ScriptPlayer(InputScriptParser.Parse("2 press Canvas/Play\n4 press Canvas/Gone", "s.txt"), path => at.TryGetValue(path, out var p) ? p : null);
        Frame(player, 1);
        at["Canvas/Play"] = new Vector2(40, 50);
        Frame(player, 2);
        Assert.True(_input.GetMouseButtonDown(0));
        Assert.Equal(new Vector2(40, 50), _input.MousePosition);
        Frame(player, 3);
        Assert.True(_input.GetMouseButtonUp(0));
        Assert.Empty(player.Missed);

        Frame(player, 4);
        Assert.False(_input.GetMouseButton(0));
        Assert.Equal(["Frame 4: there is no active UI element at 'Canvas/Gone' to press."], player.Missed);
    }

    [Fact]
    public void AKeyOrAGamepadButtonIsDownForOneFrameThenReleased()
    {
        var player = new ScriptPlayer(InputScriptParser.Parse("1 key Escape\n1 button East", "s.txt"));
        Frame(player, 1);
        Assert.True(_input.GetKeyDown(KeyCode.Escape));
        Assert.True(_input.GetButtonDown(GamepadButton.East));
        Frame(player, 2);
        Assert.True(_input.GetKeyUp(KeyCode.Escape) && _input.GetButtonUp(GamepadButton.East));
        Assert.False(_input.GetKey(KeyCode.Escape) || _input.GetButton(GamepadButton.East));
    }

    [Fact]
    public void ScreenshotsComeOnlyAfterTheirFrame()
    {
        // Two shots share frame 2. They come out in script order, one per call, and a further call
        // for the same frame returns false, so a caller can loop until it does.
        var player = new ScriptPlayer(InputScriptParser.Parse("2 screenshot a.png\n2 screenshot b.png\n4 screenshot c.png", "s.txt"));
        Assert.False(player.TryTakeScreenshot(1, out _));
        Assert.True(player.TryTakeScreenshot(2, out string first));
        Assert.True(player.TryTakeScreenshot(2, out string second));
        Assert.False(player.TryTakeScreenshot(2, out _));
        Assert.Equal(("a.png", "b.png"), (first, second));
        Assert.False(player.TryTakeScreenshot(3, out _));
        Assert.True(player.TryTakeScreenshot(4, out string third));
        Assert.Equal("c.png", third);
    }

    private void Frame(ScriptPlayer player, int frame)
    {
        // BeginFrame has to come first: down and up last one frame, so the previous frame's edges
        // must be gone before the script adds its own.
        _input.BeginFrame();
        player.ApplyInput(frame, _input);
    }
}
