/*
 * Keeps a scene's root objects in the order they were added. AddRoot and RemoveRoot change only
 * this list; the caller updates each object's own scene.
 */
using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects, in creation order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = new();

    internal Scene(string name) => this.name = name;

    public string name { get; }

    public int rootCount => _roots.Count;

    /// <summary>
    /// Returns a copy, so roots may be added or removed while a caller walks it.
    /// </summary>
    public GameObject[] GetRootGameObjects() => _roots.ToArray();

    internal IReadOnlyList<GameObject> Roots => _roots;

    internal void AddRoot(GameObject go) => _roots.Add(go);
    internal void RemoveRoot(GameObject go) => _roots.Remove(go);
    internal int RootIndexOf(GameObject go) => _roots.IndexOf(go);
}
