using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>One run of the game on the test host over a data folder that outlives it, so a second
/// session is the next start of the same installation.</summary>
public sealed class GameSession : IDisposable
{
    public static readonly SaveSettings Passwords = new() { CurrentPassword = "CurTestPassw0rd123", LegacyPassword = "OldTestPassw0rd456" };

    public GameSession(string dataFolder, IPreferencesStore? preferences = null, bool withGameManager = true)
    {
        Host = new TestWorld { DataFolder = dataFolder, Preferences = preferences }.Start();
        Staff = Make<StaffManager>();
        Equip = Make<EquipManager>();
        Capacity = Make<CapacityManager>();
        PowerUps = Make<PowerUpManager>();
        if (withGameManager) Manager = Make<GameManager>();
    }

    public HeadlessHost Host { get; }
    public GameManager Manager { get; private set; } = null!;
    public StaffManager Staff { get; }
    public EquipManager Equip { get; }
    public CapacityManager Capacity { get; }
    public PowerUpManager PowerUps { get; }
    public PlayerData Player => Manager.playerData;

    /// <summary>The game's current save entry, as the test passwords seal it.</summary>
    public static SaveEntry CurrentEntry => new(GameManager.CurrentEntryName, SaveLocation.PreferencesStore, Passwords.CurrentPassword, GameManager.CurrentEntryTag);

    public static string PreferencesPath(string dataFolder) => Path.Combine(dataFolder, JsonFilePreferencesStore.DefaultFileName);

    public GameManager StartGameManager() => Manager = Make<GameManager>();

    public static T Make<T>() where T : Behaviour, new() => new GameObject(typeof(T).Name).AddComponent<T>();

    public void Dispose() => Host.Dispose();
}
