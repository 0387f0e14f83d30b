using System.Runtime.InteropServices;
using StageFrenzy.Engine.Platform;
using static Raylib_cs.Raylib;

namespace StageFrenzy.Raylib.Platform;

/// <summary>The system clipboard, through the window (it needs the window open and the main thread).</summary>
internal sealed unsafe class RaylibClipboard : IClipboard
{
    public string? GetText()
    {
        sbyte* text = GetClipboardText();
        return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
    }

    public void SetText(string text) => SetClipboardText(text);
}
