/*
 * Finds by reflection whether a behaviour type has its own Update and LateUpdate, and keeps the
 * answer per type in a static concurrent cache.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace StageFrenzy.Engine.Core;

/// <summary>Which per-frame hooks a behaviour type overrides, so the frame loop visits only those.</summary>
internal readonly record struct LifecycleHooks(bool HasUpdate, bool HasLateUpdate)
{
    private static readonly ConcurrentDictionary<Type, LifecycleHooks> s_cache = new();

    public static LifecycleHooks For([DynamicallyAccessedMembers(MethodLookup.Members)] Type type) =>
        s_cache.TryGetValue(type, out var hooks)
            ? hooks
            : s_cache.GetOrAdd(type, new LifecycleHooks(Overrides(type, "Update"), Overrides(type, "LateUpdate")));

    private static bool Overrides([DynamicallyAccessedMembers(MethodLookup.Members)] Type type, string method)
    {
        var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        // A type that leaves the hook alone yields Behaviour's own method and counts as false, as
        // does finding no method.
        return m != null && m.DeclaringType != typeof(Behaviour);
    }
}
