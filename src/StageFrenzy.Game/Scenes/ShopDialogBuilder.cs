/*
 * Builds the shop windows as scrolling columns of rows. Build calls Shop once for each item type;
 * Shop makes the frame, a clipped list and a content node as tall as its rows, and Row fills that
 * node with one ItemButton after another. The rows leave here with empty texts and no icon:
 * ItemButton holds references to the parts and the item type, and its methods answer the buy
 * buttons. The row sizes, the content height and the row positions all come from the same
 * constants, so they change together.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The four shops: each a column of item rows in id order, buying with coins or diamonds.</summary>
internal static class ShopDialogBuilder
{
    public const float RowWidth = 920f;
    public const float RowHeight = 196f;
    public const float RowGap = 14f;

    /// <summary>
    /// Each row gets all four colours together with its item type, so the same component can serve
    /// every shop.
    /// </summary>
    private static readonly Color StaffColor = Color.FromHex("#3D7BFF");
    private static readonly Color EquipmentColor = Color.FromHex("#FF7A2E");
    private static readonly Color CapacityColor = Color.FromHex("#A35BFF");
    private static readonly Color PowerUpColor = Color.FromHex("#2ECC71");

    // Below the top panel, so the money stays in sight while shopping.
    public static readonly Box DialogBox = Box.OnCanvas(540f, 862f, 1000f, 1436f);

    /// <summary>
    /// The last argument is the number of rows. It is written out here and not counted from the
    /// catalogue, so a shop that gains an item needs it raised too.
    /// </summary>
    public static GameObject[] Build(Transform canvas) =>
    [
        Shop(DialogNames.Staff, canvas, "STAFF", ArtNames.TitleStaff, ItemButton.ItemTypes.Staff, 8),
        Shop(DialogNames.Equipments, canvas, "EQUIPMENT", ArtNames.TitleEquipment, ItemButton.ItemTypes.Equipment, 8),
        Shop(DialogNames.PowerUps, canvas, "POWER-UPS", ArtNames.TitlePowerUp, ItemButton.ItemTypes.PowerUp, 16),
        Shop(DialogNames.Capacity, canvas, "STAGE GEAR", ArtNames.TitleCapacity, ItemButton.ItemTypes.Capacity, 8),
    ];

    private static GameObject Shop(string name, Transform canvas, string title, string titleArt, ItemButton.ItemTypes type, int rows)
    {
        var dialog = DialogFrame.Build(name, canvas, DialogBox, title, titleArt, shadeTop: HudBuilder.TopPanelBottom);
        var body = DialogFrame.Body(DialogBox, 30f);
        var list = HomeUi.Node("List", dialog.transform, body);
        // Cuts off the rows that reach beyond the list, since the content is taller than the
        // visible part.
        list.AddComponent<RectMask>();
        // An invisible picture under the rows, so a drag between them still scrolls.
        HomeUi.Image("Grip", list.transform, new Box(0f, 0f, body.W, body.H), null, new Color(0f, 0f, 0f, 0f)).raycastTarget = true;
        // The last row has no gap after it, hence the subtraction: 8 rows give 8 × 210 - 14 = 1666
        // and 16 give 3346. Both exceed the dialog's height of 1436, so each shop scrolls.
        float contentHeight = rows * (RowHeight + RowGap) - RowGap;
        // Puts the content's top edge on the list's top edge, so the shop opens at its first row
        // and the surplus hangs out below.
        var content = HomeUi.Node("Content", list.transform, new Box(0f, body.H / 2f - contentHeight / 2f, RowWidth, contentHeight));
        var scroll = list.AddComponent<ScrollRect>();
        scroll.content = (RectTransform)content.transform;
        for (int i = 0; i < rows; i++)
        {
            // Counts down from the content's top. With 8 rows the first centre is at 833 - 98 =
            // 735, the second at 525 and the last at -735, whose lower edge meets the content's
            // end at -833.
            float y = contentHeight / 2f - RowHeight / 2f - i * (RowHeight + RowGap);
            Row(content.transform, i, y, type);
        }
        return dialog.gameObject;
    }

    /// <summary>
    /// The index is not stored in the ItemButton here; it lives on only in the object's name and
    /// its place among the siblings, so keep both in id order.
    /// </summary>
    private static void Row(Transform content, int index, float y, ItemButton.ItemTypes type)
    {
        var go = HomeUi.Node("Row" + index, content, new Box(0f, y, RowWidth, RowHeight));
        var row = go.AddComponent<ItemButton>();
        row.itemType = type;
        row.StaffColor = StaffColor;
        row.EquipmentColor = EquipmentColor;
        row.CapacityColor = CapacityColor;
        row.PowerUpColor = PowerUpColor;
        row.enabledColor = Color.White;
        row.disabledColor = HomeUi.Disabled;
        var t = go.transform;
        row.imageBackground = HomeUi.Image("Background", t, new Box(0f, 0f, RowWidth, RowHeight), HomeArt.Find(ArtNames.RowTint));
        row.image = HomeUi.Image("Icon", t, new Box(-372f, 0f, 160f, 160f), null);

        // Sits on the icon's upper right corner and is built after it, so the count lies over the
        // picture.
        var holder = HomeUi.Image("OwnedCount", t, new Box(-305f, 58f, 72f, 72f), HomeArt.Find(ArtNames.Badge), HomeUi.PanelDark);
        row.tmpOwnedCount = HomeUi.Label("Count", holder.transform, new Box(0f, 0f, 68f, 56f), "", 38f, display: true);

        // Name and description share a left edge at -270 and end at 170, clear of the coin button,
        // which starts at 200.
        row.tmpName = HomeUi.Label("Name", t, new Box(-50f, 46f, 440f, 60f), "", 44f, display: true, align: TextAnchor.MiddleLeft);
        row.tmpDescription = HomeUi.Label("Description", t, new Box(-50f, -30f, 440f, 90f), "", 30f, HomeUi.TextLight, align: TextAnchor.UpperLeft);

        row.coinButton = HomeUi.Button("BuyCoins", t, new Box(325f, 40f, 250f, 84f), HomeArt.Find(ArtNames.ButtonAction), row.MoneyBuyBtn);
        row.coinImage = HomeUi.Image("Coin", row.coinButton.transform, new Box(-85f, 0f, 58f, 58f), HomeArt.Find(ArtNames.Coin));
        row.tmpMoneyPrice = HomeUi.Label("Price", row.coinButton.transform, new Box(30f, 0f, 170f, 64f), "", 40f, display: true, align: TextAnchor.MiddleLeft);

        // Covers -14 down to -86, below the coin button's lower edge at -2, so both prices can
        // show at once.
        row.diamondButton = HomeUi.Button("BuyDiamonds", t, new Box(318f, -50f, 236f, 72f), HomeArt.Find(ArtNames.PillDark), row.DiamondBuyBtn);
        HomeUi.Image("Diamond", row.diamondButton.transform, new Box(-85f, 0f, 52f, 52f), HomeArt.Find(ArtNames.Diamond));
        row.tmpDiamondPrice = HomeUi.Label("Price", row.diamondButton.transform, new Box(30f, 0f, 170f, 56f), "", 36f, display: true, align: TextAnchor.MiddleLeft);

        // The lock and the owned mark share the place of the buy buttons and start switched off,
        // so a fresh row shows its prices until one of them is switched on.
        var locked = HomeUi.Image("Locked", t, new Box(325f, 0f, 110f, 110f), HomeArt.Find(ArtNames.Lock));
        row.goLocked = locked.gameObject;
        locked.gameObject.SetActive(false);

        var owned = HomeUi.Image("Owned", t, new Box(325f, 0f, 130f, 130f), HomeArt.Find(ArtNames.Owned), HomeUi.Action);
        row.goOwned = owned.gameObject;
        owned.gameObject.SetActive(false);
    }
}
