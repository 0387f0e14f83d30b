/*
 * Holds the state of all three channels, drives them, and carries out the slides. Start, later
 * enablings and ResetAnim lead to StartAnim, which sets up each enabled inward channel; MoveOut
 * does the same for the outward ones. Update then advances whichever channels have their flag
 * raised. A slide treats anchored position zero as the element's resting place: it enters from
 * EdgePosition to zero and leaves from wherever it is to EdgePosition. Like a scale it has up to
 * two legs, the extra one being the settle or the wind-up of a bounce.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.UI;

/// <summary>
/// Animates one UI element: whenever it is shown, a fade-in of an image, a slide in from a screen edge
/// and a grow from a start scale; on <see cref="MoveOut"/>, the matching fade, slide and shrink. Slides
/// and scales may bounce (overshoot and settle coming in, wind up before leaving). Each channel runs on
/// its own and, when it ends, sends its callback and may deactivate the element. Positions are the
/// element's anchored position; W, H are its canvas's size, w, h its own, L its local position.
/// </summary>
public sealed partial class QVUIAnim : Behaviour
{
    public enum QVMoveFrom
    {
        UpperScreenEdge = 0,
        BottomScreenEdge = 1,
        LeftScreenEdge = 2,
        RightScreenEdge = 3,
    }

    /// <summary>
    /// Compared with a squared length, so it stands for a distance of about 0.00001 units.
    /// </summary>
    private const float ZeroSquared = 9.9999994e-11f;
    /// <summary>
    /// Kept apart from the canvas field so that a failed search is remembered too and not repeated.
    /// </summary>
    private bool _canvasLookedUp;

    public Fade fadeIn, fadeOut;
    public QVMove moveIn, moveOut;
    public QVScale scaleIn, scaleOut;
    /// <summary>
    /// Share of the duration given to the bounce: the settle at the end coming in, the wind-up at
    /// the start going out.
    /// </summary>
    public float bounceTime = 0.2f;
    /// <summary>
    /// Size of the bounce as a fraction: of the element's own width or height for slides, of its
    /// scale for scales.
    /// </summary>
    public float bounceAmount = 0.2f;

    public RectTransform? rt;
    public bool m_moveIn, m_moveOut, m_fadeIn, m_fadeOut, m_scaleIn, m_scaleOut;
    public float fadeTimer;
    public Color fadeColor;
    /// <summary>
    /// The change from the start position over the current leg, not the end position, because the
    /// easing takes a start and a change.
    /// </summary>
    public Vector3 m_MoveDistance;
    public Vector2 m_MoveStartPos;
    /// <summary>
    /// Kept from the start of a slide out so that the second leg of a bounce knows where to go
    /// after the wind-up.
    /// </summary>
    public Vector2 m_MoveOutPos;
    public float m_MoveElapsedTime, m_MoveDuration;
    /// <summary>
    /// 0 during the first leg, 1 during the second; m_scaleStep works the same way.
    /// </summary>
    public int m_MoveStep;
    public EasingCurve m_MoveFunction, m_FadeFunction, m_ScaleFunction;
    public float m_MoveDelayTimer, m_scaleDelayTimer;
    public bool dbgResetAnim, dbgStartMoveOut;
    public Vector2 anchornedPos;
    public float m_CanvasLeftEdge, m_CanvasRightEdge, m_CanvasTopEdge, m_CanvasBottomEdge;
    public RectTransform? _m_ParentCanvasRectTransform;
    public Canvas? _m_Parent_Canvas;
    public bool m_Initialized;
    public Vector2 m_anchoredPosition;
    public float m_scaleTimer, m_scaleDuration;
    public int m_scaleStep;
    public Vector2 m_scaleDistance, m_scaleCurrent, m_scaleStart;

    /// <summary>The nearest canvas on the element or above it, looked up once.</summary>
    public Canvas? m_Parent_Canvas
    {
        get
        {
            if (!_canvasLookedUp)
            {
                _canvasLookedUp = true;
                _m_Parent_Canvas = Canvas.FindFor(transform);
            }
            return _m_Parent_Canvas;
        }
    }

    public RectTransform? m_ParentCanvasRectTransform
    {
        get
        {
            if (_m_ParentCanvasRectTransform == null && m_Parent_Canvas != null)
                _m_ParentCanvasRectTransform = m_Parent_Canvas.rectTransform;
            return _m_ParentCanvasRectTransform;
        }
    }

    protected override void Start()
    {
        m_Initialized = true;
        rt = GetComponent<RectTransform>();
        StartAnim();
    }

    protected override void OnEnable()
    {
        // Before Start has run there is nothing to replay; Start plays the first animation itself
        // and later enablings play it from here.
        if (!m_Initialized) return;
        rt = GetComponent<RectTransform>();
        StartAnim();
    }

    public void ResetAnim()
    {
        rt = GetComponent<RectTransform>();
        StartAnim();
    }

    public void StartAnim()
    {
        if (fadeIn.enabled) StartFadeIn();
        if (moveIn.enabled) StartMoveIn();
        if (scaleIn.enabled) StartScaleIn();
    }

    /// <summary>
    /// Only starts the channels, so the element stays active until one with deactivateFinished
    /// ends. That deactivates the whole object even if another channel is still running, so put the
    /// setting on the one that ends last.
    /// </summary>
    public void MoveOut()
    {
        if (fadeOut.enabled) StartFadeOut();
        if (moveOut.enabled) StartMoveOut();
        if (scaleOut.enabled) StartScaleOut();
    }

    protected override void Update()
    {
        if (rt != null) anchornedPos = rt.anchoredPosition;
        // Each debug switch works once and takes up the frame; if both are set, the reset goes
        // first and the move-out follows on the next update.
        if (dbgResetAnim)
        {
            dbgResetAnim = false;
            StartAnim();
            return;
        }
        if (dbgStartMoveOut)
        {
            dbgStartMoveOut = false;
            MoveOut();
            return;
        }
        // The enabled settings are read each frame, so switching one off during a run halts that
        // channel where it is, without its callback.
        if ((fadeIn.enabled && m_fadeIn) || (fadeOut.enabled && m_fadeOut)) UpdateFade();
        if ((moveIn.enabled && m_moveIn) || (moveOut.enabled && m_moveOut)) UpdateMove();
        if ((scaleIn.enabled && m_scaleIn) || (scaleOut.enabled && m_scaleOut)) UpdateScale();
    }

    // ---- slides ---------------------------------------------------------------------------

    /// <summary>The anchored position at which the element lies just beyond an edge.</summary>
    public Vector2 EdgePosition(QVMoveFrom edge)
    {
        // Falls back to a lookup so that the position can be asked for before Start has filled rt.
        var self = rt ?? GetComponent<RectTransform>();
        var canvasRect = m_ParentCanvasRectTransform;
        if (self == null || canvasRect == null) return Vector2.Zero;
        float W = canvasRect.rect.width, H = canvasRect.rect.height;
        float w = self.rect.width, h = self.rect.height;
        var l = self.localPosition;
        var a = self.anchoredPosition;
        // l - a is the fixed offset between local and anchored position; taking it off turns a
        // local target into an anchored one. With H = 1920, h = 200, l.Y = 300 and a.Y = 0, the
        // upper edge gives 960 - 300 + 100 = 760, which is local 1060: a centred element whose
        // lower side touches the edge at 960. This counts local positions from the canvas's
        // centre. The other axis is 0, the resting value.
        return edge switch
        {
            QVMoveFrom.UpperScreenEdge => new Vector2(0f, H / 2f - (l.Y - a.Y) + h / 2f),
            QVMoveFrom.BottomScreenEdge => new Vector2(0f, -H / 2f - (l.Y - a.Y) - h / 2f),
            QVMoveFrom.LeftScreenEdge => new Vector2(-W / 2f - (l.X - a.X) - w / 2f, 0f),
            _ => new Vector2(W / 2f - (l.X - a.X) + w / 2f, 0f),
        };
    }

    private void StartMoveIn()
    {
        // No canvas means no edge to come from: the slide is dropped, and its callback is not
        // sent.
        if (m_Parent_Canvas == null || rt == null)
        {
            m_moveIn = false;
            m_moveOut = false;
            return;
        }
        m_MoveDelayTimer = 0f;
        m_moveIn = true;
        m_moveOut = false;
        m_MoveFunction = moveIn.type;
        m_MoveElapsedTime = 0f;
        m_MoveStep = 0;

        var start = EdgePosition(moveIn.moveFrom);
        var distance = Vector2.Zero - start;
        if (moveIn.bounce)
        {
            // Carries the first leg past the resting place, away from the entry edge: an element
            // 200 high coming from above with bounceAmount 0.2 goes to -40 before settling at 0.
            float bh = bounceAmount * MathF.Abs(rt.rect.height), bw = bounceAmount * MathF.Abs(rt.rect.width);
            distance += moveIn.moveFrom switch
            {
                QVMoveFrom.UpperScreenEdge => new Vector2(0f, -bh),
                QVMoveFrom.BottomScreenEdge => new Vector2(0f, bh),
                QVMoveFrom.LeftScreenEdge => new Vector2(bw, 0f),
                _ => new Vector2(-bw, 0f),
            };
        }
        m_MoveStartPos = start;
        m_MoveDistance = new Vector3(distance, 0f);
        m_MoveDuration = moveIn.duration;
        if (moveIn.bounce && bounceTime >= 0f) m_MoveDuration *= 1f - MathF.Min(bounceTime, 1f);

        // Start and end coincide, so the slide is skipped along with its sound, callback and
        // deactivation.
        if (distance.LengthSquared() < ZeroSquared)
        {
            m_moveIn = false;
            return;
        }
        // Placed beyond the edge now, so it is out of view during startDelay; the sound also plays
        // now, not after the delay.
        rt.anchoredPosition = start;
        Play(moveIn.moveAudio);
    }

    private void StartMoveOut()
    {
        if (m_Parent_Canvas == null || rt == null) return;
        m_moveIn = false;
        m_moveOut = true;
        m_MoveDelayTimer = 0f;
        m_MoveFunction = moveOut.type;
        m_MoveElapsedTime = 0f;
        m_MoveStep = 0;
        // The present position, so a slide in that is interrupted turns round without a jump.
        var start = rt.anchoredPosition;
        m_MoveStartPos = start;
        m_MoveOutPos = EdgePosition(moveOut.moveFrom);
        if (!moveOut.bounce)
        {
            m_MoveDistance = new Vector3(m_MoveOutPos - start, 0f);
            m_MoveDuration = moveOut.duration;
        }
        else
        {
            float bh = bounceAmount * MathF.Abs(rt.rect.height), bw = bounceAmount * MathF.Abs(rt.rect.width);
            // The wind-up goes away from the exit edge: an element leaving upwards first dips by
            // bh.
            var windUp = moveOut.moveFrom switch
            {
                QVMoveFrom.UpperScreenEdge => new Vector2(0f, -bh),
                QVMoveFrom.BottomScreenEdge => new Vector2(0f, bh),
                QVMoveFrom.LeftScreenEdge => new Vector2(bw, 0f),
                _ => new Vector2(-bw, 0f),
            };
            m_MoveDistance = new Vector3(windUp, 0f);
            // With duration 0.5 and bounceTime 0.2 the wind-up takes 0.1, and UpdateMove gives the
            // remaining 0.4 to the way out.
            m_MoveDuration = moveOut.duration * bounceTime;
        }
        Play(moveOut.moveAudio);
    }

    private void UpdateMove()
    {
        bool inward = m_moveIn;
        var settings = inward ? moveIn : moveOut;
        float dt = Time.deltaTime;
        // The delay timer is not reset between legs, so the wait comes only before the first. The
        // update that completes the delay does not move the element yet.
        if (m_MoveDelayTimer < settings.startDelay)
        {
            m_MoveDelayTimer += dt;
            return;
        }
        m_MoveElapsedTime += dt;
        var pos = new Vector2(
            Easing.Evaluate(m_MoveFunction, m_MoveStartPos.X, m_MoveDistance.X, m_MoveElapsedTime, m_MoveDuration),
            Easing.Evaluate(m_MoveFunction, m_MoveStartPos.Y, m_MoveDistance.Y, m_MoveElapsedTime, m_MoveDuration));
        if (rt != null) rt.anchoredPosition = pos;
        m_anchoredPosition = pos;

        if (m_MoveStep == 0)
        {
            if (m_MoveElapsedTime < m_MoveDuration) return;
            m_MoveStep = 1;
            m_MoveElapsedTime = 0f;
            // The time left for the second leg; a slide without bounce has used it all and
            // finishes here.
            m_MoveDuration = settings.duration - m_MoveDuration;
            if (m_MoveDuration <= 0f)
            {
                FinishMove(inward);
                return;
            }
            // The second leg starts from the position just set, so the two legs join even if the
            // frame ran past the end of the first.
            m_MoveStartPos = pos;
            var target = inward ? Vector2.Zero : m_MoveOutPos;
            m_MoveDistance = new Vector3(target - pos, 0f);
            return;
        }
        if (m_MoveElapsedTime >= m_MoveDuration) FinishMove(inward);
    }

    private void FinishMove(bool inward)
    {
        var settings = inward ? moveIn : moveOut;
        // Lowered before the callback, so a callback may start the same slide again and have it
        // kept. Deactivation comes last and still applies then, because settings is a copy taken
        // beforehand.
        if (inward) m_moveIn = false;
        else m_moveOut = false;
        settings.callback.Invoke();
        if (settings.deactivateFinished) gameObject.SetActive(false);
    }

    private static void Play(AudioClip? clip)
    {
        // Silent when no clip is set or no audio manager exists.
        if (clip != null) AudioManager.Instance?.PlayClip(clip);
    }
}
