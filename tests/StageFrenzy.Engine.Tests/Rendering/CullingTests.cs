/*
 * Checks that sprites and particles outside the camera's view add no quads to the draw list, and
 * that those partly inside still do. Each case places a camera and a picture, runs a frame and
 * counts the quads. The host has to draw its frames, or there would be nothing to count.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Rendering.Particles;

namespace StageFrenzy.Engine.Tests.Rendering;

public sealed class CullingTests : IDisposable
{
    private readonly HeadlessHost _host = new(100, 100) { DrawsFrames = true };

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The quads reach one unit from their centre. At 5.9 the near edge is at 4.9 and still in
    /// view; at 6.1 it is at 5.1 and out, so the view ends between the two.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(5.9f, 0f, 1)]
    [InlineData(6.1f, 0f, 0)]
    [InlineData(0f, -6.1f, 0)]
    [InlineData(-6.1f, 6.1f, 0)]
    public void SpritesAndParticlesWhollyOutsideTheViewAddNoQuads(float x, float y, int expected)
    {
        new GameObject("cam").AddComponent<Camera>();
        var picture = new GameObject("sprite");
        picture.transform.position = new Vector3(x, y, 0f);
        picture.AddComponent<SpriteRenderer>().sprite = Sprite.FromTexture(Texture.White, 0.5f);
        _host.Frame();
        Assert.Equal(expected, _host.Runtime.DrawList.QuadCount);

        // Hidden so that the second count holds particles only.
        picture.SetActive(false);
        // The build keeps the particle system from waking until its burst, speed and size are set.
        _host.Runtime.BeginBuild();
        var fx = new GameObject("fx");
        fx.transform.position = new Vector3(x, y, 0f);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, 3)];
        // Without speed the three particles stay where they were emitted, so they are drawn or
        // culled together.
        ps.startSpeed = 0f;
        ps.startSize = 2f;
        _host.Runtime.EndBuild();
        _host.Frame(2);
        Assert.Equal(expected * 3, _host.Runtime.DrawList.QuadCount);
    }

    /// <summary>
    /// The view ends near 5. Turned by 45 degrees, the square reaches √2 ≈ 1.41 sideways, so from
    /// 6.4 it gets to 4.99. Stretched to four times its width it spans 3.5 to 11.5. With the pivot
    /// at 1 it spans 4.4 to 6.4, with the pivot at 0 it begins at 6.4. The last one reaches (2 + 1)
    /// × 0.707 ≈ 2.12 from 9 and stays outside.
    /// </summary>
    [Theory]
    // Centre beyond the edge, but turned, stretched or pivoted at a corner it still reaches in.
    [InlineData(6.4f, 45f, 1f, 0.5f, 1)]
    [InlineData(7.5f, 0f, 4f, 0.5f, 1)]
    [InlineData(6.4f, 0f, 1f, 1f, 1)]
    [InlineData(6.4f, 0f, 1f, 0f, 0)]
    [InlineData(9f, 45f, 2f, 0.5f, 0)]
    public void ASpriteReachingIntoTheViewFromOutsideIsDrawn(float x, float degrees, float scale, float pivotX, int expected)
    {
        new GameObject("cam").AddComponent<Camera>();
        var picture = new GameObject("sprite");
        picture.transform.position = new Vector3(x, 0f, 0f);
        picture.transform.localEulerAngles = new Vector3(0f, 0f, degrees);
        picture.transform.localScale = new Vector3(scale, 1f, 1f);
        // Two units wide: a pivot on its right edge puts the whole sprite left of the centre.
        picture.AddComponent<SpriteRenderer>().sprite = new Sprite("box", Texture.White, new RectInt(0, 0, 1, 1), new Vector2(pivotX, 0.5f), 0.5f);
        _host.Frame();
        Assert.Equal(expected, _host.Runtime.DrawList.QuadCount);
    }
}
