using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Scenes.Kit;

namespace StageFrenzy.Bench;

/// <summary>A screen of 200 UI elements (nine-slice pictures, buttons with labels, texts, one of which
/// changes every frame, a clipped list): the cost of a frame (input, hit tests, layout, drawing),
/// of one hit test, and the bytes a frame allocates once the screen runs (the aim is none); then
/// the same with the keyboard focus shown, and with the focus moving every other frame.</summary>
public static class UiBench
{
    private const int Frames = 3000;

    public static void Run()
    {
        using var host = new HeadlessHost(1080, 1920) { DrawsFrames = true };
        var counter = BuildScreen();
        string[] amounts = new string[64];
        for (int i = 0; i < amounts.Length; i++) amounts[i] = "$" + (1000 + i * 137).ToString(CultureInfo.InvariantCulture);

        for (int i = 0; i < 300; i++) Step(host, counter, amounts, i);
        var (elapsed, bytes) = Measured(i => Step(host, counter, amounts, i));

        var probe = new Vector2(540f, 960f);
        const int probes = 200_000;
        bool hit = false;
        var hitClock = Stopwatch.StartNew();
        for (int i = 0; i < probes; i++) hit ^= EventSystem.IsPointerOverUI(probe + new Vector2(i % 400, i % 700));
        hitClock.Stop();

        Line("ui-frame-200-elements", elapsed.TotalMicroseconds / Frames, "us");
        Line("ui-hit-test-200-elements", hitClock.Elapsed.TotalNanoseconds / probes + (hit ? 0 : 0), "ns");
        Line("ui-quads-per-frame", host.Runtime.DrawList.QuadCount, "quads");
        Line("ui-bytes-per-frame", (double)bytes / Frames, "bytes");
        Focus(host, counter, amounts);
    }

    // The same screen steered by the keys: frames with the focus ring's check of the focused
    // button, then frames that each move the focus (the candidates are gathered and sorted).
    // Time and bytes of Frames steps; a timestamp, not a stopwatch object, so the bytes are the frames' own.
    private static (TimeSpan Elapsed, long Bytes) Measured(Action<int> step)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++) step(i);
        var elapsed = Stopwatch.GetElapsedTime(start);
        return (elapsed, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void Focus(HeadlessHost host, Text counter, string[] amounts)
    {
        var input = host.Runtime.Input;
        input.ReleaseMouse(0);
        host.PressKey(KeyCode.DownArrow);
        for (int i = 0; i < 300; i++) KeyStep(host, counter, amounts, i, KeyCode.None);
        var (still, bytes) = Measured(i => KeyStep(host, counter, amounts, i, KeyCode.None));

        KeyCode[] moves = [KeyCode.RightArrow, KeyCode.DownArrow, KeyCode.LeftArrow, KeyCode.UpArrow, KeyCode.Tab];
        var (moving, moveBytes) = Measured(i => KeyStep(host, counter, amounts, i, moves[i / 2 % moves.Length]));

        Line("ui-frame-with-focus", still.TotalMicroseconds / Frames, "us");
        Line("ui-focus-bytes-per-frame", (double)bytes / Frames, "bytes");
        // Every other frame presses a key: the frame time of a move is against the frames without one.
        Line("ui-frame-moving-focus", moving.TotalMicroseconds / Frames, "us");
        Line("ui-focus-move-bytes-per-frame", (double)moveBytes / Frames, "bytes");
    }

    private static void KeyStep(HeadlessHost host, Text counter, string[] amounts, int i, KeyCode key)
    {
        var input = host.Runtime.Input;
        if (key != KeyCode.None)
        {
            if (i % 2 == 0) input.PressKey(key);
            else input.ReleaseKey(key);
        }
        counter.text = amounts[i % amounts.Length];
        host.Frame();
    }

    // Presses and releases alternate over the buttons and the money counter changes every frame.
    private static void Step(HeadlessHost host, Text counter, string[] amounts, int i)
    {
        var input = host.Runtime.Input;
        host.MovePointer(new Vector2(200f + i % 7 * 100f, 300f + i % 11 * 120f));
        if (i % 4 == 0) input.PressMouse(0);
        else if (i % 4 == 2) input.ReleaseMouse(0);
        if (i % 50 == 0) host.Runtime.Input.ScrollDelta = new Vector2(0f, i % 100 == 0 ? -1f : 1f);
        counter.text = amounts[i % amounts.Length];
        host.Frame();
    }

    /// <summary>Builds the 200-element screen (the frame benchmark puts it over its sprites too) and returns its money counter.</summary>
    internal static Text BuildScreen()
    {
        var panelTexture = new Texture("bench-panel", 64, 64);
        Array.Fill(panelTexture.Pixels, (byte)255);
        var sprite = new Sprite("panel", panelTexture, new RectInt(0, 0, 64, 64), new Vector2(0.5f, 0.5f)) { Border = new Vector4(20, 20, 20, 20) };
        var canvas = UiKit.Canvas("Canvas");
        var root = canvas.transform;
        int elements = 0;
        var counter = UiKit.Label("Money", root, Box.At(Anchors.TopCenter, 0f, -20f, 800f, 120f), "$0", 90f, Palette.Text, TextStyle.Display);
        counter.outlineWidth = 6f;
        elements++;
        for (int i = 0; i < 40; i++)
        {
            var image = UiKit.Image("Button" + i, root, Box.At(Anchors.TopCenter, -380f + i % 4 * 250f, -170f - i / 4 * 130f, 220f, 120f), sprite, Palette.Staff);
            image.raycastTarget = true;
            image.gameObject.AddComponent<Button>().onClick.AddListener(static () => { });
            var label = UiKit.Label("Label", image.transform, new Box(0f, 0f, 200f, 100f), "BUY " + i, 44f);
            label.outlineWidth = 3f;
            elements += 2;
        }
        var list = UiKit.VerticalList("List", root, Box.At(Anchors.BottomCenter, 0f, 20f, 1000f, 500f), 39, 140f, 10f, out var content);
        elements++;
        for (int i = 0; i < 39; i++)
        {
            var row = UiKit.Image("Row" + i, content, UiKit.ListRow(i, 960f, 140f, 10f), sprite, Palette.Equipment);
            UiKit.Label("Name", row.transform, new Box(0f, 0f, 900f, 100f), "Row " + i, 40f, style: TextStyle.Body);
            elements += 2;
        }
        list.scrollSensitivity = 150f;
        while (elements < 200)
        {
            UiKit.Flat("Deco" + elements, root, new Box(-500f + elements % 20 * 50f, -300f, 40f, 40f), Palette.PanelDark).sprite = sprite;
            elements++;
        }
        return counter;
    }

    private static void Line(string name, double value, string unit) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"BENCH {name} {value:0.###} {unit}"));
}
