using System.Reflection;

namespace StageFrenzy.Game.Content;

/// <summary>The version of what the game's content code makes: a hash of that code, stamped in at
/// build time. Builds that make the same pictures and sounds share their caches.</summary>
public static class ContentVersion
{
    public static string Current { get; } =
        typeof(ContentVersion).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().FirstOrDefault(a => a.Key == nameof(ContentVersion))?.Value
        ?? throw new InvalidOperationException("The build stamps no content version into the game.");
}
