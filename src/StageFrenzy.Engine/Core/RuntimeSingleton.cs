namespace StageFrenzy.Engine.Core;

/// <summary>The current runtime's one object of type <typeparamref name="T"/>: the slot behind a
/// manager's static <c>Instance</c>, so every runtime has its own.</summary>
public static class RuntimeSingleton<T> where T : class
{
    public static ref T? Slot => ref EngineRuntime.Current.State<Holder>().Value;

    private sealed class Holder
    {
        public T? Value;
    }
}
