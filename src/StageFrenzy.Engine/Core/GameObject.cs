using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Engine.Core;

/// <summary>A node of a scene: a name, an active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    private Transform _transform;

    public GameObject(string name, Transform? parent = null)
    {
        this.name = name;
        runtime = EngineRuntime.Current;
        scene = runtime.Scenes.SceneForNewObjects;
        _transform = new Transform();
        _transform.Attach(this);
        _components.Add(_transform);
        scene.AddRoot(this);
        runtime.RegisterObject(this);
        if (parent != null) _transform.SetParent(parent, false);
    }

    public Transform transform => _transform;

    /// <summary>The runtime the object lives in, and through it the services its host set up.</summary>
    public EngineRuntime runtime { get; }

    /// <summary>The object's own flag; its parents may still be inactive.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>Active itself and every parent active.</summary>
    public bool activeInHierarchy
    {
        get
        {
            for (var t = _transform; t != null; t = t.parent)
                if (!t.gameObject._activeSelf) return false;
            return true;
        }
    }

    /// <summary>A layer number 0–31 for camera culling masks.</summary>
    public int layer { get; set; }

    public Scene scene { get; internal set; }

    internal IReadOnlyList<Component> Components => _components;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDead) return;
        bool wasActive = activeInHierarchy;
        _activeSelf = value;
        bool nowActive = activeInHierarchy;
        if (wasActive != nowActive) EngineRuntime.Current.HierarchyActivityChanged(this, nowActive);
    }

    /// <summary>Adds a component. A transform type replaces the object's transform, keeping its
    /// place in the hierarchy.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        if (component is Transform replacement)
        {
            ReplaceTransform(replacement);
            return component;
        }
        component.Attach(this);
        _components.Add(component);
        if (component is Behaviour behaviour) EngineRuntime.Current.RegisterBehaviour(behaviour);
        return component;
    }

    private void ReplaceTransform(Transform replacement)
    {
        replacement.Attach(this);
        replacement.CopyFrom(_transform);
        _components[0] = replacement;
        _transform.IsDead = true;
        _transform = replacement;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDead) return t;
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDead) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < _transform.childCount; i++)
        {
            var found = _transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list.ToArray();
    }

    internal void CollectInChildren<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDead) into.Add(t);
        for (int i = 0; i < _transform.childCount; i++)
            _transform.GetChild(i).gameObject.CollectInChildren(into, includeInactive);
    }

    /// <summary>Calls the parameterless method of that name on every component that has one;
    /// nothing happens when none has it.</summary>
    public void SendMessage(string methodName)
    {
        var snapshot = _components.ToArray();
        foreach (var c in snapshot)
        {
            if (c.IsDead) continue;
            var method = MethodLookup.Find(c, methodName);
            if (method == null) continue;
            if (c is Behaviour b) EngineRuntime.Current.Call(b, method, static (target, m) => m.Invoke(target, null));
            else method.Invoke(c, null);
        }
    }

    /// <summary>The first active object of that name in any loaded scene, or null.</summary>
    public static GameObject? Find(string name) => EngineRuntime.Current.FindActiveObject(name);

    /// <summary>An object by path from a root ("Canvas/Shop/Buy"), inactive ones included.</summary>
    public static GameObject? FindByPath(string path) => EngineRuntime.Current.FindByPath(path);

    internal void RemoveComponent(Component c) => _components.Remove(c);
}
