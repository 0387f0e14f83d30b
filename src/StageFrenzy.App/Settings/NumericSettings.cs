using System.Globalization;
using Microsoft.Extensions.Configuration;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;

namespace StageFrenzy.App.Settings;

/// <summary>The numeric settings and the values that make sense for them. A value that is not a number
/// in its range (NaN, an infinity, a negative time) is replaced by its default before the sections are
/// read, so one bad number neither stalls the game nor costs its section's other values; a full-screen
/// ad's countdown beyond <see cref="SimulatedNetworkSettings.MaxFullScreenSeconds"/> is cut to it.</summary>
internal static class NumericSettings
{
    private const float MaxSeconds = 3600f;
    private const string Seconds = "a number of seconds from 0 to 3600";
    private const string Chance = "a chance from 0 to 1";

    private readonly record struct Range(string Key, float Min, float Max, float Default, string Meaning, float? Cap = null);

    /// <summary>The configuration with every numeric setting out of its range set to its default; each
    /// one replaced is named in <paramref name="problems"/>.</summary>
    public static IConfiguration Checked(IConfiguration configuration, ICollection<string> problems)
    {
        var defaults = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var range in Ranges())
        {
            string? text = configuration[range.Key];
            if (text == null) continue;
            if (!IsIn(text, range, out float given))
            {
                string value = range.Default.ToString(CultureInfo.InvariantCulture);
                problems.Add($"Setting '{range.Key}' has the value '{text}', which is not {range.Meaning}; using {value}.");
                defaults[range.Key] = value;
            }
            else if (given > range.Cap)
            {
                string cap = range.Cap.Value.ToString(CultureInfo.InvariantCulture);
                problems.Add($"Setting '{range.Key}' has the value '{text}', longer than a full-screen ad may last; using {cap}.");
                defaults[range.Key] = cap;
            }
        }
        return defaults.Count == 0 ? configuration : new ConfigurationBuilder().AddConfiguration(configuration).AddInMemoryCollection(defaults).Build();
    }

    private static bool IsIn(string text, Range range, out float value) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value)
        && float.IsFinite(value) && value >= range.Min && value <= range.Max;

    private static IEnumerable<Range> Ranges()
    {
        var network = new SimulatedNetworkSettings();
        foreach (string name in new[] { nameof(AdSettings.UnitNetwork), nameof(AdSettings.PlacementNetwork) })
        {
            string section = $"{AdSettings.SectionName}:{name}:";
            yield return new(section + nameof(network.StartSeconds), 0f, MaxSeconds, network.StartSeconds, Seconds);
            yield return new(section + nameof(network.LoadSeconds), 0f, MaxSeconds, network.LoadSeconds, Seconds);
            yield return new(section + nameof(network.InterstitialSeconds), 0f, MaxSeconds, network.InterstitialSeconds, Seconds, SimulatedNetworkSettings.MaxFullScreenSeconds);
            yield return new(section + nameof(network.RewardedSeconds), 0f, MaxSeconds, network.RewardedSeconds, Seconds, SimulatedNetworkSettings.MaxFullScreenSeconds);
            yield return new(section + nameof(network.FillRate), 0f, 1f, network.FillRate, Chance);
            yield return new(section + nameof(network.ShowFailureRate), 0f, 1f, network.ShowFailureRate, Chance);
        }
    }
}
