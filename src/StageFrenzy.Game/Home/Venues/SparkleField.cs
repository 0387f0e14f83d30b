using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Home.Venues;

/// <summary>Points of light that twinkle and drift sideways, wrapping round (a mirror ball's spots
/// sweeping the walls, stars, phone lights in the stands).</summary>
public sealed class SparkleField : Behaviour
{
    /// <summary>Units per second; zero keeps them in place.</summary>
    public float drift;
    public float minX = -3f;
    public float maxX = 3f;
    /// <summary>Twinkles per second.</summary>
    public float twinkle = 1f;
    public float baseAlpha = 0.7f;

    private SpriteRenderer[] _sparks = [];

    protected override void Awake()
    {
        _sparks = new SpriteRenderer[transform.childCount];
        for (int i = 0; i < _sparks.Length; i++) _sparks[i] = transform.GetChild(i).gameObject.GetComponent<SpriteRenderer>()!;
    }

    protected override void Update()
    {
        float t = Time.time, dx = drift * Time.deltaTime, span = maxX - minX;
        for (int i = 0; i < _sparks.Length; i++)
        {
            var s = _sparks[i];
            if (s == null) continue;
            if (dx != 0f)
            {
                var p = s.transform.localPosition;
                float x = p.X + dx;
                if (x > maxX) x -= span;
                else if (x < minX) x += span;
                s.transform.localPosition = new Vector3(x, p.Y, p.Z);
            }
            float a = baseAlpha * (0.55f + 0.45f * MathF.Sin(t * twinkle * MathF.Tau + i * 2.399f));
            s.color = s.color.WithAlpha(a);
        }
    }
}
