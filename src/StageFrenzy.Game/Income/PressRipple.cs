using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Game.Income;

/// <summary>The short ring where a finger left the stage: it grows and fades, then switches itself off.</summary>
public sealed class PressRipple : Behaviour
{
    public SpriteRenderer? ring;
    public float lifetime = 0.35f;
    public float startScale = 0.3f;
    public float endScale = 0.8f;

    private float _age;

    protected override void OnEnable()
    {
        _age = 0f;
        Apply(0f);
    }

    protected override void Update()
    {
        _age += Time.deltaTime;
        float t = Math.Min(_age / lifetime, 1f);
        Apply(t);
        if (t >= 1f) gameObject.SetActive(false);
    }

    private void Apply(float t)
    {
        // Ease out: quick at first, settling as it fades.
        float eased = 1f - (1f - t) * (1f - t);
        float s = startScale + (endScale - startScale) * eased;
        transform.localScale = new Vector3(s, s, 1f);
        if (ring != null) ring.color = ring.color.WithAlpha(1f - t);
    }
}
