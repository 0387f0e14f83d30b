namespace StageFrenzy.Game.Content.Art;

internal static class RewardPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
