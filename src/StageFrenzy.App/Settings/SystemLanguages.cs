/*
 * Asks the operating system which languages the player prefers, through native calls on Windows
 * and macOS and through environment variables elsewhere. Preferred chooses the source and falls
 * back to the variables when a native library or function is missing. The names come back as each
 * system spells them, so a caller has to cope with differing forms, null entries and an empty
 * list.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace StageFrenzy.App.Settings;

/// <summary>The languages the player's system is set to, most preferred first: the user interface
/// language on Windows, the preferred languages on macOS, and the POSIX locale elsewhere.</summary>
public static partial class SystemLanguages
{
    public static IEnumerable<string?> Preferred()
    {
        try
        {
            // Both helpers do their work before returning, so a missing library or function throws
            // inside this try. Written as a lazy iterator, the macOS one would throw later, in the
            // caller's loop.
            if (OperatingSystem.IsWindows()) return [WindowsUiLanguage()];
            if (OperatingSystem.IsMacOS()) return MacPreferredLanguages();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Asking the system failed: the locale variables still say something.
        }
        return [PosixLocale(Environment.GetEnvironmentVariable)];
    }

    /// <summary>The locale that names the language of messages: LC_ALL, else LC_MESSAGES, else LANG.</summary>
    public static string? PosixLocale(Func<string, string?> variable)
    {
        // An empty variable counts as unset: with LC_ALL="" and LANG="de_DE.UTF-8" the result is
        // "de_DE.UTF-8", encoding suffix included.
        foreach (var name in (string[])["LC_ALL", "LC_MESSAGES", "LANG"])
            if (variable(name) is { Length: > 0 } value) return value;
        return null;
    }

    private static unsafe string? WindowsUiLanguage()
    {
        const int MaxLocaleName = 85;
        char* name = stackalloc char[MaxLocaleName];
        int length = LCIDToLocaleName(GetUserDefaultUILanguage(), name, MaxLocaleName, 0);
        // The returned length counts the terminating null: "en-US" gives 6, of which 5 characters
        // are kept. Zero means the call failed.
        return length > 1 ? new string(name, 0, length - 1) : null;
    }

    private static unsafe List<string?> MacPreferredLanguages()
    {
        const uint Utf8 = 0x08000100;
        var found = new List<string?>();
        // A Copy function hands over ownership, hence the release in the finally block. The
        // strings inside still belong to the array and must not be released.
        nint languages = CFLocaleCopyPreferredLanguages();
        if (languages == 0) return found;
        try
        {
            // Allocated once outside the loop, since stack memory is freed only on return. A name
            // that does not fit in 64 bytes with its terminator is skipped.
            byte* buffer = stackalloc byte[64];
            long count = CFArrayGetCount(languages);
            for (long i = 0; i < count; i++)
                if (CFStringGetCString(CFArrayGetValueAtIndex(languages, (nint)i), buffer, 64, Utf8))
                    found.Add(Encoding.UTF8.GetString(MemoryMarshal.CreateReadOnlySpanFromNullTerminated(buffer)));
        }
        finally
        {
            CFRelease(languages);
        }
        return found;
    }

    [LibraryImport("kernel32.dll")]
    private static partial ushort GetUserDefaultUILanguage();

    [LibraryImport("kernel32.dll")]
    private static unsafe partial int LCIDToLocaleName(uint locale, char* name, int nameLength, uint flags);

    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetCount(nint array);

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    /// <summary>
    /// The native Boolean is a single byte, so it is marshalled as U1.
    /// </summary>
    [LibraryImport(CoreFoundation)]
    [return: MarshalAs(UnmanagedType.U1)]
    private static unsafe partial bool CFStringGetCString(nint text, byte* buffer, nint size, uint encoding);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);
}
