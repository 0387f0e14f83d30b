using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering.Painting;
using static StageFrenzy.Game.Content.Art.ArtKit;

namespace StageFrenzy.Game.Content.Art;

/// <summary>
/// Nine-slice buttons in the row, action and disabled colours. The sprite holds the drop shadow: its
/// visible face is inset by <see cref="Insets"/>. The pressed look is 15 % darker with the face sunk
/// 8 pixels onto its base (move the label down with it).
/// </summary>
internal static class ButtonPainter
{
    public const int Size = 160;
    public const float Radius = 30f;
    public const float PressDepth = 8f;
    /// <summary>Where the face sits inside the sprite: left, bottom, right, top in pixels.</summary>
    public static readonly Vector4 Insets = new(10, 20, 10, 6);
    private static readonly Vector4 NineSlice = new(50, 56, 50, 56);
    private const float Lip = 10f;

    public static IEnumerable<ArtPiece> Pieces()
    {
        (string Name, Color Color)[] buttons =
        [
            (ArtNames.ButtonStaff, Palette.Staff), (ArtNames.ButtonEquipment, Palette.Equipment),
            (ArtNames.ButtonCapacity, Palette.Capacity), (ArtNames.ButtonPowerUp, Palette.PowerUp),
            (ArtNames.ButtonAction, Palette.Action), (ArtNames.ButtonDisabled, Palette.Disabled),
            (ArtNames.ButtonDiamond, Palette.DiamondFacet),
        ];
        foreach (var (name, color) in buttons)
        {
            yield return new ArtPiece(name, Size, Size, c => Button(c, color, pressed: false)) { Border = NineSlice };
            yield return new ArtPiece(name + ArtNames.PressedSuffix, Size, Size, c => Button(c, color, pressed: true)) { Border = NineSlice };
        }
    }

    private static void Button(Bitmap c, Color color, bool pressed)
    {
        float top = Insets.W + (pressed ? PressDepth : 0f);
        float bottom = Size - Insets.Y;
        Color fill = pressed ? Palette.Darken(color, 0.15f) : color;
        Slab(c, Insets.X, top, Size - Insets.X - Insets.Z, bottom - top, Radius, fill, pressed ? Lip - PressDepth : Lip, 30f);
        c.DropShadow(0, pressed ? 3 : 10, pressed ? 5 : 8, ShadowColor);
    }
}
