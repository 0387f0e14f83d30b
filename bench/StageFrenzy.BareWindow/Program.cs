using System.Globalization;
using Raylib_cs;
using static Raylib_cs.Raylib;

// Opens the game's window (540 × 960, resizable, vsync), draws one frame and writes
// "first-frame 1 <Unix time in ms>" into the file named by the only argument, as the game's
// --ready-file does.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: BareWindow READY-FILE");
    return 2;
}
SetTraceLogLevel(TraceLogLevel.Warning);
SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.VSyncHint);
InitWindow(540, 960, "Bare window");
if (!IsWindowReady()) return 1;
BeginDrawing();
ClearBackground(new Color(20, 11, 46, 255));
EndDrawing();
double now = (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;
File.WriteAllText(args[0], string.Create(CultureInfo.InvariantCulture, $"first-frame 1 {now:F1}\n"));
CloseWindow();
return 0;
