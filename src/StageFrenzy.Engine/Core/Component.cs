/*
 * Ties each component to one game object and forwards lookups to it; until Attach has run,
 * gameObject throws, while reading name gives an empty string.
 */
using System.Diagnostics.CodeAnalysis;

namespace StageFrenzy.Engine.Core;

/// <summary>A part of a game object. Components are made only through
/// <see cref="GameObject.AddComponent{T}"/>.</summary>
[DynamicallyAccessedMembers(WiringCheck.ReadMembers)]
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");

    /// <summary>
    /// Read through the object each time, because adding a transform type replaces the object's
    /// transform.
    /// </summary>
    public Transform transform => gameObject.transform;

    /// <summary>A component's name is its object's name.</summary>
    public override string name { get => _gameObject?.name ?? ""; set => gameObject.name = value; }

    /// <summary>
    /// Runs after the constructor, so a component's constructor cannot use gameObject.
    /// </summary>
    internal void Attach(GameObject go) => _gameObject = go;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentsInChildren<T>(includeInactive);
}
