using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Particles;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Moves a looping firework burst to a new spot of the sky, in a new colour, before each
/// of its bursts, so a few emitters make a varied show.</summary>
public sealed class FireworkShell : Behaviour
{
    public ParticleSystem? burst;
    /// <summary>Where bursts may happen, in the parent's space: centre and half size.</summary>
    public Vector2 areaCentre;
    public Vector2 areaExtents = new(3f, 1f);
    public Color[] colors = [Color.White];
    public int seed = 1;

    private Random _random = new(1);
    private float _lastTime;

    protected override void Awake() => _random = new Random(seed);

    protected override void OnEnable()
    {
        _lastTime = 0f;
        Relocate();
    }

    protected override void Update()
    {
        if (burst == null) return;
        float t = burst.time;
        if (t < _lastTime) Relocate();
        _lastTime = t;
    }

    private void Relocate()
    {
        float x = areaCentre.X + ((float)_random.NextDouble() * 2f - 1f) * areaExtents.X;
        float y = areaCentre.Y + ((float)_random.NextDouble() * 2f - 1f) * areaExtents.Y;
        transform.localPosition = new Vector3(x, y, transform.localPosition.Z);
        if (burst == null || colors.Length == 0) return;
        var c = colors[_random.Next(colors.Length)];
        burst.startColor = new ColorRange(c, Color.Lerp(c, Color.White, 0.5f));
    }
}
