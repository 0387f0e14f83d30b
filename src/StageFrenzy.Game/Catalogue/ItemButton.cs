/*
 * Drives one shop row, from catalogue lookup to purchase. The row's sibling index picks the
 * ItemData; GetData draws it as locked or for sale, then leaves affordability and ownership to
 * CheckButtonState. Static PlayerData events only raise flags, which Update turns into a redraw.
 * Both buy buttons end in BuyItem, which pays, grants the item, tallies and saves; a diamond
 * purchase may first pass through DiamondPurchaseConfirm, which calls back BuyWithDiamonds. Prices
 * are cached in fields, so the price shown is the price charged.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Catalogue;

/// <summary>One shop row: shows a catalogue item by its place in the list and buys it with money
/// or diamonds. It redraws on the frame after the record's money or bonuses change.</summary>
public class ItemButton : Behaviour
{
    /// <summary>The kind of catalogue a row belongs to.</summary>
    public enum ItemTypes
    {
        Equipment = 0,
        Staff = 1,
        Capacity = 2,
        PowerUp = 3,
    }

    public ItemTypes itemType;
    public Color StaffColor;
    public Color EquipmentColor;
    public Color CapacityColor;
    public Color PowerUpColor;
    public Image? imageBackground;
    public Color enabledColor = Color.White;
    public Color disabledColor = Palette.Disabled;
    public Image? coinImage;
    public Text? tmpName;
    public Text? tmpMoneyPrice;
    public Text? tmpDescription;
    public Text? tmpOwnedCount;
    public Text? tmpDiamondPrice;
    /// <summary>Asks before diamonds are spent, when the player chose that.</summary>
    public DiamondPurchaseConfirm? diamondConfirm;
    public Image? image;
    public GameObject? goOwned;
    /// <summary>Shown instead of the buy buttons while the row is locked.</summary>
    public GameObject? goLocked;
    public Button? coinButton;
    public Button? diamondButton;
    /// <summary>The diamond button's picture: <see cref="sprDiamondAffordable"/> while the player has
    /// the diamonds, else <see cref="sprDiamondShort"/>. The button itself stays pressable.</summary>
    public Image? diamondImage;
    public Sprite? sprDiamondAffordable;
    public Sprite? sprDiamondShort;
    /// <summary>The diamond icon, tinted like the price beside it.</summary>
    public Image? diamondIcon;
    /// <summary>
    /// Copied from itemData by GetData. Counts and purchases use it, while prices are looked up by
    /// sibling index; the two agree because AddRow numbers rows in list order.
    /// </summary>
    public int id;
    public bool eventSubscribed;
    /// <summary>
    /// Set by SetPrice and read by the affordability checks, Pay and the tally, so it holds still
    /// until SetPrice runs again.
    /// </summary>
    public long moneyPrice;
    public int diamondPrice;
    public ItemData? itemData;
    public bool _HandleOnBonusesChangedPending;
    public bool _HandleOnMoneyChangedPending;

    /// <summary>
    /// Kept in fields so that OnDisable removes the same delegates that OnEnable added.
    /// </summary>
    private readonly Action<long> _onMoneyChanged;
    private readonly Action _onBonusesChanged;
    /// <summary>
    /// True while the player's level is below the item's.
    /// </summary>
    private bool _locked;

    public ItemButton()
    {
        // Only a flag is set, so several changes in one frame cost one redraw and nothing is
        // repriced in the middle of BuyItem.
        _onMoneyChanged = _ => _HandleOnMoneyChangedPending = true;
        _onBonusesChanged = () => _HandleOnBonusesChangedPending = true;
    }

    private static PlayerData Player => GameManager.Instance.playerData;

    protected override void OnEnable()
    {
        SetColors();
        // A double subscription would leave one behind after OnDisable, and the static event would
        // keep the row reachable.
        if (!eventSubscribed)
        {
            eventSubscribed = true;
            PlayerData.OnMoneyChanged += _onMoneyChanged;
            PlayerData.OnBonusesChanged += _onBonusesChanged;
        }
        // Catches up with changes missed while the row was disabled and unsubscribed.
        GetData();
    }

    protected override void OnDisable()
    {
        if (!eventSubscribed) return;
        eventSubscribed = false;
        PlayerData.OnMoneyChanged -= _onMoneyChanged;
        PlayerData.OnBonusesChanged -= _onBonusesChanged;
    }

    protected override void Update()
    {
        if (_HandleOnMoneyChangedPending)
        {
            _HandleOnMoneyChangedPending = false;
            CheckButtonState();
        }
        // A bonus change needs the whole GetData, which also fetches prices again; a money change
        // only affects button states and colours.
        if (_HandleOnBonusesChangedPending)
        {
            _HandleOnBonusesChangedPending = false;
            GetData();
        }
    }

    public ItemData? GetItemData()
    {
        // The place among siblings is the catalogue position, so another object inserted before
        // the rows would shift them to different items.
        int pos = transform.GetSiblingIndex();
        ItemManager? catalogue = itemType switch
        {
            ItemTypes.Equipment => EquipManager.Instance,
            ItemTypes.Staff => StaffManager.Instance,
            ItemTypes.Capacity => CapacityManager.Instance,
            ItemTypes.PowerUp => PowerUpManager.Instance,
            _ => null,
        };
        return catalogue?.GetDataWithPos(pos);
    }

    public int GetItemCount() => itemType switch
    {
        ItemTypes.Equipment => Player.GetEquipCount(id),
        ItemTypes.Staff => Player.GetStuffCount(id),
        ItemTypes.Capacity => Player.GetCapacityCount(id),
        ItemTypes.PowerUp => Player.PowerUpOwned(id) ? 1 : 0,
        _ => 0,
    };

    /// <summary>
    /// Staff and equipment prices depend on the units owned, so they come from the price tables.
    /// Stage gear and power-ups keep the fixed price of their row, or 0 without data.
    /// </summary>
    public void SetPrice()
    {
        int pos = transform.GetSiblingIndex();
        switch (itemType)
        {
            case ItemTypes.Equipment:
                moneyPrice = EquipManager.Instance.GetItemPrice(pos);
                diamondPrice = EquipManager.Instance.GetDiamondPrice(pos);
                break;
            case ItemTypes.Staff:
                moneyPrice = StaffManager.Instance.GetItemPrice(pos);
                diamondPrice = StaffManager.Instance.GetDiamondPrice(pos);
                break;
            default:
                moneyPrice = itemData?.MoneyPrice ?? 0;
                diamondPrice = itemData?.DiamondPrice ?? 0;
                break;
        }
        if (tmpMoneyPrice != null) tmpMoneyPrice.text = Digits.Text(moneyPrice);
        if (tmpDiamondPrice != null) tmpDiamondPrice.text = Digits.Text(diamondPrice);
    }

    public void SetColors()
    {
        if (imageBackground == null) return;
        imageBackground.color = itemType switch
        {
            ItemTypes.Equipment => EquipmentColor,
            ItemTypes.Capacity => CapacityColor,
            ItemTypes.PowerUp => PowerUpColor,
            _ => StaffColor,
        };
    }

    public void GetData()
    {
        itemData = GetItemData();
        if (itemData == null)
        {
            gameObject.SetActive(false);
            return;
        }
        id = itemData.Id;
        if (image != null) image.sprite = itemData.Image;
        // Levels count from 0: a player at level 2 finds an item with AvailableLevel 3 locked, and
        // the text below then says level 4.
        _locked = Player.Level < itemData.AvailableLevel;
        goLocked?.SetActive(_locked);
        if (!_locked)
        {
            if (tmpName != null) tmpName.text = itemData.Name;
            SetPrice();
            if (tmpDescription != null)
            {
                // The "or" joins the two patterns before && applies, so staff and equipment alike
                // need an empty description to get the text built from Value.
                bool perSecond = itemData.StrDesc.Length == 0 && itemType is ItemTypes.Staff or ItemTypes.Equipment;
                tmpDescription.text = perSecond ? GameText.Format("shop.per_second", ("amount", itemData.Value)) : itemData.StrDesc;
            }
            coinButton?.gameObject.SetActive(true);
            diamondButton?.gameObject.SetActive(true);
            OwnedHolder?.SetActive(true);
            // Must follow SetPrice, since it compares balances with the cached prices. It also
            // settles which of the objects just shown stay visible.
            CheckButtonState();
            return;
        }
        if (tmpName != null) tmpName.text = GameText.Get("shop.locked");
        if (tmpDescription != null) tmpDescription.text = GameText.Format("shop.available_at", ("level", itemData.AvailableLevel + 1));
        coinButton?.gameObject.SetActive(false);
        diamondButton?.gameObject.SetActive(false);
        OwnedHolder?.SetActive(false);
        goOwned?.SetActive(false);
    }

    public void CheckButtonState()
    {
        // Without this, a money change on a locked stage gear row would show its buy buttons
        // again.
        if (_locked || itemData == null) return;
        int n = GetItemCount();
        // Staff or equipment with at least one unit; the kinds bought once show goOwned instead.
        bool showCount = itemType is ItemTypes.Staff or ItemTypes.Equipment && n > 0;
        if (showCount && tmpOwnedCount != null) tmpOwnedCount.text = n.ToString(CultureInfo.InvariantCulture);
        OwnedHolder?.SetActive(showCount);

        bool affordable = Player.Money >= moneyPrice;
        if (coinButton != null) coinButton.interactable = affordable;
        var priceColor = affordable ? enabledColor : disabledColor;
        if (tmpMoneyPrice != null) tmpMoneyPrice.color = priceColor;
        if (coinImage != null) coinImage.color = priceColor;
        if (diamondButton != null) diamondButton.interactable = true;
        bool diamondsEnough = Player.Diamonds >= diamondPrice;
        var diamondColor = diamondsEnough ? enabledColor : disabledColor;
        if (tmpDiamondPrice != null) tmpDiamondPrice.color = diamondColor;
        if (diamondIcon != null) diamondIcon.color = diamondColor;
        if (diamondImage != null && (diamondsEnough ? sprDiamondAffordable : sprDiamondShort) is { } pill) diamondImage.sprite = pill;

        goOwned?.SetActive(false);
        if (itemType is ItemTypes.Capacity or ItemTypes.PowerUp)
        {
            bool owned = n > 0;
            goOwned?.SetActive(owned);
            coinButton?.gameObject.SetActive(!owned);
            diamondButton?.gameObject.SetActive(!owned);
        }
    }

    public void MoneyBuyBtn()
    {
        if (Player.Money < moneyPrice) return;
        AudioManager.Instance?.PlayClip(AudioSX.Button);
        BuyItem(true);
    }

    public void DiamondBuyBtn()
    {
        // The diamond button stays pressable when diamonds are short, so such a press is dropped
        // here.
        if (Player.Diamonds < diamondPrice) return;
        AudioManager.Instance?.PlayClip(AudioSX.Button);
        if (diamondConfirm != null && GameOptions.Of(this).ConfirmDiamondPurchases.IsOn)
            diamondConfirm.Ask(this, tmpName?.text ?? "", diamondPrice);
        else BuyItem(false);
    }

    /// <summary>The purchase the player confirmed: made when the diamonds are still there.</summary>
    public void BuyWithDiamonds()
    {
        // The balance is checked again because it may have changed while the question was open.
        if (Player.Diamonds >= diamondPrice) BuyItem(false);
    }

    /// <summary>
    /// Does not check the balance itself: the callers do so first. Returns false, with nothing paid
    /// or saved, for an owned stage gear item or power-up and for an unknown type.
    /// </summary>
    public bool BuyItem(bool useMoney)
    {
        var player = Player;
        switch (itemType)
        {
            case ItemTypes.Equipment:
                Pay(useMoney);
                player.AddEquip(id);
                break;
            case ItemTypes.Staff:
                Pay(useMoney);
                player.AddStaff(id);
                break;
            case ItemTypes.Capacity:
                if (player.GetCapacityCount(id) != 0) return false;
                Pay(useMoney);
                player.AddCapacity(id);
                break;
            case ItemTypes.PowerUp:
                if (player.PowerUpOwned(id)) return false;
                Pay(useMoney);
                player.AddPowerUp(id);
                break;
            default:
                return false;
        }
        // Tallies the cached price just paid, with 0 for the other currency: a purchase for 600
        // coins is passed as 600 and 0.
        Tally.Bought(itemType, useMoney ? moneyPrice : 0, useMoney ? 0 : diamondPrice);
        GameManager.Instance.Save();
        return true;
    }

    /// <summary>
    /// The badge is the label's parent, so hiding it hides the number too.
    /// </summary>
    private GameObject? OwnedHolder => tmpOwnedCount?.transform.parent?.gameObject;

    private void Pay(bool useMoney)
    {
        if (useMoney) Player.DecMoney(moneyPrice);
        else Player.ChangeDiamonds(-diamondPrice);
    }
}
