namespace StageFrenzy.Game.Content.Art;

internal static class ButtonPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
