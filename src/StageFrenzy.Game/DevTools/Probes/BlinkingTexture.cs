/*
 * Flips a checkerboard between two grey levels in the texture it is given, rewriting the pixel
 * bytes in place and then marking the texture as changed.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.DevTools.Probes;

/// <summary>Repaints a small picture every half second, so the window must upload it again.</summary>
public sealed class BlinkingTexture : Behaviour
{
    private float _nextChange;
    private bool _lit;

    public Texture? texture;

    protected override void Update()
    {
        if (texture == null || Time.time < _nextChange) return;
        _nextChange = Time.time + 0.5f;
        _lit = !_lit;
        var pixels = texture.Pixels;
        for (int i = 0; i < pixels.Length; i += 4)
        {
            int x = i / 4 % texture.Width, y = i / 4 / texture.Width;
            // Flipping _lit swaps the squares: pixel (1, 0) has an odd sum, so it is 40 while _lit
            // is true and 255 while it is false.
            byte on = ((x + y) % 2 == 0) == _lit ? (byte)255 : (byte)40;
            pixels[i] = on;
            pixels[i + 1] = on;
            pixels[i + 2] = on;
            pixels[i + 3] = 255;
        }
        texture.MarkChanged();
    }
}
