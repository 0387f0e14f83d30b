using System.Globalization;

namespace StageFrenzy.Bench.Startup;

/// <summary>The milestones a launched program wrote into its ready file: each line names the
/// milestone, its frame and a number (a Unix time in ms, or a duration for content). Only whole
/// lines count, so a file read while it is written gives the lines finished so far.</summary>
public sealed class ReadyFile
{
    private readonly Dictionary<string, double> _values = new(StringComparer.Ordinal);

    public static ReadyFile Read(string path)
    {
        var file = new ReadyFile();
        string text;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(stream);
            text = reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return file;
        }
        int end = text.LastIndexOf('\n');
        if (end < 0) return file;
        foreach (string line in text[..end].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] words = line.Split(' ');
            if (words.Length == 3 && double.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out double value))
                file._values[words[0]] = value;
        }
        return file;
    }

    public bool Has(string milestone) => _values.ContainsKey(milestone);

    public double this[string milestone] => _values.TryGetValue(milestone, out double value)
        ? value
        : throw new InvalidOperationException($"The run never reached '{milestone}'.");
}
