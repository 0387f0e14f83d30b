namespace StageFrenzy.Game.Content.Art;

internal static class EffectPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
