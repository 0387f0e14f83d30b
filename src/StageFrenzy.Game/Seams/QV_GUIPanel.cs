/*
 * Shows and hides a panel by switching raycasters along with its animations: showing turns the
 * listed outside raycasters off and the panel's own on, and hiding turns its own off and, if so
 * configured, the listed ones back on. Hide leaves the object active so that the move-out can
 * play; Closed or WindowClosed deactivates it.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the panel base until the UI layer lands: shown by activating its object
/// and moving its elements in; hidden by moving them out, deactivated only when that ends.</summary>
public class QV_GUIPanel : Behaviour
{
    public DialogManager? m_DialogManager;
    public GraphicRaycaster[]? m_CanvasesToDeactivated;
    public bool m_ReactivateCanvasesWhenFinished = true;

    protected override void Awake()
    {
        // The switches are static, so an enabled panel sets them for all panels, while a disabled
        // one leaves them alone.
        if (!enabled) return;
        GuiAnimSystem.speed = 4f;
        GuiAnimSystem.autoAnimation = false;
    }

    public virtual void Show()
    {
        ShowWithoutAnim();
        foreach (var a in gameObject.GetComponentsInChildren<GuiAnim>(true)) a.MoveIn();
    }

    public void ShowWithoutAnim()
    {
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        if (m_CanvasesToDeactivated != null)
            foreach (var c in m_CanvasesToDeactivated) c.enabled = false;
        // Runs last so that a raycaster both listed and inside this panel ends up enabled.
        SetOwnRaycasters(true);
    }

    public virtual void Hide()
    {
        SetOwnRaycasters(false);
        if (m_CanvasesToDeactivated != null && m_ReactivateCanvasesWhenFinished)
            foreach (var c in m_CanvasesToDeactivated) c.enabled = true;
        foreach (var a in gameObject.GetComponentsInChildren<GuiAnim>(true)) a.MoveOut();
    }

    public void Closed() => gameObject.SetActive(false);

    public void WindowClosed()
    {
        gameObject.SetActive(false);
        m_DialogManager?.CheckDialogs();
        HomeManager.Instance?.DialogClosed();
    }

    protected override void OnDisable() => m_DialogManager?.CheckDialogs();

    private void SetOwnRaycasters(bool on)
    {
        foreach (var r in gameObject.GetComponentsInChildren<GraphicRaycaster>(true)) r.enabled = on;
    }
}
