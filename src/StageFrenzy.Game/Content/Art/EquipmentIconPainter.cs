namespace StageFrenzy.Game.Content.Art;

internal static class EquipmentIconPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
