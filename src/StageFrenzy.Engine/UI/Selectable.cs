using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// A control the pointer can press. While pressed it draws lower (<see cref="pressedOffset"/>) and its
/// picture tinted with <see cref="pressedColor"/>; when not interactable its picture is tinted with
/// <see cref="disabledColor"/>, its texts fade to <see cref="disabledTextAlpha"/> and it ignores presses.
/// It can also take the keyboard and gamepad focus (see <see cref="EventSystem.selected"/>).
/// </summary>
public abstract class Selectable : Behaviour, IPointerPressHandler
{
    private bool _interactable = true;

    /// <summary>The picture the state tints (usually the control's own image).</summary>
    public Graphic? targetGraphic { get; set; }
    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value) isPressed = false;
        }
    }
    public Color normalColor { get; set; } = Color.White;
    /// <summary>15 % darker.</summary>
    public Color pressedColor { get; set; } = new(0.85f, 0.85f, 0.85f, 1f);
    public Color disabledColor { get; set; } = Color.FromHex("#6E6690");
    public float disabledTextAlpha { get; set; } = 0.6f;
    /// <summary>How far the control moves while pressed, in canvas units.</summary>
    public Vector2 pressedOffset { get; set; } = new(0f, -8f);
    /// <summary>A picture for the pressed state (already sunk and darker): with it, only what lies on
    /// the control (its label) moves by <see cref="pressedOffset"/>, and the picture is not tinted.</summary>
    public Sprite? pressedSprite { get; set; }
    /// <summary>A picture for the non-interactable state, drawn untinted.</summary>
    public Sprite? disabledSprite { get; set; }

    public bool isPressed { get; private set; }

    /// <summary>Where the focus goes from this control, when the nearest control is not the one.</summary>
    public Navigation navigation { get; set; }

    public RectTransform rectTransform => (RectTransform)transform;

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
        targetGraphic ??= GetComponent<Graphic>();
    }

    protected override void OnDisable() => isPressed = false;

    /// <summary>Sets the state's look for this frame; true when the offset is for the children only.</summary>
    internal bool ApplyState(ref UIDrawContext ctx)
    {
        Sprite? swap = !_interactable ? disabledSprite : isPressed ? pressedSprite : null;
        var tint = swap != null ? normalColor : !_interactable ? disabledColor : isPressed ? pressedColor : normalColor;
        if (targetGraphic != null)
        {
            targetGraphic.StateTint = tint;
            if (targetGraphic is Image image) image.StateSprite = swap;
        }
        if (!_interactable) ctx.TextAlpha *= disabledTextAlpha;
        else if (isPressed) ctx.Offset += pressedOffset * ctx.Scale;
        return swap != null && isPressed;
    }

    public virtual void OnPointerDown(PointerEventData data)
    {
        if (_interactable) isPressed = true;
    }

    public virtual void OnPointerUp(PointerEventData data) => isPressed = false;

    public void OnPointerClick(PointerEventData data) => Submit();

    /// <summary>A click without a pointer (the focused control and Return, Space or the south button).</summary>
    public void Submit()
    {
        if (_interactable && isActiveAndEnabled) Press();
    }

    /// <summary>What a click does.</summary>
    protected abstract void Press();

    /// <summary>An arrow, the D-pad or the stick while this control has the focus: true when the
    /// control used it (a slider steps its value), so the focus stays where it is.</summary>
    public virtual bool Move(MoveDirection direction) => false;
}
