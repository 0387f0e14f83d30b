using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Events;

/// <summary>A highlight behind a UI element: it grows in, reports once that it is ready, then
/// breathes for as long as it is on. Every enabling starts it again.</summary>
public sealed class GlowPulse : Behaviour
{
    public float growTime = 0.45f;
    /// <summary>Seconds of one breath.</summary>
    public float period = 1.2f;
    /// <summary>How much larger than its own size the glow swells.</summary>
    public float swell = 0.1f;
    public float _timer;
    private bool _readySent;

    /// <summary>Called once per enabling, when the glow has grown in.</summary>
    public UIEvent onReady { get; } = new();

    protected override void OnEnable()
    {
        _timer = 0f;
        _readySent = false;
        SetScale(0f);
    }

    protected override void Update()
    {
        _timer += Time.deltaTime;
        if (_timer < growTime)
        {
            SetScale(Easing.Evaluate(EasingCurve.EaseOutBack, 0f, 1f, _timer, growTime));
            return;
        }
        if (!_readySent)
        {
            _readySent = true;
            onReady.Invoke();
        }
        float breath = 0.5f - 0.5f * MathF.Cos(MathF.Tau * (_timer - growTime) / period);
        SetScale(1f + swell * breath);
    }

    private void SetScale(float s) => transform.localScale = new Vector3(s, s, 1f);
}
