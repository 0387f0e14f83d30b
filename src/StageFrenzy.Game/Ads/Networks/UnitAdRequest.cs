namespace StageFrenzy.Game.Ads.Networks;

/// <summary>One ad request. Keywords describe the game for targeting; the simulated network only
/// keeps them with the request and sends nothing anywhere.</summary>
public sealed class UnitAdRequest
{
    private readonly List<string> _keywords = new();

    public IReadOnlyList<string> Keywords => _keywords;

    public UnitAdRequest AddKeyword(string keyword)
    {
        _keywords.Add(keyword);
        return this;
    }
}
