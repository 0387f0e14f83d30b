using System.Globalization;
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Options;

/// <summary>Numbers as the player sees them: plain digits ("1234567"), or grouped by thousands
/// ("1,234,567") when the player chose digit grouping. Writing into a span makes no string.</summary>
public static class Digits
{
    /// <summary>Whether the runtime of the moment groups digits.</summary>
    public static bool Grouped => EngineRuntime.HasCurrent && GameOptions.Current.DigitGrouping.IsOn;

    public static bool TryWrite(long value, Span<char> into, out int written) =>
        value.TryFormat(into, out written, Grouped ? "N0" : default, CultureInfo.InvariantCulture);

    public static string Text(long value) => value.ToString(Grouped ? "N0" : "D", CultureInfo.InvariantCulture);
}
