/*
 * Records lifecycle calls for tests that check their order and lets a test run code inside Awake
 * or Update. The target journal is kept in the current runtime's state, so a runtime must exist
 * before NextJournal is used.
 */
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Tests.Core;

/// <summary>Writes every lifecycle call into a shared journal as "name.Hook".</summary>
internal class Recorder : Behaviour
{
    /// <summary>The journal new recorders of the current runtime write to (set before AddComponent,
    /// which wakes them).</summary>
    public static List<string> NextJournal
    {
        get => EngineRuntime.Current.State<JournalSlot>().Journal;
        set => EngineRuntime.Current.State<JournalSlot>().Journal = value;
    }

    /// <summary>
    /// Read once, at construction: changing NextJournal later does not redirect existing recorders.
    /// </summary>
    public List<string> Journal { get; set; } = NextJournal;
    public Action<Recorder>? OnUpdate { get; set; }
    public Action<Recorder>? OnAwake { get; set; }
    public string Tag => gameObject.name;

    /// <summary>
    /// The entry is written before the callback, so anything the callback logs follows it.
    /// </summary>
    protected override void Awake() { Journal.Add($"{Tag}.Awake"); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Journal.Add($"{Tag}.OnEnable");
    protected override void Start() => Journal.Add($"{Tag}.Start");
    protected override void Update() { Journal.Add($"{Tag}.Update"); OnUpdate?.Invoke(this); }
    protected override void LateUpdate() => Journal.Add($"{Tag}.LateUpdate");
    protected override void OnDisable() => Journal.Add($"{Tag}.OnDisable");
    protected override void OnDestroy() => Journal.Add($"{Tag}.OnDestroy");

    /// <summary>
    /// Called by name through SendMessage("Ping"), so renaming it breaks that test without a
    /// compile error.
    /// </summary>
    public void Ping() => Journal.Add($"{Tag}.Ping");

    private sealed class JournalSlot
    {
        public List<string> Journal = new();
    }
}
