/*
 * Holds the colours shared by the art painters, parsed from hex once when the class is
 * initialised. The painters read the fields directly and derive shades with Darken and Lighten,
 * which keep alpha unchanged: Darken by 0.25 takes a channel of 0.8 to 0.6, and Lighten by 0.25
 * takes 0.4 to 0.55. A changed field therefore also moves the shades derived from it.
 */
using StageFrenzy.Engine.Mathematics;

namespace StageFrenzy.Game.Content.Art;

/// <summary>The house colours, plus the few object colours the icons share.</summary>
public static class Palette
{
    public static readonly Color Night = Color.FromHex("#140B2E");
    public static readonly Color PanelDark = Color.FromHex("#2A1F4A");
    public static readonly Color PanelBody = Color.FromHex("#3B2C6B");
    /// <summary>
    /// Besides edging shapes, this is used as a plain fill for dark details such as the keyhole,
    /// speaker holes and lens fronts.
    /// </summary>
    public static readonly Color Outline = Color.FromHex("#0E0820");
    public static readonly Color Text = Color.FromHex("#FFFFFF");
    /// <summary>
    /// Also the lower band that HudIconPainter.White puts on white glyphs, so a change here
    /// recolours those too.
    /// </summary>
    public static readonly Color TextSecondary = Color.FromHex("#C9C2E8");
    public static readonly Color Coin = Color.FromHex("#FFC93C");
    public static readonly Color CoinRim = Color.FromHex("#E09A12");
    public static readonly Color Diamond = Color.FromHex("#3FE0FF");
    public static readonly Color DiamondFacet = Color.FromHex("#1AA7D6");
    public static readonly Color DiamondLight = Color.FromHex("#B8F5FF");
    /// <summary>
    /// The title bar takes this colour as it is and the shop row takes it 30 percent darker; the
    /// same holds for Equipment, Capacity and PowerUp.
    /// </summary>
    public static readonly Color Staff = Color.FromHex("#3D7BFF");
    public static readonly Color Equipment = Color.FromHex("#FF7A2E");
    public static readonly Color Capacity = Color.FromHex("#A35BFF");
    public static readonly Color PowerUp = Color.FromHex("#2ECC71");
    public static readonly Color Action = Color.FromHex("#34D27B");
    public static readonly Color Disabled = Color.FromHex("#6E6690");
    public static readonly Color Magenta = Color.FromHex("#FF3CAC");
    public static readonly Color Cyan = Color.FromHex("#2DE2E6");
    public static readonly Color Amber = Color.FromHex("#FFB400");
    public static readonly Color Lime = Color.FromHex("#A6FF00");
    public static readonly Color Badge = Color.FromHex("#FF3B4E");
    /// <summary>Drop shadows and the shades behind dialogs, at part opacity.</summary>
    public static readonly Color Black = Color.FromHex("#000000");

    /// <summary>
    /// Has the same value as Text but is a separate field: artwork uses this one, so changing
    /// either leaves the other alone.
    /// </summary>
    public static readonly Color White = Color.FromHex("#FFFFFF");
    public static readonly Color Paper = Color.FromHex("#F4F0E6");
    public static readonly Color Steel = Color.FromHex("#C3C7DB");
    public static readonly Color Gunmetal = Color.FromHex("#4A4763");
    public static readonly Color Charcoal = Color.FromHex("#2B2840");
    public static readonly Color Red = Color.FromHex("#E8384F");
    public static readonly Color Wood = Color.FromHex("#C47A3D");
    public static readonly Color DarkWood = Color.FromHex("#7A4523");
    public static readonly Color Skin = Color.FromHex("#FFC99E");
    public static readonly Color SkinTan = Color.FromHex("#D9975F");
    public static readonly Color SkinDark = Color.FromHex("#9A5E3A");
    public static readonly Color HairDark = Color.FromHex("#3A2418");
    public static readonly Color HairBlond = Color.FromHex("#F5C84C");
    public static readonly Color Flame = Color.FromHex("#FF5A1F");

    /// <summary>The colour with its channels scaled toward black by <paramref name="amount"/> (0..1).</summary>
    public static Color Darken(Color c, float amount) => new(c.r * (1 - amount), c.g * (1 - amount), c.b * (1 - amount), c.a);

    /// <summary>The colour moved toward white by <paramref name="amount"/> (0..1).</summary>
    public static Color Lighten(Color c, float amount) => Color.Lerp(c, new Color(1, 1, 1, c.a), amount);
}
