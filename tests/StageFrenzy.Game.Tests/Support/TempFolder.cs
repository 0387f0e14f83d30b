namespace StageFrenzy.Game.Tests.Support;

/// <summary>A fresh folder per test, removed afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    private const string SharedMemory = "/dev/shm";

    public TempFolder(string? parent = null)
    {
        Path = System.IO.Path.Combine(parent ?? System.IO.Path.GetTempPath(), "sf-game-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    /// <summary>A memory-backed folder for tests that write a great deal, or null (the usual temporary folder).</summary>
    public static string? InMemoryWhereAvailable => OperatingSystem.IsLinux() && Directory.Exists(SharedMemory) ? SharedMemory : null;

    public string Path { get; }

    public string File(params string[] parts) => System.IO.Path.Combine([Path, .. parts]);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
