namespace StageFrenzy.Game.Content.Art;

internal static class CapacityIconPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
