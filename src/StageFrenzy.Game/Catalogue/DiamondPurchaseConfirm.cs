using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The question before diamonds are spent, for players who chose to be asked: the item
/// and its price in diamonds; "Buy" spends them (if the player still has them), "Cancel" keeps them.</summary>
public sealed class DiamondPurchaseConfirm : Behaviour
{
    public Text? txtQuestion;

    private ItemButton? _row;

    public void Ask(ItemButton row, string item, long price)
    {
        _row = row;
        if (txtQuestion != null) txtQuestion.text = GameText.Format("shop.confirm_diamonds.question", ("item", item), ("price", Digits.Text(price)));
        Dialogs?.OpenDialog(DialogNames.ConfirmDiamonds);
    }

    public void Buy()
    {
        var row = _row;
        _row = null;
        Close();
        if (row != null && row.IsAlive()) row.BuyWithDiamonds();
    }

    public void Cancel()
    {
        _row = null;
        if (AudioManager.Instance is { } audio && audio.IsAlive()) audio.PlayBackButtonClick();
        Close();
    }

    private static void Close() => Dialogs?.CloseDialog(DialogNames.ConfirmDiamonds);

    private static DialogManager? Dialogs =>
        HomeManager.Instance is { } home && home.IsAlive() && home.m_DialogManager is { } d && d.IsAlive() ? d : null;
}
