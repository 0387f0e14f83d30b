using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Events;

/// <summary>A UI effect: its sparkles fly out from the centre, spin and fade. A one-shot burst
/// switches its object off when they are gone, and every enabling plays it again; a looping one
/// bursts again after a pause.</summary>
public sealed class SparkleBurst : Behaviour
{
    public Image[] sparks = [];
    public float lifetime = 0.8f;
    /// <summary>How far the sparkles travel, in canvas units.</summary>
    public float radius = 130f;
    public bool loop;
    /// <summary>Seconds between the bursts of a looping effect.</summary>
    public float loopPause = 0.8f;
    public float _timer;

    protected override void OnEnable()
    {
        _timer = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer < lifetime) Apply(_timer / lifetime);
        else if (!loop) gameObject.SetActive(false);
        else if (_timer >= lifetime + loopPause) _timer = 0f;
        else Apply(1f);
    }

    private void Apply(float t)
    {
        float travel = Easing.Evaluate(EasingCurve.EaseOutCubic, 0f, 1f, t, 1f);
        for (int i = 0; i < sparks.Length; i++)
        {
            var spark = sparks[i];
            // Alternate sparkles go a little less far, so the burst is not a perfect ring.
            float reach = radius * (i % 2 == 0 ? 1f : 0.7f) * travel;
            float angle = MathF.Tau * i / sparks.Length + 0.4f;
            spark.transform.localPosition = new Vector3(MathF.Cos(angle) * reach, MathF.Sin(angle) * reach, 0f);
            float size = (t < 0.2f ? t / 0.2f : 1f - (t - 0.2f) / 0.8f * 0.6f);
            spark.transform.localScale = new Vector3(size, size, 1f);
            spark.transform.localEulerAngles = new Vector3(0f, 0f, 180f * t * (i % 2 == 0 ? 1f : -1f));
            spark.color = spark.color.WithAlpha(1f - t * t);
        }
    }
}
