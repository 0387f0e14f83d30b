using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Home.Band;

/// <summary>A band member at rest: a slow breath of the body and a small bob and tilt of the head.</summary>
public sealed class BandIdleMotion : Behaviour
{
    public Transform? body;
    public Transform? head;
    /// <summary>Seconds per breath.</summary>
    public float period = 3.2f;
    /// <summary>Where in the breath this member starts (0–1), so the band does not move in step.</summary>
    public float phase;

    /// <summary>How much of the motion is left with reduce motion on.</summary>
    public const float ReducedMotion = 0.25f;

    private Vector3 _headRest;

    protected override void Awake()
    {
        if (head != null) _headRest = head.localPosition;
    }

    protected override void OnDisable()
    {
        if (body != null) body.localScale = Vector3.One;
        if (head != null)
        {
            head.localPosition = _headRest;
            head.localEulerAngles = Vector3.Zero;
        }
    }

    protected override void Update()
    {
        float a = (Time.time / period + phase) * MathF.Tau;
        // With reduce motion, a breath that is only just there.
        float size = GameOptions.Of(this).ReduceMotion.IsOn ? ReducedMotion : 1f;
        if (body != null) body.localScale = new Vector3(1f, 1f + 0.018f * size * MathF.Sin(a), 1f);
        if (head == null) return;
        head.localPosition = _headRest + new Vector3(0f, 0.02f * size * MathF.Sin(a - 0.7f), 0f);
        head.localEulerAngles = new Vector3(0f, 0f, 3f * size * MathF.Sin(a * 0.5f));
    }
}
