using System.Runtime.InteropServices;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The native library (5.5) crashes inside window creation when it cannot make a window,
/// instead of reporting it. On Linux the host therefore first checks that an X display can be
/// opened and that an OpenGL library is there, and says what is missing.</summary>
/// <remarks>The check's connection to the display stays open for the life of the process. An X
/// server resets itself when its last client leaves, and refuses connections while it does (a
/// virtual one such as Xvfb by default): closing the check's connection, or a window, and then
/// opening a window made the window library miss the display now and then, and crash.</remarks>
internal static unsafe class DisplayCheck
{
    private static nint s_display;

    /// <summary>Why no window can be opened, or null when nothing is known to stand in the way.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux() || s_display != 0) return null;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return "no OpenGL library (libGL.so.1) is installed; install Mesa (libgl1, libglx-mesa0, libgl1-mesa-dri)";
        NativeLibrary.Free(gl);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 client library (libX11.so.6) is not installed";
        var open = (delegate* unmanaged[Cdecl]<sbyte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        s_display = open(null);
        if (s_display != 0) return null;
        // The library stays loaded while the connection is open, so only a failed check lets it go.
        NativeLibrary.Free(x11);
        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        return string.IsNullOrEmpty(name)
            ? "no display is set (DISPLAY is empty); run under a desktop session or a virtual X server such as Xvfb"
            : $"the X display '{name}' cannot be opened";
    }
}
