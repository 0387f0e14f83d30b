namespace StageFrenzy.App.Scripting;

/// <summary>Timed input for a run of the game, in frame order (lines of one frame in file order).</summary>
public sealed class InputScript
{
    public InputScript(IEnumerable<ScriptEvent> events) => Events = events.OrderBy(e => e.Frame).ToArray();

    public static InputScript Empty { get; } = new([]);

    public IReadOnlyList<ScriptEvent> Events { get; }
}
