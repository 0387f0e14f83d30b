namespace StageFrenzy.Game.Content.Art;

internal static class HudIconPainter
{
    public static IEnumerable<ArtPiece> Pieces() => [];
}
