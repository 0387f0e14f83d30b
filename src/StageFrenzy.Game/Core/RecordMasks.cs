namespace StageFrenzy.Game.Core;

/// <summary>The record's fixed masking constants. Saved records hold the masked forms, so these
/// values can never change without losing every existing save.</summary>
public static class RecordMasks
{
    public static readonly MaskKey64 Money = new(0x1F3A_5C7E_2B91_64D3, 0x6C1E_93A7_D45B_0F28);
    public static readonly MaskKey64 GigCoins = new(0x0B7D_42E9_5A16_C38F, 0x53A9_E0C4_7B2D_918E);
    public static readonly MaskKey32 Diamonds = new(0x2E5B_71C3, 0x5A3C_96E1);
    public static readonly MaskKey32 Level = new(0x13D7_4A29, 0x6B8E_25F4);
    public static readonly MaskKey32 SubLevel = new(0x0F62_B8D5, 0x47A1_3C9B);
    public static readonly MaskKey32 Famous = new(0x3A94_E617, 0x1DC5_7B2E);
    public static readonly MaskKey32 ItemCount = new(0x24E8_1B6D, 0x7193_C4A5);

    public const int AdFreeCode = 0x5EAD_F7EE;
    public const int NotAdFreeCode = 0x2C91_04B3;
}
