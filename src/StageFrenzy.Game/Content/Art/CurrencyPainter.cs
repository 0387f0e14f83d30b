namespace StageFrenzy.Game.Content.Art;

internal static class CurrencyPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
