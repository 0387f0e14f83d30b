/*
 * Keeps the registered cameras, renderers and overlays, and turns them into render passes once
 * Build is called. Build sorts the enabled cameras by depth, opens a pass for each and lets
 * DrawWorld add the visible renderers in drawing order; the overlays then draw into the last
 * game-view pass. The item and order arrays are scratch space shared between calls: they grow when
 * needed and are emptied after use, so they don't keep removed objects alive. The pointer and key
 * queries ask the same overlay list whether the UI claims the input.
 */
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Platform;

namespace StageFrenzy.Engine.Rendering;

/// <summary>Builds a frame's draw list: cameras with target textures first, then the game-view
/// cameras by depth, then the screen overlays by order. Reuses its buffers.</summary>
internal sealed class RenderPipeline
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Renderer> _renderers = new();
    private readonly List<IScreenOverlay> _overlays = new();
    private RenderItem[] _items = new RenderItem[256];
    private Camera[] _cameraOrder = new Camera[8];
    private IScreenOverlay[] _overlayOrder = new IScreenOverlay[8];

    // Room the screen overlays (the UI) get in the draw list before they have drawn.
    private const int OverlayQuadReserve = 1024;
    /// <summary>
    /// Set when a camera or renderer is added, so the next Build sizes the draw list again; it
    /// starts true so the first Build reserves too.
    /// </summary>
    private bool _budgetChanged = true;

    public void Add(Camera c)
    {
        _cameras.Add(c);
        _budgetChanged = true;
    }

    public void Add(Renderer r)
    {
        _renderers.Add(r);
        _budgetChanged = true;
    }
    public void AddOverlay(IScreenOverlay o) { if (!_overlays.Contains(o)) _overlays.Add(o); }
    public void RemoveOverlay(IScreenOverlay o) => _overlays.Remove(o);

    public bool OverlayTakesPointer(System.Numerics.Vector2 screenPoint)
    {
        foreach (var o in _overlays)
            if (o is IInputOverlay input && input.TakesPointer(screenPoint)) return true;
        return false;
    }

    public bool OverlayTakesKeys()
    {
        foreach (var o in _overlays)
            if (o is IInputOverlay { TakesKeys: true }) return true;
        return false;
    }

    /// <summary>
    /// Drops dead entries but leaves the budget flag alone, so the draw list is not resized for a
    /// removal.
    /// </summary>
    public void RemoveDead()
    {
        _cameras.RemoveAll(static c => c.IsDead);
        _renderers.RemoveAll(static r => r.IsDead);
    }

    public int RendererCount => _renderers.Count;

    /// <summary>
    /// The enabled game-view camera with the lowest depth, which is the one Build draws first; on
    /// equal depths the camera added first wins. Null when there is none.
    /// </summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in _cameras)
                if (c.targetTexture == null && c.isActiveAndEnabled && (best == null || c.depth < best.depth)) best = c;
            return best;
        }
    }

    public void Build(DrawList list)
    {
        if (_budgetChanged) Reserve(list);
        list.Clear();
        int n = SortedCameras();
        for (int i = 0; i < n; i++)
        {
            var cam = _cameraOrder[i];
            if (cam.targetTexture == null) continue;
            list.BeginPass(cam.targetTexture, cam.targetTexture.Width, cam.targetTexture.Height, cam.clearBackground, Color32.From(cam.backgroundColor));
            DrawWorld(list, cam);
        }
        // Only the first game-view camera may clear the view; later ones draw on top of it,
        // whatever their clearBackground says.
        bool cleared = false;
        for (int i = 0; i < n; i++)
        {
            var cam = _cameraOrder[i];
            if (cam.targetTexture != null) continue;
            list.BeginPass(null, Screen.width, Screen.height, !cleared && cam.clearBackground, Color32.From(cam.backgroundColor));
            cleared = true;
            DrawWorld(list, cam);
        }
        // Without a game-view camera, an opaque black pass is opened so the overlays still have
        // one to draw into.
        if (!cleared) list.BeginPass(null, Screen.width, Screen.height, true, new Color32(0, 0, 0, 255));
        DrawOverlays(list);
        list.EndPass();
        Array.Clear(_cameraOrder, 0, n);
    }

    // Every renderer may be seen by every camera (the video screens film the stage they hang over).
    private void Reserve(DrawList list)
    {
        _budgetChanged = false;
        long quads = 0;
        foreach (var r in _renderers)
            if (!r.IsDead) quads += Math.Max(0, r.QuadBudget);
        int cameras = 0;
        foreach (var c in _cameras)
            if (!c.IsDead) cameras++;
        // Worked in long so large budgets don't overflow before the clamp. Three renderers of 256
        // quads and two cameras give 768 * 2 + 1024 = 2560.
        list.Reserve((int)Math.Min(Array.MaxLength, quads * Math.Max(1, cameras) + OverlayQuadReserve));
    }

    /// <summary>
    /// Fills the start of _cameraOrder with the enabled cameras by rising depth and returns their
    /// count; entries past it are not part of the result.
    /// </summary>
    private int SortedCameras()
    {
        int n = 0;
        foreach (var c in _cameras)
        {
            if (!c.isActiveAndEnabled) continue;
            if (n == _cameraOrder.Length) Array.Resize(ref _cameraOrder, n * 2);
            _cameraOrder[n++] = c;
        }
        // Insertion sort: few cameras, stable, no allocation.
        for (int i = 1; i < n; i++)
        {
            var c = _cameraOrder[i];
            int j = i - 1;
            while (j >= 0 && _cameraOrder[j].depth > c.depth) { _cameraOrder[j + 1] = _cameraOrder[j]; j--; }
            _cameraOrder[j + 1] = c;
        }
        return n;
    }

    private void DrawWorld(DrawList list, Camera cam)
    {
        int n = 0;
        var view = cam.View;
        for (int i = 0; i < _renderers.Count; i++)
        {
            var r = _renderers[i];
            // Each layer is one bit of the camera's mask, so layer 3 is tested against 8.
            if (!r.isActiveAndEnabled || (cam.cullingMask & (1 << r.gameObject.layer)) == 0 || r.IsOutside(view)) continue;
            if (n == _items.Length) Array.Resize(ref _items, n * 2);
            _items[n++] = new RenderItem(r, r.sortingOrder, r.transform.position.Z, i);
        }
        // A static comparison: a comparer struct would be boxed, and wrapped in a delegate, on every sort.
        // Renderers are met in creation order, which is often already the drawing order.
        var items = _items.AsSpan(0, n);
        if (!InOrder(items)) items.Sort(s_renderOrder);
        for (int i = 0; i < n; i++)
        {
            _items[i].Renderer.Draw(list, view);
            // Clearing the slot releases the renderer reference.
            _items[i] = default;
        }
    }

    private void DrawOverlays(DrawList list)
    {
        int n = _overlays.Count;
        // Growing drops the old contents, which is fine because the list is copied in afresh each
        // time.
        if (_overlayOrder.Length < n) _overlayOrder = new IScreenOverlay[n * 2];
        _overlays.CopyTo(_overlayOrder);
        for (int i = 1; i < n; i++)
        {
            var o = _overlayOrder[i];
            int j = i - 1;
            // The strict comparison keeps overlays of equal order as they were added, so the later
            // one draws on top.
            while (j >= 0 && _overlayOrder[j].OverlayOrder > o.OverlayOrder) { _overlayOrder[j + 1] = _overlayOrder[j]; j--; }
            _overlayOrder[j + 1] = o;
        }
        for (int i = 0; i < n; i++)
        {
            _overlayOrder[i].DrawOverlay(list);
            _overlayOrder[i] = null!;
        }
    }

    private static readonly Comparison<RenderItem> s_renderOrder = CompareRenderOrder;

    private static bool InOrder(ReadOnlySpan<RenderItem> items)
    {
        for (int i = 1; i < items.Length; i++)
            if (CompareRenderOrder(items[i - 1], items[i]) > 0) return false;
        return true;
    }

    /// <summary>
    /// Sorts by order, then by falling Z, then by list index: at equal order, Z 5 draws before Z 2.
    /// Span sorting is not stable, so the index keeps full ties from swapping between frames.
    /// </summary>
    private static int CompareRenderOrder(RenderItem a, RenderItem b)
    {
        if (a.Order != b.Order) return a.Order.CompareTo(b.Order);
        if (a.Z != b.Z) return b.Z.CompareTo(a.Z); // farther first
        return a.Index.CompareTo(b.Index);
    }

    private readonly record struct RenderItem(Renderer Renderer, int Order, float Z, int Index);
}
