using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Engine.UI;

/// <summary>
/// The root of a UI tree, drawn over the world. A root canvas spans the game view: its rectangle is
/// the reference resolution fitted to the view, and its scale maps canvas units to pixels, so world
/// positions under it are game-view pixels (origin bottom-left). A canvas inside another one owns
/// its elements for hit testing (through its own <see cref="GraphicRaycaster"/>) and is drawn in
/// place, or, with <see cref="overrideSorting"/>, by its own <see cref="sortingOrder"/>.
/// </summary>
public sealed class Canvas : Behaviour, IScreenOverlay
{
    private bool _registered;
    private int _fittedWidth, _fittedHeight;
    private Vector2 _fittedReference;

    /// <summary>Canvases draw in ascending order; a higher order is on top.</summary>
    public int sortingOrder { get; set; }
    /// <summary>A nested canvas with its own place in the drawing order.</summary>
    public bool overrideSorting { get; set; }
    /// <summary>The canvas size the layout is designed for; fitted inside the game view.</summary>
    public Vector2 referenceResolution { get; set; } = new(1080f, 1920f);

    /// <summary>Pixels per canvas unit.</summary>
    public float scaleFactor => rootCanvas is { } root && root != this ? root.scaleFactor : transform.localScale.X;

    public RectTransform rectTransform => (RectTransform)transform;

    public bool isRootCanvas => FindParentCanvas(transform.parent) == null;

    public Canvas rootCanvas
    {
        get
        {
            var c = this;
            for (var p = FindParentCanvas(transform.parent); p != null; p = FindParentCanvas(p.transform.parent)) c = p;
            return c;
        }
    }

    int IScreenOverlay.OverlayOrder => sortingOrder;

    /// <summary>The nearest canvas on the object or above it, or null.</summary>
    public static Canvas? FindFor(Transform? t) => FindParentCanvas(t);

    protected override void Awake()
    {
        if (transform is not RectTransform) gameObject.AddComponent<RectTransform>();
    }

    // After every object of the scene has woken, so a scene's own event system is seen first.
    protected override void Start()
    {
        if (isRootCanvas) EventSystem.EnsureExists();
    }

    protected override void OnEnable()
    {
        _registered = isRootCanvas || overrideSorting;
        if (!_registered) return;
        if (isRootCanvas) FitToScreen();
        Overlays.Add(this);
    }

    protected override void OnDisable()
    {
        if (_registered) Overlays.Remove(this);
        _registered = false;
    }

    /// <summary>Fits a root canvas to the current game view (also done before each draw).</summary>
    public void FitToScreen()
    {
        int w = Screen.width, h = Screen.height;
        if (w == _fittedWidth && h == _fittedHeight && _fittedReference == referenceResolution) return;
        _fittedWidth = w;
        _fittedHeight = h;
        _fittedReference = referenceResolution;
        float s = MathF.Min(w / referenceResolution.X, h / referenceResolution.Y);
        var rt = rectTransform;
        rt.localScale = new Vector3(s, s, 1f);
        rt.localPosition = new Vector3(w * 0.5f, h * 0.5f, 0f);
        rt.sizeDelta = new Vector2(w / s, h / s);
    }

    void IScreenOverlay.DrawOverlay(DrawList list)
    {
        if (!isActiveAndEnabled) return;
        var root = rootCanvas;
        if (root == this) FitToScreen();
        gameObject.runtime.HitList.BeginFrame();
        var ctx = new UIDrawContext(list, Screen.height, this, root.transform.localScale.X);
        UIDraw.DrawTree(rectTransform, ref ctx);
    }

    private static Canvas? FindParentCanvas(Transform? t)
    {
        for (; t != null; t = t.parent)
        {
            var c = t.gameObject.GetComponent<Canvas>();
            if (c != null) return c;
        }
        return null;
    }
}
