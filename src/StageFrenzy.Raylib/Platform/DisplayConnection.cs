using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace StageFrenzy.Raylib.Platform;

/// <summary>When the X server goes away (it ends, the session logs out, the client is killed), the X
/// library calls its input/output error handler and then ends the process, quit hooks or not. The
/// handler installed here runs the host's last work first. It must not come back for more X work: once
/// it returns, the library exits.</summary>
internal static unsafe class DisplayConnection
{
    private static Action? s_lost;

    /// <summary>Calls <paramref name="lost"/> when the display connection is lost (Linux only).</summary>
    public static void OnLoss(Action lost)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        if (!NativeLibrary.TryGetExport(x11, "XSetIOErrorHandler", out var set)) return;
        s_lost = lost;
        ((delegate* unmanaged[Cdecl]<nint, nint>)set)((nint)(delegate* unmanaged[Cdecl]<nint, int>)&OnInputOutputError);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnInputOutputError(nint display)
    {
        var lost = Interlocked.Exchange(ref s_lost, null);
        try
        {
            lost?.Invoke();
        }
        catch (Exception e)
        {
            // An exception cannot cross back into the X library; the process ends right after anyway.
            Console.Error.WriteLine($"Ending after the display was lost failed: {e}");
        }
        return 0;
    }
}
