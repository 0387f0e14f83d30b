using System.Runtime.InteropServices;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The native library (5.5) crashes inside window creation when it cannot make a window,
/// instead of reporting it. On Linux the host therefore first checks that an X display can be
/// opened and that an OpenGL library is there, and says what is missing.</summary>
internal static unsafe class DisplayCheck
{
    /// <summary>Why no window can be opened, or null when nothing is known to stand in the way.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux()) return null;
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl)) return "no OpenGL library (libGL.so.1) is installed; install Mesa (libgl1, libglx-mesa0, libgl1-mesa-dri)";
        NativeLibrary.Free(gl);
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return "the X11 client library (libX11.so.6) is not installed";
        try
        {
            var open = (delegate* unmanaged[Cdecl]<sbyte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged[Cdecl]<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            nint display = open(null);
            if (display == 0)
            {
                string? name = Environment.GetEnvironmentVariable("DISPLAY");
                return string.IsNullOrEmpty(name)
                    ? "no display is set (DISPLAY is empty); run under a desktop session or a virtual X server such as Xvfb"
                    : $"the X display '{name}' cannot be opened";
            }
            close(display);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
