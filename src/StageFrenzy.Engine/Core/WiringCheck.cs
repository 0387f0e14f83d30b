using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Text;
using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Engine.Core;

/// <summary>Walks every object of the loaded scenes, inactive ones too, and lists each member of a
/// component marked <see cref="RequiredAttribute"/> that is still unset.</summary>
public static class WiringCheck
{
    /// <summary>What the check reads of a component's type; <see cref="Component"/> keeps them for
    /// every component, so the check also works trimmed and ahead of time compiled.</summary>
    internal const DynamicallyAccessedMemberTypes ReadMembers =
        DynamicallyAccessedMemberTypes.PublicFields | DynamicallyAccessedMemberTypes.NonPublicFields |
        DynamicallyAccessedMemberTypes.PublicProperties | DynamicallyAccessedMemberTypes.NonPublicProperties;

    private const BindingFlags DeclaredMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private sealed record Member(string Name, Func<object, object?> Read);

    // Made once per component type from its metadata, which does not change while the process runs.
    private static readonly ConcurrentDictionary<Type, Member[]> s_members = new();

    /// <summary>One line per unset reference: the object's path, the component type and the name.</summary>
    public static IReadOnlyList<string> Problems(EngineRuntime runtime)
    {
        var problems = new List<string>();
        foreach (var scene in runtime.LoadedScenes)
            foreach (var root in scene.Roots)
                if (!root.IsDead) Walk(root.transform, problems);
        return problems;
    }

    /// <summary>The required members of <paramref name="component"/> still unset, fields first.</summary>
    private static IEnumerable<string> Unset(Component component)
    {
        foreach (var member in MembersOf(component.GetType()))
        {
            var value = member.Read(component);
            if (value is IList list && value is not string)
            {
                if (list.Count == 0) yield return member.Name;
                for (int i = 0; i < list.Count; i++)
                    if (IsUnset(list[i])) yield return $"{member.Name}[{i}]";
            }
            else if (IsUnset(value)) yield return member.Name;
        }
    }

    private static void Walk(Transform t, List<string> problems)
    {
        foreach (var component in t.gameObject.Components)
        {
            if (component.IsDead) continue;
            foreach (string name in Unset(component)) problems.Add($"{PathOf(t)}: {component.GetType().Name}.{name} is not set");
        }
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.IsDead) Walk(child, problems);
        }
    }

    private static Member[] MembersOf([DynamicallyAccessedMembers(ReadMembers)] Type type)
    {
        if (s_members.TryGetValue(type, out var known)) return known;
        var members = new List<Member>();
        // Base classes first, each with its own private members, which a derived type does not list.
        for (var t = type; t != null && t != typeof(Component); t = BaseOf(t))
            members.InsertRange(0, DeclaredBy(t));
        return s_members.GetOrAdd(type, [.. members]);
    }

    private static List<Member> DeclaredBy([DynamicallyAccessedMembers(ReadMembers)] Type type)
    {
        var members = new List<Member>();
        foreach (var field in type.GetFields(DeclaredMembers))
            if (field.GetCustomAttribute<RequiredAttribute>() is { } required)
                members.Add(new Member(required.Name ?? field.Name, field.GetValue));
        foreach (var property in type.GetProperties(DeclaredMembers))
            if (property.GetCustomAttribute<RequiredAttribute>() is { } required)
                members.Add(new Member(required.Name ?? property.Name, property.GetValue));
        return members;
    }

    [return: DynamicallyAccessedMembers(ReadMembers)]
    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification = "Every class between a component and Component is a component too, and Component keeps these members of all of them.")]
    private static Type? BaseOf([DynamicallyAccessedMembers(ReadMembers)] Type type) => type.BaseType;

    private static bool IsUnset(object? reference) => reference is null || reference is EngineObject { IsDead: true };

    private static string PathOf(Transform t)
    {
        var path = new StringBuilder(t.gameObject.name);
        for (var p = t.parent; p != null; p = p.parent) path.Insert(0, p.gameObject.name + "/");
        return path.ToString();
    }
}
