namespace StageFrenzy.Engine.Core;

/// <summary>What a component answers to the wiring check: each reference it needs, by name. A
/// reference is unset when it is null or a destroyed object; a list, when it is null, empty or
/// holds an unset entry.</summary>
public sealed class RequiredReferences
{
    private readonly List<string> _unset = new();

    /// <summary>The names of the references found unset, in the order they were declared.</summary>
    public IReadOnlyList<string> Unset => _unset;

    public void Require(object? reference, string name)
    {
        if (IsUnset(reference)) _unset.Add(name);
    }

    public void RequireAll<T>(IReadOnlyList<T>? references, string name)
    {
        if (references == null || references.Count == 0)
        {
            _unset.Add(name);
            return;
        }
        for (int i = 0; i < references.Count; i++)
            if (IsUnset(references[i])) _unset.Add($"{name}[{i}]");
    }

    internal void Clear() => _unset.Clear();

    private static bool IsUnset(object? reference) => reference is null || reference is EngineObject { IsDead: true };
}
