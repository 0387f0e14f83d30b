using System.Globalization;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>"prefix N suffix" for whole seconds left, each made once, so a countdown drawn every
/// frame allocates nothing after its first pass.</summary>
internal sealed class CountdownText(string prefix, string suffix)
{
    private const int Longest = 999;
    private readonly string?[] _texts = new string?[Longest + 1];

    public string For(float seconds)
    {
        int n = Math.Clamp((int)MathF.Ceiling(seconds), 0, Longest);
        return _texts[n] ??= string.Create(CultureInfo.InvariantCulture, $"{prefix}{n}{suffix}");
    }
}
