namespace StageFrenzy.Game.Content.Art;

internal static class PowerUpIconPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
