namespace StageFrenzy.Game.Content.Art;

internal static class PanelPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
