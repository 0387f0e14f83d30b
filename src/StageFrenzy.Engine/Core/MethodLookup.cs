using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace StageFrenzy.Engine.Core;

/// <summary>Parameterless instance methods found by name, for delayed calls and messages.</summary>
internal static class MethodLookup
{
    /// <summary>What <see cref="EngineObject"/> keeps of every type derived from it.</summary>
    public const DynamicallyAccessedMemberTypes Members =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> s_cache = new();

    /// <summary>The method of that name on the object's own type or a base type, or null.</summary>
    public static MethodInfo? Find(EngineObject target, string name) => Find(target.GetType(), name);

    private static MethodInfo? Find([DynamicallyAccessedMembers(Members)] Type type, string name)
    {
        var key = (type, name);
        return s_cache.TryGetValue(key, out var method) ? method : s_cache.GetOrAdd(key, Resolve(type, name));
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075",
        Justification = "Every base type met on the way up is an EngineObject, whose annotation keeps the methods of its whole hierarchy, or object.")]
    private static MethodInfo? Resolve([DynamicallyAccessedMembers(Members)] Type type, string name)
    {
        for (var t = type; t != null; t = t.BaseType)
        {
            var m = t.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly, Type.EmptyTypes);
            if (m != null) return m;
        }
        return null;
    }
}
