using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// Moves one UI element in and out: a slide from just beyond a screen edge, a scale and a fade, each
/// with its own curve, duration and delay, all sped up by <see cref="GuiAnimSystem.speed"/>. The end of
/// a move-in or move-out calls its callback, never in the frame the move started. A move-in restarts
/// from the beginning; a move-out requested while one runs changes nothing. A moved-out element stays
/// where it went (something else deactivates it); when it is deactivated it returns to its place.
/// </summary>
public sealed class GuiAnim : Behaviour
{
    private const float EdgeMargin = 40f;

    private Vector2 _restPosition;
    private Vector3 _restScale = Vector3.One;
    private bool _hasRest;
    private float _elapsed;
    private int _startFrame;
    // This motion fades in place (reduce motion was on when it began).
    private bool _faded;
    private Pose _from, _to;
    private CanvasGroup? _group;

    public GuiMove moveIn;
    public GuiMove moveOut;
    public GuiScale scaleIn;
    public GuiScale scaleOut;
    public GuiFade fadeIn;
    public GuiFade fadeOut;

    public GuiCallback onMoveInDone { get; } = new();
    public GuiCallback onMoveOutDone { get; } = new();

    public GuiAnimState state { get; private set; } = GuiAnimState.Shown;

    public RectTransform rectTransform => (RectTransform)transform;

    /// <summary>Takes the element's current position and scale as its place.</summary>
    public void CapturePlace()
    {
        _restPosition = rectTransform.anchoredPosition;
        _restScale = transform.localScale;
        _hasRest = true;
    }

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
        if (!_hasRest) CapturePlace();
    }

    protected override void OnEnable()
    {
        if (GuiAnimSystem.autoAnimation) MoveIn();
    }

    protected override void OnDisable()
    {
        if (state == GuiAnimState.Shown) return;
        state = GuiAnimState.Shown;
        Apply(RestPose());
    }

    public void MoveIn()
    {
        if (!_hasRest) CapturePlace();
        var rest = RestPose();
        _from = rest;
        _faded = GuiAnimSystem.reduceMotion;
        if (_faded) _from.Alpha = fadeIn.enabled ? fadeIn.alpha : 0f;
        else
        {
            if (moveIn.enabled) _from.Position = rest.Position + OffscreenOffset(moveIn.edge);
            if (scaleIn.enabled) _from.Scale = new Vector3(scaleIn.scale, rest.Scale.Z);
            if (fadeIn.enabled) _from.Alpha = fadeIn.alpha;
        }
        _to = rest;
        Begin(GuiAnimState.MovingIn);
    }

    public void MoveOut()
    {
        if (state == GuiAnimState.MovingOut) return;
        if (!_hasRest) CapturePlace();
        _from = CurrentPose();
        _to = _from;
        _faded = GuiAnimSystem.reduceMotion;
        if (_faded) _to.Alpha = fadeOut.enabled ? fadeOut.alpha : 0f;
        else
        {
            if (moveOut.enabled) _to.Position = _restPosition + OffscreenOffset(moveOut.edge);
            if (scaleOut.enabled) _to.Scale = new Vector3(scaleOut.scale, _from.Scale.Z);
            if (fadeOut.enabled) _to.Alpha = fadeOut.alpha;
        }
        Begin(GuiAnimState.MovingOut);
    }

    protected override void Update()
    {
        if (state != GuiAnimState.MovingIn && state != GuiAnimState.MovingOut) return;
        bool inward = state == GuiAnimState.MovingIn;
        _elapsed += Time.unscaledDeltaTime * GuiAnimSystem.speed;
        var move = inward ? moveIn : moveOut;
        var scale = inward ? scaleIn : scaleOut;
        var fade = inward ? fadeIn : fadeOut;
        var pose = _to;
        if (_faded)
        {
            FadeOnly(pose, inward, Duration(move, scale, fade));
            return;
        }
        if (move.enabled) pose.Position = Vector2.Lerp(_from.Position, _to.Position, Progress(move.curve, move.delay, move.duration));
        if (scale.enabled) pose.Scale = Vector3.Lerp(_from.Scale, _to.Scale, Progress(scale.curve, scale.delay, scale.duration));
        if (fade.enabled) pose.Alpha = _from.Alpha + (_to.Alpha - _from.Alpha) * Progress(fade.curve, fade.delay, fade.duration);
        if (_elapsed < Duration(move, scale, fade) || Time.frameCount <= _startFrame)
        {
            Apply(pose);
            return;
        }
        Finish(inward);
    }

    // The same time as the full motion would take, all of it one gentle fade in place.
    private void FadeOnly(Pose pose, bool inward, float total)
    {
        if (_elapsed < total || Time.frameCount <= _startFrame)
        {
            pose.Alpha = _from.Alpha + (_to.Alpha - _from.Alpha) * Progress(EasingCurve.EaseOutQuad, 0f, total);
            Apply(pose);
            return;
        }
        Finish(inward);
    }

    private static float Duration(in GuiMove move, in GuiScale scale, in GuiFade fade)
    {
        float total = 0f;
        if (move.enabled) total = MathF.Max(total, move.delay + move.duration);
        if (scale.enabled) total = MathF.Max(total, scale.delay + scale.duration);
        if (fade.enabled) total = MathF.Max(total, fade.delay + fade.duration);
        return total;
    }

    private void Finish(bool inward)
    {
        Apply(_to);
        state = inward ? GuiAnimState.Shown : GuiAnimState.Hidden;
        (inward ? onMoveInDone : onMoveOutDone).Invoke();
    }

    private float Progress(EasingCurve curve, float delay, float duration) =>
        Easing.Evaluate(curve, 0f, 1f, _elapsed - delay, duration);

    private void Begin(GuiAnimState next)
    {
        state = next;
        _elapsed = 0f;
        _startFrame = Time.frameCount;
        Apply(_from);
    }

    private Pose RestPose() => new(_restPosition, _restScale, 1f);

    private Pose CurrentPose() => new(rectTransform.anchoredPosition, transform.localScale, _group?.alpha ?? 1f);

    private void Apply(in Pose pose)
    {
        var rt = rectTransform;
        rt.anchoredPosition = pose.Position;
        transform.localScale = pose.Scale;
        if (_group == null && pose.Alpha != 1f) _group = GetComponent<CanvasGroup>() ?? gameObject.AddComponent<CanvasGroup>();
        if (_group != null) _group.alpha = pose.Alpha;
    }

    /// <summary>How far the element must move from its place to lie just beyond an edge of its canvas.</summary>
    private Vector2 OffscreenOffset(GuiEdge edge)
    {
        var canvas = Canvas.FindFor(transform);
        if (canvas == null) return Vector2.Zero;
        var rt = rectTransform;
        Span<Vector3> e = stackalloc Vector3[4];
        Span<Vector3> c = stackalloc Vector3[4];
        rt.GetWorldCorners(e);
        canvas.rectTransform.GetWorldCorners(c);
        var parentScale = transform.parent?.lossyScale ?? Vector3.One;
        float sx = parentScale.X == 0f ? 1f : parentScale.X, sy = parentScale.Y == 0f ? 1f : parentScale.Y;
        // Measure from the element's place, not from wherever it is now.
        var shift = (_restPosition - rt.anchoredPosition) * new Vector2(sx, sy);
        float left = MathF.Min(e[0].X, e[2].X) + shift.X, right = MathF.Max(e[0].X, e[2].X) + shift.X;
        float bottom = MathF.Min(e[0].Y, e[2].Y) + shift.Y, top = MathF.Max(e[0].Y, e[2].Y) + shift.Y;
        float margin = EdgeMargin * canvas.scaleFactor;
        return edge switch
        {
            GuiEdge.Left => new Vector2((c[0].X - right - margin) / sx, 0f),
            GuiEdge.Right => new Vector2((c[2].X - left + margin) / sx, 0f),
            GuiEdge.Top => new Vector2(0f, (c[1].Y - bottom + margin) / sy),
            _ => new Vector2(0f, (c[0].Y - top - margin) / sy),
        };
    }

    private record struct Pose(Vector2 Position, Vector3 Scale, float Alpha);
}
