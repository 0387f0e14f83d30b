using System.Reflection;

namespace StageFrenzy.App.Hosting;

/// <summary>The one application id of the game (reverse DNS), set once in the project file and
/// used for the Windows application id, the macOS bundle and the Linux desktop entry and icons.</summary>
internal static class ApplicationIdentity
{
    public static string? Id { get; } = typeof(ApplicationIdentity).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>()
        .FirstOrDefault(a => a.Key == "ApplicationIdentity")?.Value;
}
