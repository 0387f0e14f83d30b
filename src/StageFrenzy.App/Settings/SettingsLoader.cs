using System.Text.Json;
using Microsoft.Extensions.Configuration;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.App.Settings;

/// <summary>Settings from <c>settings.json</c> beside the executable, then environment variables
/// starting with <c>STAGEFRENZY_</c> (sections joined by <c>__</c>), then the command line. A missing or
/// malformed file is reported and left out; the other sources still apply.</summary>
public static class SettingsLoader
{
    public const string FileName = "settings.json";
    public const string EnvironmentPrefix = "STAGEFRENZY_";

    /// <summary>The settings file beside the executable.</summary>
    public static string DefaultFile => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>Far larger than any settings file needs to be.</summary>
    public const int MaxFileBytes = 1 << 20;

    public static AppSettings Load(string settingsFile, IReadOnlyDictionary<string, string?> commandLine, ICollection<string> problems)
    {
        IConfiguration configuration;
        try
        {
            configuration = Build(RegularFile.ReadAllBytes(settingsFile, MaxFileBytes), commandLine);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            problems.Add($"Settings file '{settingsFile}' was not found; using the defaults.");
            configuration = Build(null, commandLine);
        }
        catch (Exception e) when (e is InvalidDataException or FormatException or JsonException or IOException or ArgumentException)
        {
            problems.Add($"Settings file '{settingsFile}' cannot be read ({Reason(e)}); using the defaults.");
            configuration = Build(null, commandLine);
        }
        return AppSettings.From(configuration, problems);
    }

    private static IConfiguration Build(byte[]? settingsFile, IReadOnlyDictionary<string, string?> commandLine)
    {
        var builder = new ConfigurationBuilder();
        if (settingsFile != null) builder.AddJsonStream(new MemoryStream(settingsFile));
        builder.AddEnvironmentVariables(EnvironmentPrefix);
        builder.AddInMemoryCollection(commandLine);
        return builder.Build();
    }

    private static string Reason(Exception e) => e.InnerException?.Message ?? e.Message;
}
