using System.Globalization;
using System.Text;

namespace StageFrenzy.Game.Ads;

/// <summary>The build command that makes a stored ad identifier: it prints the Base64 text and the
/// integer array to paste into <see cref="tienistitmuuttujat"/>. The cipher values come from
/// <see cref="AdIdCipher.Settings"/>, so the executable loads its settings first.</summary>
public static class AdIdTool
{
    public const string CommandName = "encipher-ad-id";

    public static int Run(string id) => Run(id, Console.Out, Console.Error);

    /// <summary>Returns the process exit code: 0 when printed, 1 for an id or settings that cannot be used.</summary>
    public static int Run(string id, TextWriter output, TextWriter error)
    {
        if (string.IsNullOrEmpty(id) || id.Contains('\0', StringComparison.Ordinal))
        {
            error.WriteLine($"{CommandName}: the id must be a non-empty text without NUL characters.");
            return 1;
        }
        if (AdIdCipher.Settings.Problem is { } problem)
        {
            error.WriteLine($"{CommandName}: {problem}");
            return 1;
        }
        string stored = AdIdCipher.Encipher(id);
        var line = new StringBuilder();
        line.Append("{ ");
        int[] codes = AdIdCipher.ToCodes(stored);
        for (int i = 0; i < codes.Length; i++)
        {
            if (i > 0) line.Append(", ");
            line.Append(codes[i].ToString(CultureInfo.InvariantCulture));
        }
        line.Append(" }");
        output.WriteLine(stored);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{codes.Length} codes: {line}"));
        return 0;
    }
}
