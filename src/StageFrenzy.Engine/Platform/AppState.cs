namespace StageFrenzy.Engine.Platform;

/// <summary>One runtime's application facts and services; <see cref="Application"/> reads the
/// current runtime's.</summary>
public sealed class AppState
{
    private IPlatformServices _services = new HeadlessPlatformServices();

    /// <summary>The data folder of a runtime nobody gave one.</summary>
    public static readonly string DefaultPersistentDataPath = Path.Combine(Path.GetTempPath(), "stage-frenzy");

    public string PersistentDataPath { get; set; } = DefaultPersistentDataPath;
    public string Version { get; set; } = "0.0.0";
    public int TargetFrameRate { get; set; }

    public IPlatformServices Services
    {
        get => _services;
        set => _services = value ?? throw new ArgumentNullException(nameof(value));
    }

    public bool IsFocused { get; internal set; } = true;
}
