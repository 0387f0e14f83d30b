/*
 * Keeps a list of dialog objects and uses their active flags as the only record of what is open.
 * Opening blocks the main canvas and stage taps before the panel shows; closing goes through the
 * panel's own close button, and DialogClosed then works both locks out again from the flags.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the dialog list until the UI layer lands: opens and closes dialogs by
/// name; while one is open the main canvas takes no input and the stage takes no taps.</summary>
public sealed class DialogManager : Behaviour
{
    public GameObject[] m_Dialogs = [];
    public GraphicRaycaster? m_MainGraphicRaycaster;
    public bool debuglog;

    protected override void Awake() => CloseAllDialogs();

    public void OpenDialog(string name)
    {
        var dialog = GetDialog(name);
        var panel = dialog?.GetComponent<CommonDialog>();
        // An unknown name, or an object without a CommonDialog, returns before any input is
        // blocked.
        if (dialog == null || panel == null)
        {
            if (debuglog) Log.Warning("DialogManager OpenDialog DIALOG NOT FOUND " + name);
            return;
        }
        panel.m_DialogManager = this;
        if (m_MainGraphicRaycaster != null) m_MainGraphicRaycaster.enabled = false;
        GameManager.Instance.tapDisabled = true;
        dialog.SetActive(true);
        panel.Show();
    }

    /// <summary>
    /// Compares exactly, including case; with duplicate names the first in the list wins.
    /// </summary>
    public GameObject? GetDialog(string name)
    {
        foreach (var d in m_Dialogs)
            if (string.Equals(d.name, name, StringComparison.Ordinal)) return d;
        return null;
    }

    public void CloseDialog(string name) => CloseDialog(GetDialog(name));

    public void CloseDialog(GameObject? dialog)
    {
        var panel = dialog?.GetComponent<CommonDialog>();
        if (panel == null)
        {
            if (debuglog) Log.Warning("DialogManager CloseDialog DIALOG NOT FOUND " + dialog?.name);
            return;
        }
        if (debuglog) Log.Info("DialogManager CloseDialog " + dialog!.name + " <CommonDialog>");
        panel.Button_Close();
    }

    public void DialogClosed() => CheckDialogs();

    /// <summary>
    /// Switches the objects off directly, without the close click or the panel's hide, and leaves
    /// the input locks as they are.
    /// </summary>
    public void CloseAllDialogs()
    {
        foreach (var d in m_Dialogs)
            if (d.activeSelf) d.SetActive(false);
    }

    /// <summary>
    /// A dialog counts as open while its object is active, so input returns only once the last one
    /// is inactive.
    /// </summary>
    public void CheckDialogs()
    {
        bool open = AnyDialogOpen();
        if (m_MainGraphicRaycaster != null) m_MainGraphicRaycaster.enabled = !open;
        GameManager.Instance.tapDisabled = open;
    }

    public bool AnyDialogOpen()
    {
        foreach (var d in m_Dialogs)
            if (d.activeSelf) return true;
        return false;
    }

    /// <summary>
    /// Closes at most one dialog per call, the first active one in list order, and returns true if
    /// it found one.
    /// </summary>
    public bool CheckEscape()
    {
        foreach (var d in m_Dialogs)
        {
            if (!d.activeSelf) continue;
            CloseDialog(d);
            return true;
        }
        return false;
    }
}
