namespace StageFrenzy.Game.Content.Art;

internal static class SliderPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
