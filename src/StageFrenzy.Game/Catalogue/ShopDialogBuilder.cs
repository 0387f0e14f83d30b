/*
 * Builds the shop dialogs and the diamond question and wires their controls. Build makes the
 * question first, then Shop fills a scrolling list through Row and hands each row that same
 * DiamondPurchaseConfirm. A row gets its type, colours and empty labels here; ItemButton later
 * finds its item by sibling index and fills in texts, prices and icon. Boxes inside a dialog give
 * centre and size, with y growing upwards.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Catalogue;

/// <summary>The four shops: each a column of item rows in id order, buying with coins or diamonds.</summary>
internal static class ShopDialogBuilder
{
    public const float RowWidth = 920f;
    public const float RowHeight = 196f;
    /// <summary>
    /// With these sizes eight rows need 8 × 196 + 7 × 14 = 1666 units, more than the 1430 of the
    /// dialog, so even the shorter shops scroll.
    /// </summary>
    public const float RowGap = 14f;

    // Below the top panel, so the money stays in sight while shopping, down to the banner, so no
    // strip of the shop buttons shows under it.
    public static readonly Box DialogBox = Box.OnCanvas(540f, 865f, 1000f, 1430f);
    // Under the list, the strip the cue bobs in: it never covers a row's text.
    private const float CueStrip = 76f;

    private static readonly Box ConfirmBox = Box.OnCanvas(540f, 1000f, 900f, 820f);

    /// <summary>The four shops and the question before diamonds are spent.</summary>
    public static GameObject[] Build(Transform canvas)
    {
        // Made before the shops because their rows need the reference.
        var confirm = Confirm(canvas);
        return
        [
            Shop(DialogNames.Staff, canvas, "shop.staff.title", ArtNames.TitleStaff, ItemButton.ItemTypes.Staff, 8, confirm),
            Shop(DialogNames.Equipments, canvas, "shop.equipment.title", ArtNames.TitleEquipment, ItemButton.ItemTypes.Equipment, 8, confirm),
            Shop(DialogNames.PowerUps, canvas, "shop.power_ups.title", ArtNames.TitlePowerUp, ItemButton.ItemTypes.PowerUp, 16, confirm),
            Shop(DialogNames.Capacity, canvas, "shop.stage_gear.title", ArtNames.TitleCapacity, ItemButton.ItemTypes.Capacity, 8, confirm),
            confirm.gameObject,
        ];
    }

    private static DiamondPurchaseConfirm Confirm(Transform canvas)
    {
        // One order above the shops, since the question opens while a shop is still showing.
        var dialog = UiKit.Dialog(DialogNames.ConfirmDiamonds, canvas, ConfirmBox, "shop.confirm_diamonds.title", ArtNames.TitleNeutral, HudBuilder.DialogOrder + 1);
        var t = dialog.transform;
        var confirm = dialog.gameObject.AddComponent<DiamondPurchaseConfirm>();
        confirm.txtQuestion = UiKit.Label("Question", t, new Box(0f, 60f, 800f, 380f), "", 48f);
        UiKit.Button("Buy", t, new Box(0f, -260f, 340f, 140f).InRow(0, 2, 400f), ArtNames.ButtonAction, "shop.confirm_diamonds.buy", confirm.Buy, 58f, TextStyle.Display);
        // Focus starts on Cancel, so spending the diamonds takes a deliberate move to Buy.
        UiKit.Button("Cancel", t, new Box(0f, -260f, 340f, 140f).InRow(1, 2, 400f), ArtNames.ButtonStaff, "shop.confirm_diamonds.cancel", confirm.Cancel, 58f,
            TextStyle.Display).navigation = new Navigation { startsFocus = true };
        return confirm;
    }

    private static GameObject Shop(string name, Transform canvas, string title, string titleArt, ItemButton.ItemTypes type, int rows,
        DiamondPurchaseConfirm confirm)
    {
        var dialog = UiKit.Dialog(name, canvas, DialogBox, title, titleArt, HudBuilder.DialogOrder, shadeTop: HudBuilder.TopPanelBottom);
        var body = UiKit.Body(DialogBox, 30f);
        // Moving the centre up by half the strip and cutting the height by the whole strip keeps
        // the top edge in place and raises the bottom edge by 76.
        var listBox = body with { Y = body.Y + CueStrip / 2f, H = body.H - CueStrip };
        var list = UiKit.VerticalList("List", dialog.transform, listBox, rows, RowHeight, RowGap, out var content);
        // Rows are added in index order because the sibling index selects the item. The row count
        // should match the catalogue: a row beyond its end hides itself, and an item beyond the
        // last row is not shown.
        for (int i = 0; i < rows; i++) Row(content, i, type).diamondConfirm = confirm;
        var cue = list.gameObject.AddComponent<ScrollCue>();
        cue.scroll = list;
        // The centre lies 38 + 4 = 42 above the body's bottom edge, so the 64 high arrow spans 10
        // to 74 and rests inside the 76 strip.
        cue.cue = UiKit.Image("MoreBelow", dialog.transform, new Box(0f, body.Y - body.H / 2f + CueStrip / 2f + 4f, 64f, 64f), ArtNames.HintArrow).rectTransform;
        return dialog.gameObject;
    }

    private static ItemButton Row(Transform content, int index, ItemButton.ItemTypes type)
    {
        var go = UiKit.Node("Row" + index, content, UiKit.ListRow(index, RowWidth, RowHeight, RowGap));
        var row = go.AddComponent<ItemButton>();
        row.itemType = type;
        row.StaffColor = Palette.Staff;
        row.EquipmentColor = Palette.Equipment;
        row.CapacityColor = Palette.Capacity;
        row.PowerUpColor = Palette.PowerUp;
        row.enabledColor = Color.White;
        row.disabledColor = Palette.Disabled;
        var t = go.transform;
        row.imageBackground = UiKit.Image("Background", t, new Box(0f, 0f, RowWidth, RowHeight), ArtNames.RowTint);
        row.image = UiKit.Image("Icon", t, new Box(-372f, 0f, 160f, 160f), (Sprite?)null);

        // The count label must stay a child of this badge, as ItemButton hides the badge through
        // the label's parent.
        var holder = UiKit.Image("OwnedCount", t, new Box(-305f, 58f, 72f, 72f), ArtNames.Badge, Palette.PanelDark);
        row.tmpOwnedCount = UiKit.Label("Count", holder.transform, new Box(0f, 0f, 68f, 56f), "", 38f, style: TextStyle.Display);

        // The text column runs from −270 to 170, between the icon's right edge at −292 and the
        // buttons' left edge at 200.
        row.tmpName = UiKit.Label("Name", t, new Box(-50f, 46f, 440f, 60f), "", 44f, style: TextStyle.Display, align: TextAnchor.MiddleLeft);
        row.tmpDescription = UiKit.Label("Description", t, new Box(-50f, -30f, 440f, 90f), "", 30f, Palette.Text, align: TextAnchor.UpperLeft);

        row.coinButton = UiKit.Button("BuyCoins", t, new Box(325f, 40f, 250f, 84f), ArtNames.ButtonAction, row.MoneyBuyBtn);
        // Coin and price are children of the button, so they vanish with it when the row is locked
        // or owned.
        row.coinImage = UiKit.Image("Coin", row.coinButton.transform, new Box(-85f, 0f, 58f, 58f), ArtNames.Coin);
        row.tmpMoneyPrice = UiKit.Label("Price", row.coinButton.transform, new Box(30f, 0f, 170f, 64f), "", 40f, style: TextStyle.Display, align: TextAnchor.MiddleLeft);

        row.diamondButton = UiKit.Button("BuyDiamonds", t, new Box(318f, -50f, 236f, 72f), ArtNames.PillDark, row.DiamondBuyBtn);
        // The button's own picture, which CheckButtonState swaps between the two sprites below.
        row.diamondImage = row.diamondButton.GetComponent<Image>();
        row.sprDiamondAffordable = HomeArt.Find(ArtNames.ButtonDiamond);
        row.sprDiamondShort = HomeArt.Find(ArtNames.PillDark);
        row.diamondIcon = UiKit.Image("Diamond", row.diamondButton.transform, new Box(-85f, 0f, 52f, 52f), ArtNames.Diamond);
        row.tmpDiamondPrice = UiKit.Label("Price", row.diamondButton.transform, new Box(30f, 0f, 170f, 56f), "", 36f, style: TextStyle.Display, align: TextAnchor.MiddleLeft);

        // Lock and owned mark take the place of the buy buttons. Both start hidden, and ItemButton
        // shows them when the state calls for it.
        var locked = UiKit.Image("Locked", t, new Box(325f, 0f, 110f, 110f), ArtNames.Lock);
        row.goLocked = locked.gameObject;
        locked.gameObject.SetActive(false);

        var owned = UiKit.Image("Owned", t, new Box(325f, 0f, 130f, 130f), ArtNames.Owned, Palette.Action);
        row.goOwned = owned.gameObject;
        owned.gameObject.SetActive(false);
        return row;
    }
}
