using System.Globalization;
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Income;

/// <summary>
/// The "+N" labels of the coin pools, drawn apart from the coins so that fast tapping stays readable:
/// a label that would land on one still showing adds its amount to that one instead (which pops and
/// shows longer), labels never rise above the band's chins, and each fades to nothing and is reused.
/// The coins themselves fly and pay as before.
/// </summary>
public sealed class CoinLabels : Behaviour
{
    [Required] public Camera? cam;
    [Required] public Font? font;
    /// <summary>World height no label goes above: just under the band's faces.</summary>
    public float ceiling = 0.8f;
    /// <summary>The least room one label takes, in world units; labels closer than this merge.</summary>
    public Vector2 labelSize = new(1.2f, 0.45f);
    public int poolSize = 16;
    public Color outlineColor = Palette.Outline;
    public int sortingOrder;
    public float popSeconds = 0.18f;
    /// <summary>How long a label stays fully shown after its last amount, then how long it fades.</summary>
    public float holdSeconds = 0.5f;
    public float fadeSeconds = 0.3f;
    /// <summary>How far a label drifts up over its life, in world units.</summary>
    public float drift = 0.25f;

    private Label[] _labels = [];
    private readonly char[] _digits = new char[24];

    /// <summary>How many labels show now.</summary>
    public int ShownCount
    {
        get
        {
            int n = 0;
            foreach (var l in _labels) if (l.Active) n++;
            return n;
        }
    }

    // Made on the first frame, once the builder has set the look.
    protected override void Start() => MakeLabels();

    private void MakeLabels()
    {
        if (_labels.Length > 0) return;
        _labels = new Label[Math.Max(1, poolSize)];
        for (int i = 0; i < _labels.Length; i++)
        {
            var go = new GameObject("Label" + i, transform);
            var text = go.AddComponent<TextMesh>();
            text.font = font;
            text.sortingOrder = sortingOrder;
            text.outlineColor = outlineColor;
            go.SetActive(false);
            _labels[i] = new Label { Text = text };
        }
    }

    /// <summary>Shows <paramref name="amount"/> at a coin's launch point, in <paramref name="color"/>
    /// unless it joins a label already showing.</summary>
    public void Show(Vector3 point, long amount, Color color)
    {
        MakeLabels();
        var place = Clamp(point);
        int target = Overlapping(place);
        if (target < 0) target = Free();
        if (target < 0) target = Nearest(place);
        ref var l = ref _labels[target];
        if (l.Active)
        {
            l.Amount = Saturating.Add(l.Amount, amount);
            // A fading label comes back; a shown one pops again and waits for the next amount.
            l.Age = MathF.Min(l.Age, popSeconds * 0.35f);
        }
        else
        {
            l.Active = true;
            l.Amount = amount;
            l.Age = 0f;
            l.Place = place;
            l.Color = color;
            l.Text!.gameObject.SetActive(true);
        }
        Write(l.Text!, l.Amount);
        l.Width = MathF.Max(labelSize.X, l.Text!.textSize.X);
        // Kept whole inside the view, however wide its amount has grown.
        l.Place.X = InsideView(l.Place.X, l.Width);
        Pose(ref l);
    }

    /// <summary>The amount the label at <paramref name="index"/> shows, and where; for tests and tools.</summary>
    public (bool Shown, long Amount, Vector3 Place, float Alpha) LabelAt(int index)
    {
        var l = _labels[index];
        return (l.Active, l.Amount, l.Text!.transform.position, l.Active ? l.Text.color.a : 0f);
    }

    public int Capacity => _labels.Length;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < _labels.Length; i++)
        {
            ref var l = ref _labels[i];
            if (!l.Active) continue;
            l.Age += dt;
            if (l.Age >= popSeconds + holdSeconds + fadeSeconds)
            {
                l.Active = false;
                l.Text!.gameObject.SetActive(false);
                continue;
            }
            Pose(ref l);
        }
    }

    private void Pose(ref Label l)
    {
        float life = popSeconds + holdSeconds + fadeSeconds;
        float pop = Mathf.Clamp01(l.Age / popSeconds);
        float fade = Mathf.Clamp01((l.Age - popSeconds - holdSeconds) / fadeSeconds);
        float scale = 0.6f + 0.4f * Easing.Evaluate(EasingCurve.EaseOutBack, pop);
        // Shrinks a little as it fades, so the last of it is small as well as faint.
        scale *= 1f - 0.2f * fade;
        float alpha = 1f - Easing.Evaluate(EasingCurve.EaseInOutQuad, fade);
        // The outline goes in the first half of the fade: a dark outline under fading letters is what
        // leaves grey ghost digits.
        float outline = 1f - MathF.Min(1f, 2f * fade);
        var text = l.Text!;
        text.transform.position = l.Place + new Vector3(0f, drift * Easing.Evaluate(EasingCurve.EaseOutQuad, Mathf.Clamp01(l.Age / life)), 0f);
        text.transform.localScale = new Vector3(scale, scale, 1f);
        text.color = l.Color.WithAlpha(l.Color.a * alpha);
        text.outlineColor = outlineColor.WithAlpha(outlineColor.a * outline * outline);
    }

    private Vector3 Clamp(Vector3 point) =>
        new(InsideView(point.X, labelSize.X), MathF.Min(point.Y, ceiling - labelSize.Y * 0.5f - drift), point.Z);

    // The pop overshoots its size a little, so a label keeps that much more room from the edges.
    private const float PopOvershoot = 1.12f;

    private float InsideView(float x, float width)
    {
        if (cam == null) return x;
        var view = cam.View;
        float halfWidth = MathF.Max(0f, cam.orthographicSize * view.Width / view.Height - width * PopOvershoot * 0.5f);
        return Math.Clamp(x, view.Center.X - halfWidth, view.Center.X + halfWidth);
    }

    private int Overlapping(Vector3 place)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _labels.Length; i++)
        {
            ref var l = ref _labels[i];
            if (!l.Active) continue;
            float dx = MathF.Abs(l.Place.X - place.X), dy = MathF.Abs(l.Place.Y - place.Y);
            if (dx >= l.Width || dy >= labelSize.Y) continue;
            float d = dx * dx + dy * dy;
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return best;
    }

    private int Free()
    {
        for (int i = 0; i < _labels.Length; i++)
            if (!_labels[i].Active) return i;
        return -1;
    }

    private int Nearest(Vector3 place)
    {
        int best = 0;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _labels.Length; i++)
        {
            float d = Vector3.DistanceSquared(_labels[i].Place, place);
            if (d < bestDistance) (best, bestDistance) = (i, d);
        }
        return best;
    }

    // Written in place: a growing label gets a new number with every tap.
    private void Write(TextMesh text, long amount)
    {
        _digits[0] = '+';
        Digits.TryWrite(amount, _digits.AsSpan(1), out int written);
        text.SetText(_digits.AsSpan(0, written + 1));
    }

    private struct Label
    {
        public TextMesh? Text;
        public bool Active;
        public long Amount;
        public float Age;
        public Vector3 Place;
        public Color Color;
        public float Width;
    }
}
