using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Content.Art;

namespace StageFrenzy.App.Hosting;

/// <summary>The application icon at the sizes title bars, task bars and window switchers ask for.</summary>
public static class WindowIcons
{
    private static readonly int[] s_sizes = [32, 48, 64, 128];

    public static Texture[] Paint() =>
        [.. s_sizes.Select(size => new Texture($"window-icon-{size}", size, size, AppIconPainter.Paint(size).ToRgba()))];
}
