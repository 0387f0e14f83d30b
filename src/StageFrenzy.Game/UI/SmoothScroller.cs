/*
 * Scrolls trToScroll with the pointer and lets it coast after release. Update handles zoom first;
 * unless a pinch is in progress, CheckScrolling then turns touch or mouse into InputBeingDrag and
 * InputDrag calls. LateUpdate measures the object's speed while m_Dragging is on and spends that
 * speed as inertia once it is off. Dragging has to come before LateUpdate in a frame, since the
 * speed is the difference between the new position and m_PrevPosition.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using InputState = StageFrenzy.Engine.Input.Input;

namespace StageFrenzy.Game.UI;

/// <summary>
/// Drags a world object (usually the one carrying the scene camera) with one finger or the mouse,
/// inside fixed bounds, with inertia after release; optionally zooms an orthographic camera with a
/// two-finger pinch. On the desktop the mouse wheel zooms as a pinch would.
/// </summary>
public sealed class SmoothScroller : Behaviour
{
    public enum MovementTypes
    {
        Elastic = 0,
        Clamped = 1,
    }

    private const float ZeroSquared = 9.9999994e-11f;
    /// <summary>
    /// Inertia on an axis stops below this speed, in world units per second.
    /// </summary>
    private const float StopSpeed = 0.51f;

    public Transform? trToScroll;
    public Camera? targetCamera;
    public bool isActive;
    public MovementTypes m_movementType = MovementTypes.Elastic;
    public bool horizontal;
    public bool vertical;
    public Vector3 minPos = new(-2.5f, -6.5f, 0f);
    public Vector3 maxPos = new(2.5f, 7.3f, 0f);
    public float m_DecelerationRate = 0.135f;
    public bool useCamZoom;
    public Camera? zoomCamera;
    public float zoomMin = 2f;
    public float zoomMax = 10f;
    public float zoomSpeed = 1.5f;
    public bool m_Zooming;
    public Touch m_touch0;
    public Touch m_touch1;
    /// <summary>
    /// Pinch and wheel zoom both keep orthographicSize between these two limits.
    /// </summary>
    public float camMinSize = 2f;
    public float camMaxSize = 10f;
    public Vector3 prevMousePos;
    public Vector3 m_CurrentPointerPos;
    public Vector3 m_ContentStartPosition;
    public bool m_Dragging = true;
    public Vector2 m_Velocity;
    public Vector3 m_PrevPosition;
    /// <summary>Orthographic size a mouse-wheel notch zooms by (towards the user zooms out).</summary>
    public float wheelZoomStep = 0.5f;

    protected override void Update()
    {
        // Gates input only; LateUpdate still plays out any inertia.
        if (!isActive) return;
        if (useCamZoom) CheckZoom();
        if (!m_Zooming) CheckScrolling();
    }

    public void CheckScrolling()
    {
        if (targetCamera == null) return;
        if (InputState.touchCount == 1)
        {
            var touch = InputState.GetTouch(0);
            var world = targetCamera.ScreenToWorldPoint(new Vector3(touch.position, 0f));
            switch (touch.phase)
            {
                case TouchPhase.Began: InputBeingDrag(world); break;
                case TouchPhase.Ended:
                case TouchPhase.Canceled: m_Dragging = false; break;
                default: InputDrag(world); break;
            }
            // Keeps a single touch from also being handled as a mouse in the same frame.
            return;
        }
        var mouse = targetCamera.ScreenToWorldPoint(InputState.mousePosition);
        if (InputState.GetMouseButtonDown(0)) InputBeingDrag(mouse);
        else if (InputState.GetMouseButtonUp(0)) m_Dragging = false;
        else if (InputState.GetMouseButton(0)) InputDrag(mouse);
    }

    public void InputBeingDrag(Vector3 pos)
    {
        // The pressed world point, which InputDrag keeps under the pointer. Clearing the velocity
        // stops a coasting object at the press.
        m_ContentStartPosition = pos;
        m_Dragging = true;
        m_Velocity = Vector2.Zero;
    }

    public void InputDrag(Vector3 pos)
    {
        if (trToScroll == null) return;
        var c = trToScroll.position;
        var s = m_ContentStartPosition;
        // pos - c is the pointer's offset from the object; when the object carries the camera,
        // placing it at s minus that offset brings s back under the pointer. With s.X = 2, pos.X =
        // 1 and c.X = 0, the object moves to 1.
        float x = horizontal ? Mathf.Clamp(s.X - (pos.X - c.X), minPos.X, maxPos.X) : c.X;
        float y = vertical ? Mathf.Clamp(s.Y - (pos.Y - c.Y), minPos.Y, maxPos.Y) : c.Y;
        trToScroll.position = new Vector3(x, y, s.Z - (pos.Z - c.Z));
    }

    public void InputEndDrag(Vector3 pos) => m_Dragging = false;

    protected override void LateUpdate()
    {
        if (trToScroll == null) return;
        float dt = Time.unscaledDeltaTime;
        var pos = trToScroll.position;
        if (!m_Dragging && m_Velocity.LengthSquared() >= ZeroSquared)
        {
            // The rate is the share of speed kept per second, whatever the frame rate: at 0.135, a
            // speed of 4 falls to 0.54 after 1 s and is cut to 0 soon after, below 0.51.
            float decay = MathF.Pow(m_DecelerationRate, dt);
            m_Velocity *= decay;
            if (MathF.Abs(m_Velocity.X) < StopSpeed) m_Velocity.X = 0f;
            if (MathF.Abs(m_Velocity.Y) < StopSpeed) m_Velocity.Y = 0f;
            float tx = pos.X + dt * m_Velocity.X, ty = pos.Y + dt * m_Velocity.Y;
            if (m_Velocity.LengthSquared() >= ZeroSquared)
            {
                float x = horizontal ? Mathf.Clamp(tx, minPos.X, maxPos.X) : pos.X;
                float y = vertical ? Mathf.Clamp(ty, minPos.Y, maxPos.Y) : pos.Y;
                // A target that was changed means a bound was hit or the axis is off, so that axis
                // loses its speed while the other may go on.
                if (x != tx) m_Velocity.X = 0f;
                if (y != ty) m_Velocity.Y = 0f;
                trToScroll.position = new Vector3(x, y, pos.Z);
                pos = trToScroll.position;
            }
        }
        if (m_Dragging && dt > 0f)
        {
            var measured = new Vector2(pos.X - m_PrevPosition.X, pos.Y - m_PrevPosition.Y) / dt;
            // Moves towards the measured speed by dt × 10, at most 1: a frame of 0.02 s takes 20%
            // of the difference, so one uneven frame does not decide the release speed.
            m_Velocity += (measured - m_Velocity) * MathF.Min(MathF.Max(dt * 10f, 0f), 1f);
        }
        if ((pos - m_PrevPosition).LengthSquared() >= ZeroSquared) m_PrevPosition = pos;
    }

    private void CheckZoom()
    {
        int touches = InputState.touchCount;
        // A pinch ends only when no finger is left, so lifting one of two does not turn into a
        // drag.
        if (m_Zooming && touches == 0) m_Zooming = false;
        if (touches != 2)
        {
            if (touches == 0) WheelZoom();
            return;
        }
        m_Zooming = true;
        m_touch0 = InputState.GetTouch(0);
        m_touch1 = InputState.GetTouch(1);
        // Subtracting deltaPosition gives the fingers' earlier places. Spreading from 100 to 120
        // pixels at zoomSpeed 1.5 in a 0.02 s frame changes the size by -20 × 1.5 × 0.02 = -0.6,
        // which zooms in.
        float previous = Vector2.Distance(m_touch0.position - m_touch0.deltaPosition, m_touch1.position - m_touch1.deltaPosition);
        float current = Vector2.Distance(m_touch0.position, m_touch1.position);
        if (zoomCamera == null) return;
        zoomCamera.orthographicSize = Mathf.Clamp(
            zoomCamera.orthographicSize + (previous - current) * zoomSpeed * Time.deltaTime, camMinSize, camMaxSize);
    }

    // The wheel away from the user zooms in, like fingers moving apart.
    private void WheelZoom()
    {
        float wheel = InputState.mouseScrollDelta.Y;
        if (wheel == 0f || zoomCamera == null) return;
        var p = InputState.mousePosition;
        // Over UI the wheel is ignored here, so scrolling a list does not also zoom the scene.
        if (StageFrenzy.Engine.UI.EventSystem.IsPointerOverUI(new Vector2(p.X, p.Y))) return;
        zoomCamera.orthographicSize = Mathf.Clamp(zoomCamera.orthographicSize - wheel * wheelZoomStep, camMinSize, camMaxSize);
    }
}
