using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// Turns fingers and the mouse into UI events. A press goes to the topmost element under it (as the
/// last frame drew it) whose canvas raycaster is on; releasing it over the same element is a click,
/// unless it moved farther than <see cref="pixelDragThreshold"/> on the way: then it is a drag, handed
/// to the nearest element above the pressed one that takes drags (a scroll view). The mouse wheel goes
/// to the nearest scroll handler under the pointer. Touches, when there are any, replace the mouse.
/// <para>Keys and the gamepad move a focus over the screen's controls (<see cref="selected"/>): the
/// arrows, the D-pad and the left stick to the nearest control that way, Tab and Shift+Tab in
/// reading order, Return, Space and the south button press it. The first such key (or any gamepad
/// button) only shows the focus; a pointer press hides it again. When the focused control can no longer be reached (a
/// dialog opened over it), the focus goes to the dialog's first control and comes back once the
/// dialog is gone. A full-screen ad keeps the keys while it shows.</para>
/// </summary>
public sealed class EventSystem : Behaviour
{
    private const int MouseId = -1;
    private const int RememberedFocus = 8;
    private static readonly Func<FocusState> s_newFocusState = () => new FocusState();

    private readonly PointerEventData[] _pointers = new PointerEventData[11];
    private readonly PointerEventData _scroll = new() { pointerId = MouseId };
    private readonly NavigationInput _navigation = new();
    private readonly List<Selectable> _candidates = new(64);
    // Controls the focus left because something covered them, newest last.
    private readonly List<Selectable> _remembered = new(RememberedFocus);
    private FocusState? _focus;
    // The focus is where the screen started it, not where the player put it.
    private bool _startedByScreen;

    public EventSystem()
    {
        for (int i = 0; i < _pointers.Length; i++) _pointers[i] = new PointerEventData();
    }

    /// <summary>The event system that handles input, or null.</summary>
    public static EventSystem? current => EngineRuntime.Current.EventSystem is { } s && s.IsAlive() && !s.IsMarkedForDestroy ? s : null;

    /// <summary>How far (in pixels) a press may move and still be a click.</summary>
    public int pixelDragThreshold { get; set; } = 10;

    /// <summary>The control with the keyboard and gamepad focus, or null.</summary>
    public Selectable? selected { get; private set; }

    /// <summary>The focus is shown: a key or gamepad button moved or pressed it since the last pointer press.</summary>
    public bool focusVisible => Focus.Visible;

    /// <summary>The focused control can be seen where it is: not scrolled out of its list's window
    /// (the keys scroll a list past it when no control lies that way). Kept while the focus shows.</summary>
    public bool selectedInView { get; private set; }

    private FocusState Focus => _focus ??= gameObject.runtime.Services.GetOrAdd(s_newFocusState);

    /// <summary>Gives the focus to a control (null: to none).</summary>
    public void SetSelected(Selectable? control)
    {
        selected = control;
        if (control != null && FocusCandidates.ListOf(control) is { } list) list.ScrollIntoView(control.rectTransform);
    }

    /// <summary>Whether a UI element that takes input lies under a game-view point.</summary>
    public static bool IsPointerOverUI(Vector2 screen) => !Overlays.TakesPointer(screen) && UIHitList.Current.Raycast(screen) != null;

    /// <summary>Makes an event system for the scene if it has none.</summary>
    internal static void EnsureExists()
    {
        if (current == null) new GameObject("EventSystem").AddComponent<EventSystem>();
    }

    protected override void OnEnable()
    {
        if (current == null) gameObject.runtime.EventSystem = this;
    }

    protected override void OnDisable()
    {
        if (gameObject.runtime.EventSystem == this) gameObject.runtime.EventSystem = null;
        foreach (var p in _pointers)
            if (p.Active) Cancel(p);
    }

    protected override void Update()
    {
        if (gameObject.runtime.EventSystem != this) return;
        int touches = Input.Input.touchCount;
        if (touches > 0)
        {
            var mouse = _pointers[0];
            if (mouse.Active) Cancel(mouse);
            for (int i = 0; i < touches; i++) ProcessTouch(Input.Input.GetTouch(i));
        }
        else ProcessMouse();
        ProcessWheel();
        ProcessNavigation();
    }

    private void ProcessNavigation()
    {
        Navigate(_navigation.Read());
        selectedInView = Focus.Visible && FocusCandidates.InView(selected);
    }

    private void Navigate(NavigationCommand command)
    {
        if (Overlays.TakesKeys) return;
        var focus = Focus;
        if (!focus.Visible)
        {
            if (command == NavigationCommand.None) return;
            focus.Visible = true;
            command = NavigationCommand.None;
        }
        KeepFocusReachable();
        if (selected == null || command is NavigationCommand.None or NavigationCommand.Show) return;
        _startedByScreen = false;
        if (command == NavigationCommand.Submit)
        {
            selected.Submit();
            return;
        }
        if (command is >= NavigationCommand.Left and <= NavigationCommand.Down
            && selected.interactable && selected.Move((MoveDirection)(command - NavigationCommand.Left))) return;
        FocusCandidates.Collect(_candidates);
        var next = command switch
        {
            NavigationCommand.Next => FocusCandidates.Step(_candidates, selected, 1),
            NavigationCommand.Previous => FocusCandidates.Step(_candidates, selected, -1),
            _ => FocusCandidates.Toward(_candidates, selected, (MoveDirection)(command - NavigationCommand.Left)),
        };
        if (next != null) SetSelected(next);
        // Nothing that way: a list shows its rows that hold no control (locked items) instead.
        else if (command is NavigationCommand.Up or NavigationCommand.Down)
            FocusCandidates.ListToScroll(selected)?.ScrollSteps(command == NavigationCommand.Down ? 1 : -1);
    }

    // A focused control that a dialog covered, or that went away, hands the focus on: back to one
    // it left earlier that can be reached again, else to where the screen starts it. A focus that
    // only started there goes back as soon as an earlier one can be reached (a dialog over another
    // one closed, and the one below shows again a moment later).
    private void KeepFocusReachable()
    {
        bool keep = FocusCandidates.CanKeep(selected);
        if (keep && !_startedByScreen) return;
        // Only the player's own choices are worth coming back to.
        if (!keep && selected != null && selected.IsAlive() && !_startedByScreen) Remember(selected);
        if (TakeBackRemembered() || keep) return;
        FocusCandidates.Collect(_candidates);
        SetSelected(FocusCandidates.First(_candidates));
        _startedByScreen = true;
    }

    private void Remember(Selectable control)
    {
        _remembered.Remove(control);
        if (_remembered.Count == RememberedFocus) _remembered.RemoveAt(0);
        _remembered.Add(control);
    }

    private bool TakeBackRemembered()
    {
        for (int i = _remembered.Count - 1; i >= 0; i--)
        {
            if (!FocusCandidates.IsReachable(_remembered[i])) continue;
            var back = _remembered[i];
            _remembered.RemoveRange(i, _remembered.Count - i);
            SetSelected(back);
            _startedByScreen = false;
            return true;
        }
        return false;
    }

    private void ProcessMouse()
    {
        var p = _pointers[0];
        p.pointerId = MouseId;
        var pos = new Vector2(Input.Input.mousePosition.X, Input.Input.mousePosition.Y);
        if (Input.Input.GetMouseButtonDown(0)) Press(p, pos);
        if (p.Active) Move(p, pos);
        if (Input.Input.GetMouseButtonUp(0) && p.Active) Release(p, pos);
    }

    private void ProcessTouch(Touch touch)
    {
        var p = Slot(touch.fingerId, touch.phase == TouchPhase.Began);
        if (p == null) return;
        switch (touch.phase)
        {
            case TouchPhase.Began:
                Press(p, touch.position);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                if (p.Active) Move(p, touch.position);
                break;
            case TouchPhase.Ended:
                if (p.Active) Release(p, touch.position);
                break;
            default:
                if (p.Active) Cancel(p);
                break;
        }
    }

    private PointerEventData? Slot(int fingerId, bool claim)
    {
        for (int i = 1; i < _pointers.Length; i++)
            if (_pointers[i].Active && _pointers[i].pointerId == fingerId) return _pointers[i];
        if (!claim) return null;
        for (int i = 1; i < _pointers.Length; i++)
            if (!_pointers[i].Active)
            {
                _pointers[i].pointerId = fingerId;
                return _pointers[i];
            }
        return null;
    }

    private void Press(PointerEventData p, Vector2 pos)
    {
        if (p.Active) Cancel(p);
        p.Reset();
        p.Active = true;
        p.position = p.pressPosition = pos;
        // A full-screen ad or a banner over the UI takes the press.
        var hit = Overlays.TakesPointer(pos) ? null : UIHitList.Current.Raycast(pos);
        p.PressHandler = FindHandler<IPointerPressHandler>(hit);
        p.DragHandler = FindHandler<IDragHandler>(hit);
        p.EligibleForClick = p.PressHandler != null;
        Focus.Visible = false;
        if (p.PressHandler is Selectable pressed)
        {
            selected = pressed;
            _startedByScreen = false;
        }
        p.PressHandler?.OnPointerDown(p);
        if (p.DragHandler is { UsesDragThreshold: false } immediate)
        {
            p.dragging = true;
            immediate.OnBeginDrag(p);
        }
    }

    private void Move(PointerEventData p, Vector2 pos)
    {
        p.delta = pos - p.position;
        p.position = pos;
        float threshold = pixelDragThreshold;
        if (p.EligibleForClick && (pos - p.pressPosition).LengthSquared() > threshold * threshold)
        {
            // Moved too far for a click: the press is let go and becomes a drag.
            p.EligibleForClick = false;
            if (Alive(p.PressHandler)) p.PressHandler!.OnPointerUp(p);
            StartDrag(p);
        }
        else if (!p.dragging && p.PressHandler == null && (pos - p.pressPosition).LengthSquared() > threshold * threshold)
            StartDrag(p);
        if (p.dragging && p.delta != Vector2.Zero && Alive(p.DragHandler)) p.DragHandler!.OnDrag(p);
    }

    private static void StartDrag(PointerEventData p)
    {
        if (p.dragging || !Alive(p.DragHandler)) return;
        p.dragging = true;
        p.DragHandler!.OnBeginDrag(p);
    }

    private void Release(PointerEventData p, Vector2 pos)
    {
        if (pos != p.position) Move(p, pos);
        p.delta = Vector2.Zero;
        if (p.EligibleForClick && Alive(p.PressHandler))
        {
            var handler = p.PressHandler!;
            handler.OnPointerUp(p);
            if (ReferenceEquals(FindHandler<IPointerPressHandler>(UIHitList.Current.Raycast(pos)), handler)) handler.OnPointerClick(p);
        }
        if (p.dragging && Alive(p.DragHandler)) p.DragHandler!.OnEndDrag(p);
        p.Reset();
    }

    private static void Cancel(PointerEventData p)
    {
        if (p.EligibleForClick && Alive(p.PressHandler)) p.PressHandler!.OnPointerUp(p);
        if (p.dragging && Alive(p.DragHandler)) p.DragHandler!.OnEndDrag(p);
        p.Reset();
    }

    private void ProcessWheel()
    {
        var wheel = Input.Input.mouseScrollDelta;
        if (wheel == Vector2.Zero) return;
        var pos = new Vector2(Input.Input.mousePosition.X, Input.Input.mousePosition.Y);
        if (Overlays.TakesPointer(pos)) return;
        var handler = FindHandler<IScrollHandler>(UIHitList.Current.Raycast(pos));
        if (handler == null) return;
        _scroll.position = pos;
        _scroll.scrollDelta = wheel;
        handler.OnScroll(_scroll);
    }

    private static bool Alive(object? handler) => handler is Behaviour b && b.isActiveAndEnabled && !b.IsMarkedForDestroy;

    /// <summary>The first enabled component of a kind on the hit element or above it.</summary>
    internal static T? FindHandler<T>(Graphic? hit) where T : class
    {
        if (hit == null) return null;
        for (Transform? t = hit.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T handler && components[i] is Behaviour { enabled: true, IsDead: false }) return handler;
        }
        return null;
    }
}
