using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>Draws over the world: stripes wider than their clip rectangle (only the inside may
/// show) and three additive squares whose overlaps must mix to brighter colours.</summary>
public sealed class ClipProbeOverlay : Behaviour, IScreenOverlay
{
    public int OverlayOrder => 0;

    protected override void OnEnable() => Overlays.Add(this);

    protected override void OnDisable() => Overlays.Remove(this);

    public void DrawOverlay(DrawList list)
    {
        int w = Screen.width, h = Screen.height;
        var clip = ClipRect(w, h);
        list.PushClip(clip);
        for (int i = 0; i < 12; i++)
        {
            var colour = i % 2 == 0 ? new Color32(255, 180, 0, 255) : new Color32(14, 8, 32, 255);
            list.AddSolid(0, clip.Y - h * 0.05f + i * h * 0.02f, w, h * 0.02f, colour);
        }
        list.PopClip();
        float size = w * 0.22f, top = h * 0.80f;
        list.AddSolid(w * 0.25f, top, size, size, new Color32(255, 0, 0, 255), BlendMode.Additive);
        list.AddSolid(w * 0.39f, top, size, size, new Color32(0, 255, 0, 255), BlendMode.Additive);
        list.AddSolid(w * 0.53f, top, size, size, new Color32(0, 0, 255, 255), BlendMode.Additive);
    }

    /// <summary>The clip rectangle in view pixels (origin top-left): a band across the middle.</summary>
    public static RectInt ClipRect(int width, int height) => new(width / 10, height * 62 / 100, width * 8 / 10, height / 10);
}
