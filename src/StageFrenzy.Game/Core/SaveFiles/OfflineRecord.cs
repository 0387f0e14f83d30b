using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Diagnostics;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Core.SaveFiles;

/// <summary>A data folder's record loaded as a start of the game loads it (legacy saves migrated,
/// damaged ones kept aside), on the headless host, for the tools that work without a window.</summary>
public sealed class OfflineRecord : IDisposable
{
    private readonly HeadlessHost _host;
    private readonly ILogSink? _previousLog = Log.Sink;

    /// <param name="log">Where the engine log goes meanwhile; by default where it went.</param>
    public OfflineRecord(string dataFolder, SaveSettings passwords, ILogSink? log = null)
    {
        if (log != null) Log.Sink = log;
        _host = new HeadlessHost(dataFolder: dataFolder);
        PlayerPrefs.Store = new JsonFilePreferencesStore(Path.Combine(_host.DataFolder, JsonFilePreferencesStore.DefaultFileName));
        new GameServices { Save = passwords }.Install(_host.Runtime);
        HadSave = PlayerPrefs.HasKey(GameManager.CurrentEntryName);
        Manager = new GameObject(nameof(GameManager)).AddComponent<GameManager>();
    }

    public GameManager Manager { get; }

    /// <summary>The current entry existed before loading (a migrated legacy save writes it while loading).</summary>
    public bool HadSave { get; }

    public string DataFolder => _host.DataFolder;

    public void Dispose()
    {
        _host.Dispose();
        Log.Sink = _previousLog;
    }
}
