using System.Runtime.InteropServices;

namespace StageFrenzy.App.Tests;

/// <summary>Things that are not a readable file, made where a file is expected: a folder, a named
/// pipe (reading one waits for a writer) and a file far too large (a sparse one, so it costs nothing).</summary>
public static partial class SpecialFiles
{
    public static TheoryData<string, string> Kinds => new()
    {
        { "folder", "is a folder, not a file" },
        { "pipe", "is a named pipe, not a regular file" },
        { "huge", "is larger than" },
    };

    public static void Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                if (MakeFifo(path, 0x180) != 0) throw new IOException($"mkfifo {path} failed: {Marshal.GetLastPInvokeError()}");
                break;
            case "huge":
                using (var file = File.Create(path)) file.SetLength(64L << 20);
                break;
            default:
                throw new ArgumentException(kind, nameof(kind));
        }
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, int mode);
}
