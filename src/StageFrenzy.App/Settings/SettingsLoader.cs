using Microsoft.Extensions.Configuration;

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

    public static AppSettings Load(string settingsFile, IReadOnlyDictionary<string, string?> commandLine, ICollection<string> problems)
    {
        IConfiguration configuration;
        if (!File.Exists(settingsFile))
        {
            problems.Add($"Settings file '{settingsFile}' was not found; using the defaults.");
            configuration = Build(null, commandLine);
        }
        else
        {
            try
            {
                configuration = Build(settingsFile, commandLine);
            }
            catch (Exception e) when (e is InvalidDataException or FormatException or IOException)
            {
                problems.Add($"Settings file '{settingsFile}' cannot be read ({Reason(e)}); using the defaults.");
                configuration = Build(null, commandLine);
            }
        }
        return AppSettings.From(configuration, problems);
    }

    private static IConfiguration Build(string? settingsFile, IReadOnlyDictionary<string, string?> commandLine)
    {
        var builder = new ConfigurationBuilder();
        if (settingsFile != null) builder.AddJsonFile(Path.GetFullPath(settingsFile), optional: false, reloadOnChange: false);
        builder.AddEnvironmentVariables(EnvironmentPrefix);
        builder.AddInMemoryCollection(commandLine);
        return builder.Build();
    }

    private static string Reason(Exception e) => e.InnerException?.Message ?? e.Message;
}
