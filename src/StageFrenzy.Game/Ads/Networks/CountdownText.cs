using System.Globalization;

namespace StageFrenzy.Game.Ads.Networks;

/// <summary>"prefix N suffix" for whole seconds left, each made once (all of a countdown's when its
/// ad opens), so a countdown drawn every frame allocates nothing.</summary>
internal sealed class CountdownText(string prefix, string suffix)
{
    private const int Longest = 999;
    private readonly string?[] _texts = new string?[Longest + 1];

    /// <summary>Makes the texts of a countdown from <paramref name="seconds"/> down to 0.</summary>
    public void Prepare(float seconds)
    {
        for (int n = Index(seconds); n >= 0; n--) Make(n);
    }

    public string For(float seconds) => Make(Index(seconds));

    private static int Index(float seconds) => Math.Clamp((int)MathF.Ceiling(seconds), 0, Longest);

    private string Make(int n) => _texts[n] ??= string.Create(CultureInfo.InvariantCulture, $"{prefix}{n}{suffix}");
}
