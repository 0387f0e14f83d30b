namespace StageFrenzy.Engine.Core;

/// <summary>The index of a state type in every runtime's state array, handed out once per type.</summary>
internal static class RuntimeStateSlot
{
    private static int s_next;

    internal static int Next() => Interlocked.Increment(ref s_next) - 1;
}

internal static class RuntimeStateSlot<T>
{
    internal static readonly int Index = RuntimeStateSlot.Next();
}
