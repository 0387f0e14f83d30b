namespace StageFrenzy.Game.Ads.Networks;

/// <summary>Where a full-screen ad puts its parts in a game view of the given size. The poster
/// keeps its 9:16 shape and is centred; the other parts are sized in poster units (1/1080 of its
/// width), so they sit where the poster expects them at any window size.</summary>
internal readonly struct FullScreenAdLayout
{
    public FullScreenAdLayout(float width, float height)
    {
        float scale = MathF.Min(width / HouseAdArt.PosterWidth, height / HouseAdArt.PosterHeight);
        float pw = HouseAdArt.PosterWidth * scale, ph = HouseAdArt.PosterHeight * scale;
        Poster = new AdRect((width - pw) * 0.5f, (height - ph) * 0.5f, pw, ph);
        Unit = pw / HouseAdArt.ReferenceWidth;
        float u = Unit;
        Bar = new AdRect(0f, 0f, width, 150f * u);
        Tag = new AdRect(40f * u, 40f * u, 120f * u, 70f * u);
        Close = new AdRect(width - 150f * u, 20f * u, 110f * u, 110f * u);
        Countdown = new AdRect(200f * u, 18f * u, width - 400f * u, 70f * u);
        Track = new AdRect(200f * u, 96f * u, width - 400f * u, 22f * u);
        RewardStrip = new AdRect(0f, height - 150f * u, width, 150f * u);
    }

    /// <summary>Draw pixels per reference unit.</summary>
    public float Unit { get; }
    public AdRect Poster { get; }
    public AdRect Bar { get; }
    public AdRect Tag { get; }
    public AdRect Close { get; }
    public AdRect Countdown { get; }
    public AdRect Track { get; }
    public AdRect RewardStrip { get; }
}
