using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace StageFrenzy.Raylib.Audio;

/// <summary>On Linux, the sound library prints dozens of lines to standard error while it looks
/// for a device on a machine that has none. While silenced, those lines are dropped; our own log says
/// once whether sound is available.</summary>
internal static unsafe class AlsaErrors
{
    private static readonly delegate* unmanaged[Cdecl]<nint, int> s_setHandler = FindSetHandler();

    public static Scope Silence()
    {
        if (s_setHandler != null) s_setHandler((nint)(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void>)&Ignore);
        return new Scope();
    }

    public readonly struct Scope : IDisposable
    {
        // A null handler brings back the library's own.
        public void Dispose()
        {
            if (s_setHandler != null) s_setHandler(0);
        }
    }

    private static delegate* unmanaged[Cdecl]<nint, int> FindSetHandler()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library)) return null;
        return NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var export)
            ? (delegate* unmanaged[Cdecl]<nint, int>)export
            : null;
    }

    // The handler is variadic; the extra arguments are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }
}
