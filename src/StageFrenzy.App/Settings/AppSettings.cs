/*
 * Turns layered configuration into one typed settings object and passes the game's share of it to
 * the runtime. From is the way in: it runs the numeric range check first, then reads the scalar
 * keys through Read and binds each game section through Section. Problems are gathered as text in
 * the caller's collection instead of being thrown, so a bad value costs a message and a default,
 * not the start. ApplyToGame comes afterwards, once the runtime exists.
 */
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging;
using StageFrenzy.Engine.Core;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup.Consent;

namespace StageFrenzy.App.Settings;

/// <summary>The executable's settings. Keys: <c>DataDir</c>, <c>Audio:Enabled</c>,
/// <c>Window:VSync</c>, <c>Logging:Level</c>, and the game's sections <c>Save</c>, <c>Ads</c>,
/// <c>Links</c> and <c>Consent</c>. A value that cannot be read is reported and its default used.</summary>
public sealed class AppSettings
{
    public const string DataDirKey = "DataDir";
    public const string AudioKey = "Audio:Enabled";
    public const string VSyncKey = "Window:VSync";
    public const string LogLevelKey = "Logging:Level";

    /// <summary>Null: the platform's user data folder.</summary>
    public string? DataDir { get; init; }
    public bool Audio { get; init; } = true;
    public bool VSync { get; init; } = true;
    public LogLevel LogLevel { get; init; } = LogLevel.Information;
    public SaveSettings Save { get; init; } = new();
    public AdSettings Ads { get; init; } = new();
    public LinkSettings Links { get; init; } = new();
    public ConsentSettings Consent { get; init; } = new();

    public static AppSettings From(IConfiguration configuration, ICollection<string> problems)
    {
        // Must run before the sections are bound: "NaN" or a negative time binds as a float
        // without complaint, so binding alone would let it through.
        configuration = NumericSettings.Checked(configuration, problems);
        // A blank value counts as not given and becomes null, not an empty path.
        string? dataDir = configuration[DataDirKey];
        return new AppSettings
        {
            DataDir = string.IsNullOrWhiteSpace(dataDir) ? null : dataDir,
            Audio = Read(configuration, AudioKey, true, bool.TryParse, problems),
            VSync = Read(configuration, VSyncKey, true, bool.TryParse, problems),
            LogLevel = Read(configuration, LogLevelKey, LogLevel.Information, TryParseLevel, problems),
            Save = Section(configuration, SaveSettings.SectionName, static s => s.Get<SaveSettings>(), problems),
            Ads = Section(configuration, AdSettings.SectionName, static s => s.Get<AdSettings>(), problems),
            Links = Section(configuration, LinkSettings.SectionName, static s => s.Get<LinkSettings>(), problems),
            Consent = Section(configuration, ConsentSettings.SectionName, static s => s.Get<ConsentSettings>(), problems),
        };
    }

    /// <summary>Hands the game its sections as the runtime's services, before its first scene loads.</summary>
    public void ApplyToGame(EngineRuntime runtime)
    {
        new GameServices { Save = Save, Ads = Ads, Links = Links, Consent = new LocalConsentService(Consent) }.Install(runtime);
    }

    /// <summary>Each section is bound at its own call site, so the binding is generated at build time
    /// (no reflection, which a trimmed build could not keep). A value that cannot be bound is found on
    /// its own, reported and left out, so only it takes its default.</summary>
    private static T Section<T>(IConfiguration configuration, string name, Func<IConfigurationSection, T?> bind,
        ICollection<string> problems) where T : new()
    {
        // The usual case ends on the next line: the whole section binds and nothing is reported.
        // The slower search below runs only after a failure, to find which values caused it.
        var section = configuration.GetSection(name);
        if (TryBind(section, bind, out var bound, out _)) return bound;
        var good = new Dictionary<string, string?>(StringComparer.OrdinalIgnoreCase);
        foreach (var (key, value) in section.AsEnumerable())
        {
            // Parent nodes such as the section itself are listed too, with a null value; they hold
            // nothing to test.
            if (value == null) continue;
            // AsEnumerable gives full paths such as "Ads:UnitNetwork:FillRate", so the one-entry
            // configuration has to be opened at the same section name before binding.
            var alone = new ConfigurationBuilder().AddInMemoryCollection([new(key, value)]).Build().GetSection(name);
            if (TryBind(alone, bind, out _, out string? why)) good[key] = value;
            else problems.Add($"Setting '{key}' has the value '{value}', which is not valid ({why}); using its default.");
        }
        // Binds the surviving values together. A key left out keeps the value its property is
        // initialised with; if even this fails, the whole section falls back to its defaults.
        var rest = new ConfigurationBuilder().AddInMemoryCollection(good).Build().GetSection(name);
        return TryBind(rest, bind, out bound, out string? still) ? bound : Defaults<T>(name, still, problems);
    }

    private static bool TryBind<T>(IConfigurationSection section, Func<IConfigurationSection, T?> bind, out T bound, out string? why)
        where T : new()
    {
        try
        {
            // The binder returns null for a section with no values, which here means plain
            // defaults and counts as success.
            bound = bind(section) ?? new T();
            why = null;
            return true;
        }
        catch (InvalidOperationException e)
        {
            bound = new T();
            // The binder's own exception wraps the conversion error, whose message says more about
            // the value itself.
            why = e.InnerException?.Message ?? e.Message;
            return false;
        }
    }

    private static T Defaults<T>(string name, string? why, ICollection<string> problems) where T : new()
    {
        problems.Add($"Settings section '{name}' cannot be read ({why}); using its defaults.");
        return new T();
    }

    /// <summary>
    /// Func cannot declare an out parameter; this shape lets bool.TryParse and TryParseLevel both
    /// be passed to Read.
    /// </summary>
    private delegate bool Parser<T>(string text, out T value);

    private static T Read<T>(IConfiguration configuration, string key, T fallback, Parser<T> parse, ICollection<string> problems)
    {
        string? text = configuration[key];
        // An absent key is normal and goes unreported. An empty or wrong text is reported: "yes"
        // for Audio:Enabled fails bool.TryParse, adds a problem and gives true.
        if (text == null) return fallback;
        if (parse(text, out var value)) return value;
        problems.Add($"Setting '{key}' has the value '{text}', which is not valid; using {fallback}.");
        return fallback;
    }

    /// <summary>
    /// Enum.TryParse also takes numbers, so "2" would pass as Information without the digit test,
    /// and "-1" parses but is stopped by IsDefined. Empty text fails the parse first, which keeps
    /// text[0] within range.
    /// </summary>
    private static bool TryParseLevel(string text, out LogLevel level) =>
        Enum.TryParse(text, ignoreCase: true, out level) && Enum.IsDefined(level) && !char.IsDigit(text[0]);
}
