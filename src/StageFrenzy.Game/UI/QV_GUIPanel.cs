using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Home;

namespace StageFrenzy.Game.UI;

/// <summary>
/// A panel: shows itself by activating its object and moving its animated elements in, hides itself
/// by moving them out. Its object is deactivated only by the end of the move-out (bound in the scene
/// to <see cref="WindowClosed"/> for dialogs, <see cref="Closed"/> for other panels).
/// </summary>
public class QV_GUIPanel : Behaviour
{
    /// <summary>The manager told when the panel closes; <c>OpenDialog</c> sets it.</summary>
    public DialogManager? m_DialogManager;
    /// <summary>Canvases whose input is off while the panel is shown.</summary>
    public Canvas[]? m_CanvasesToDeactivated;
    public bool m_ReactivateCanvasesWhenFinished = true;

    protected override void Awake()
    {
        if (!enabled) return;
        GuiAnimSystem.speed = 4.0f;
        GuiAnimSystem.autoAnimation = false;
    }

    public virtual void Show()
    {
        ShowWithoutAnim();
        GuiAnimSystem.MoveIn(transform);
    }

    public void ShowWithoutAnim()
    {
        if (!gameObject.activeSelf) gameObject.SetActive(true);
        if (m_CanvasesToDeactivated != null)
            foreach (var canvas in m_CanvasesToDeactivated) GuiAnimSystem.SetGraphicRaycaster(canvas, false);
        GuiAnimSystem.SetGraphicRaycasters(gameObject, true);
    }

    public virtual void Hide()
    {
        GuiAnimSystem.SetGraphicRaycasters(gameObject, false);
        if (m_CanvasesToDeactivated != null && m_ReactivateCanvasesWhenFinished)
            foreach (var canvas in m_CanvasesToDeactivated) GuiAnimSystem.SetGraphicRaycaster(canvas, true);
        GuiAnimSystem.MoveOut(transform);
    }

    /// <summary>End of the move-out of a panel that needs no further notice.</summary>
    public void Closed() => gameObject.SetActive(false);

    /// <summary>End of the move-out of a dialog.</summary>
    public void WindowClosed()
    {
        gameObject.SetActive(false);
        if (HasManager) m_DialogManager!.CheckDialogs();
        HomeManager.Instance?.DialogClosed();
    }

    protected override void OnDisable()
    {
        if (HasManager) m_DialogManager!.CheckDialogs();
    }

    private bool HasManager => m_DialogManager != null && m_DialogManager.IsAlive();
}
