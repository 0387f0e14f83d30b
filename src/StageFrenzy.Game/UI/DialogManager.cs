using System.Text;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;

namespace StageFrenzy.Game.UI;

/// <summary>
/// Opens and closes the home scene's dialogs by name. A dialog is open while its object is active;
/// while any is, the main canvas takes no input and the stage ignores taps. The back key closes one
/// open dialog per press, the first in list order.
/// </summary>
public sealed class DialogManager : Behaviour
{
    /// <summary>The dialogs in a fixed order; lookups and the back key take the first match.</summary>
    [Required] public GameObject[] m_Dialogs = [];
    /// <summary>The main canvas's input: enabled exactly when no dialog is open.</summary>
    [Required] public GraphicRaycaster? m_MainGraphicRaycaster;
    public bool debuglog;

    protected override void Awake() => CloseAllDialogs();

    public void OpenDialog(string name)
    {
        var dialog = GetDialog(name);
        var panel = dialog?.GetComponent<CommonDialog>();
        if (dialog == null || panel == null)
        {
            if (debuglog) Log.Warning("DialogManager OpenDialog DIALOG NOT FOUND " + name);
            return;
        }
        panel.m_DialogManager = this;
        if (m_MainGraphicRaycaster != null) m_MainGraphicRaycaster.enabled = false;
        SetTapDisabled(true);
        dialog.SetActive(true);
        panel.Show();
    }

    /// <summary>The first dialog of that exact name (ordinal, case-sensitive), or null.</summary>
    public GameObject? GetDialog(string name)
    {
        foreach (var dialog in m_Dialogs)
            if (Exists(dialog) && string.Equals(dialog.name, name, StringComparison.Ordinal)) return dialog;
        return null;
    }

    public void CloseDialog(string name) => CloseDialog(GetDialog(name));

    /// <summary>Starts the dialog's move-out with the back sound; it stays active until the move-out ends.</summary>
    public void CloseDialog(GameObject? dialog)
    {
        var panel = Exists(dialog) ? dialog!.GetComponent<CommonDialog>() : null;
        if (panel == null)
        {
            if (debuglog) Log.Warning("DialogManager CloseDialog DIALOG NOT FOUND " + (Exists(dialog) ? dialog!.name : ""));
            return;
        }
        if (debuglog) Log.Info("DialogManager CloseDialog " + dialog!.name + " <CommonDialog>");
        panel.Button_Close();
    }

    public void DialogClosed() => CheckDialogs();

    /// <summary>Deactivates every open dialog, in list order, without animation or sound.</summary>
    public void CloseAllDialogs()
    {
        foreach (var dialog in m_Dialogs)
            if (Exists(dialog) && dialog.activeSelf) dialog.SetActive(false);
    }

    public void CheckDialogs()
    {
        bool open = AnyDialogOpen();
        if (m_MainGraphicRaycaster != null && m_MainGraphicRaycaster.IsAlive()) m_MainGraphicRaycaster.enabled = !open;
        SetTapDisabled(open);
        if (debuglog) Log.Info("DialogManager CheckDialogs " + Bool(!open) + ", " + Bool(open));
    }

    /// <summary>True when a dialog's own active flag is set (its parents may be inactive).</summary>
    public bool AnyDialogOpen()
    {
        if (!debuglog)
        {
            foreach (var dialog in m_Dialogs)
                if (Exists(dialog) && dialog.activeSelf) return true;
            return false;
        }
        bool any = false;
        var names = new StringBuilder();
        foreach (var dialog in m_Dialogs)
        {
            if (!Exists(dialog) || !dialog.activeSelf) continue;
            any = true;
            names.Append(", ").Append(dialog.name);
        }
        Log.Info("DialogManager AnyDialogOpen " + Bool(any) + names);
        return any;
    }

    /// <summary>Closes the first open dialog in list order; false when none is open.</summary>
    public bool CheckEscape()
    {
        foreach (var dialog in m_Dialogs)
        {
            if (!Exists(dialog) || !dialog.activeSelf) continue;
            CloseDialog(dialog);
            return true;
        }
        return false;
    }

    private static bool Exists(GameObject? go) => go != null && go.IsAlive();

    private static string Bool(bool value) => value ? "True" : "False";

    private static void SetTapDisabled(bool value)
    {
        var gm = GameManager.Instance;
        if (gm != null && gm.IsAlive()) gm.tapDisabled = value;
    }
}
