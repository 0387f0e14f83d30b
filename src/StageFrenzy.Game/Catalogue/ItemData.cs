/*
 * Carries a row's prices, value, unlock level and texts from ItemManager.AddRow to the shop;
 * AddRow passes empty texts and sets the keys, from which Relabel fills Name and StrDesc again
 * after each language change.
 */
using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Catalogue;

/// <summary>One catalogue row.</summary>
public sealed class ItemData
{
    public int Id;
    public string Name;
    public long MoneyPrice;
    public int DiamondPrice;
    /// <summary>
    /// Null when the scene gave no sprite for this id.
    /// </summary>
    public Sprite? Image;
    public long Value;
    public string StrDesc;
    public int AvailableLevel;
    public int AvailableSubLevel;
    /// <summary>The string-table keys <see cref="Name"/> and <see cref="StrDesc"/> are read from ("" for none).</summary>
    public string NameKey = "";
    public string DescKey = "";

    public ItemData(int id, long moneyPrice, int diamondPrice, long value, Sprite? img, int level, int sublevel, string name, string strDesc)
    {
        Id = id;
        MoneyPrice = moneyPrice;
        DiamondPrice = diamondPrice;
        Value = value;
        Image = img;
        AvailableLevel = level;
        AvailableSubLevel = sublevel;
        Name = name;
        StrDesc = strDesc;
    }
}
