using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Core;

// What the static names of the engine and the game read: the current runtime and the state it owns.
public sealed partial class EngineRuntime
{
    private static readonly AsyncLocal<EngineRuntime?> s_current = new();

    // Reading an async-local walks the flow's values; every static name reads it, many times a frame.
    // A flow's context is immutable (setting any async-local makes a new one), so the runtime found
    // for the context this thread last saw is still the one while that context is current.
    [ThreadStatic] private static ExecutionContext? t_seenContext;
    [ThreadStatic] private static EngineRuntime? t_seenRuntime;

    private object?[] _states = [];
    private uint _particleSeeds = 0x2545F491u;

    /// <summary>The runtime of the running game (or test) on this thread or async flow.</summary>
    public static EngineRuntime Current => CurrentOrNull ?? throw new InvalidOperationException("No engine runtime is running.");

    public static bool HasCurrent => CurrentOrNull != null;

    /// <summary>The current runtime, or null outside any (a unit test of plain data).</summary>
    public static EngineRuntime? CurrentOrNull
    {
        get
        {
            var context = ExecutionContext.Capture();
            if (context != null && ReferenceEquals(context, t_seenContext)) return t_seenRuntime;
            var runtime = s_current.Value;
            t_seenContext = context;
            t_seenRuntime = runtime;
            return runtime;
        }
    }

    /// <summary>Makes this the runtime the static names reach (in this thread or async flow).
    /// <see cref="Tick"/> does it too, so hosts stepping runtimes in turn need not.</summary>
    public void MakeCurrent() => s_current.Value = this;

    public FrameClock Clock { get; } = new();
    public TemplateSet Templates { get; } = new();
    public AppState App { get; } = new();
    public ScreenState Screen { get; } = new();
    public GuiAnimSettings GuiAnim { get; } = new();

    public IPreferencesStore Preferences
    {
        get => _preferences;
        set => _preferences = value ?? throw new ArgumentNullException(nameof(value));
    }
    private IPreferencesStore _preferences = new MemoryPreferencesStore();

    internal Random Random { get; set; } = new();
    internal EventSystem? EventSystem { get; set; }
    internal UIHitList HitList { get; }
    internal List<string> CaptureRequests { get; } = new();

    internal uint NextParticleSeed() => _particleSeeds = _particleSeeds * 1664525u + 1013904223u;

    /// <summary>This runtime's one object of type <typeparamref name="T"/>, made on first use: the
    /// state behind a static name of the game (a manager's instance, class-wide events).</summary>
    public T State<T>() where T : class, new()
    {
        int slot = RuntimeStateSlot<T>.Index;
        if (slot >= _states.Length) Array.Resize(ref _states, Math.Max(slot + 1, _states.Length * 2));
        return (T)(_states[slot] ??= new T());
    }
}
