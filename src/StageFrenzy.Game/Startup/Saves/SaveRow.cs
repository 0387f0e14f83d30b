/*
 * Fills one row of the save list from a stored save, or hides it when there is none, and hands a
 * press to the owning list, which asks for confirmation.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core.SaveFiles;

namespace StageFrenzy.Game.Startup.Saves;

/// <summary>One save of the list: its date, venue and money, and its file name (or why it cannot be used).</summary>
public sealed class SaveRow : Behaviour
{
    public Button? button;
    public Text? txtSummary;
    public Text? txtDetail;
    public SaveListDlg? owner;

    public StoredSave? Save { get; private set; }

    public void Show(StoredSave? save)
    {
        Save = save;
        gameObject.SetActive(save != null);
        if (save == null) return;
        // An unusable save stays visible with its button disabled, so the player can still read
        // why.
        if (button != null) button.interactable = save.Usable;
        if (txtSummary != null)
            txtSummary.text = save.Summary is { } s
                ? GameText.Format("save_list.row", ("when", s.LocalWhen), ("venue", s.Venue), ("money", s.MoneyText))
                : GameText.Get("save_list.unusable");
        if (txtDetail != null) txtDetail.text = save.Usable ? save.Name : save.Problem ?? save.Name;
    }

    public void Pressed()
    {
        // Usable is checked here too, so a call that bypasses the disabled button chooses nothing.
        if (Save is { Usable: true } save) owner?.Choose(save);
    }
}
