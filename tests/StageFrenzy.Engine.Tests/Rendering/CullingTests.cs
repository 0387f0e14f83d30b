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

    [Theory]
    [InlineData(0f, 0f, 1)]
    [InlineData(5.9f, 0f, 1)]
    [InlineData(6.1f, 0f, 0)]
    [InlineData(0f, -6.1f, 0)]
    [InlineData(-6.1f, 6.1f, 0)]
    public void Sprites_and_particles_wholly_outside_the_view_add_no_quads(float x, float y, int expected)
    {
        new GameObject("cam").AddComponent<Camera>();
        var picture = new GameObject("sprite");
        picture.transform.position = new Vector3(x, y, 0f);
        picture.AddComponent<SpriteRenderer>().sprite = Sprite.FromTexture(Texture.White, 0.5f);
        _host.Frame();
        Assert.Equal(expected, _host.Runtime.DrawList.QuadCount);

        picture.SetActive(false);
        _host.Runtime.BeginBuild();
        var fx = new GameObject("fx");
        fx.transform.position = new Vector3(x, y, 0f);
        var ps = fx.AddComponent<ParticleSystem>();
        ps.rateOverTime = 0f;
        ps.bursts = [new ParticleBurst(0f, 3)];
        ps.startSpeed = 0f;
        ps.startSize = 2f;
        _host.Runtime.EndBuild();
        _host.Frame(2);
        Assert.Equal(expected * 3, _host.Runtime.DrawList.QuadCount);
    }
}
