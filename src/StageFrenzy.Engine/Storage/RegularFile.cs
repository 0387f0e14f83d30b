using System.Globalization;

namespace StageFrenzy.Engine.Storage;

/// <summary>Reads files the game was given (preferences, settings, scripts) only when they are
/// regular files of a bounded size: a named pipe would stall the start, a device would never end,
/// and a folder deserves its own message. A symbolic link is followed to what it names.</summary>
public static class RegularFile
{
    /// <summary>The whole content of <paramref name="path"/>. Throws <see cref="FileNotFoundException"/>
    /// when nothing is there, and an <see cref="IOException"/> whose message says what is wrong
    /// otherwise (a folder, a pipe or a device, or more than <paramref name="maxBytes"/> bytes), made to
    /// follow "cannot be read: ".</summary>
    public static byte[] ReadAllBytes(string path, int maxBytes)
    {
        string full = Path.GetFullPath(path);
        var kind = KindOfTarget(full);
        switch (kind)
        {
            case FileKind.Missing:
                throw new FileNotFoundException("it does not exist", full);
            case FileKind.Regular:
                break;
            case FileKind.Directory:
                throw new IOException("it is a folder, not a file");
            default:
                throw new IOException($"it is {FileProbe.Describe(kind)}, not a regular file");
        }
        try
        {
            using var stream = new FileStream(full, FileMode.Open, FileAccess.Read, FileShare.Read);
            using var content = new MemoryStream();
            var chunk = new byte[81920];
            int read;
            while ((read = stream.Read(chunk)) > 0)
            {
                if (content.Length + read > maxBytes) throw TooLarge(maxBytes);
                content.Write(chunk, 0, read);
            }
            return content.ToArray();
        }
        catch (UnauthorizedAccessException e)
        {
            throw new IOException(e.Message, e);
        }
    }

    private static FileKind KindOfTarget(string path)
    {
        var kind = FileProbe.KindOf(path);
        if (kind != FileKind.SymbolicLink) return kind;
        try
        {
            var target = new FileInfo(path).ResolveLinkTarget(returnFinalTarget: true);
            return target == null ? FileKind.Missing : FileProbe.KindOf(target.FullName);
        }
        catch (IOException)
        {
            // A loop of links, or one too long to follow.
            return FileKind.Other;
        }
    }

    private static IOException TooLarge(int maxBytes) =>
        new(string.Create(CultureInfo.InvariantCulture, $"it is larger than {maxBytes} bytes, far more than it should hold"));
}
