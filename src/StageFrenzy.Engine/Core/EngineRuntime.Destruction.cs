/*
 * Tick drains the destroy queue before and after a pending scene load, then compacts the lists if
 * _needsCompaction is set. Game objects go through three stages: OnDisable down the hierarchy,
 * OnDestroy, then detaching and marking dead. Unloading a scene takes the same route, and a single
 * behaviour follows the same order while its object lives on.
 */
using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Engine.Core;

// Deferred destruction at the end of the frame, and the bookkeeping it leaves behind.
public sealed partial class EngineRuntime
{
    private void ProcessDestroyQueue()
    {
        // Hooks may call Destroy again; those objects form the next batch, still in this frame.
        while (_destroyQueue.Count > 0)
        {
            var batch = _destroyQueue.ToArray();
            _destroyQueue.Clear();
            foreach (var obj in batch)
            {
                if (obj.IsDead) continue;
                if (obj is GameObject go) DestroyObjects([go]);
                else if (obj is Behaviour b) DestroyBehaviour(b);
                else if (obj is Component c && c is not Transform)
                {
                    c.gameObject.RemoveComponent(c);
                    c.IsDead = true;
                }
            }
        }
    }

    private void DestroyBehaviour(Behaviour b)
    {
        // OnDisable comes before OnDestroy, and both run while the component is still attached and
        // alive.
        b.Deactivate();
        b.RunOnDestroy();
        Invokes.Release(b);
        b.gameObject.RemoveComponent(b);
        b.IsDead = true;
        _needsCompaction = true;
    }

    /// <summary>Disables every object first, then destroys them, so disabled hooks may still
    /// call the others.</summary>
    private void DestroyObjects(IReadOnlyList<GameObject> roots)
    {
        foreach (var go in roots)
            if (!go.IsDead && go.activeInHierarchy) HierarchyActivityChanged(go, false);
        foreach (var go in roots)
            if (!go.IsDead) RunOnDestroy(go.transform);
        foreach (var go in roots)
        {
            if (go.IsDead) continue;
            var t = go.transform;
            if (t.parent != null) t.SetParentSilently(null);
            go.scene.RemoveRoot(go);
            Kill(t);
        }
        _needsCompaction = true;
    }

    private void RunOnDestroy(Transform t)
    {
        // Copied because a hook may add or remove components.
        foreach (var c in t.gameObject.Components.ToArray())
            if (c is Behaviour b && !b.IsDead) { b.RunOnDestroy(); Invokes.Release(b); }
        for (int i = 0; i < t.childCount; i++) RunOnDestroy(t.GetChild(i));
    }

    private void Kill(Transform t)
    {
        for (int i = 0; i < t.childCount; i++) Kill(t.GetChild(i));
        var go = t.gameObject;
        // Routines are stopped here too, since OnDestroy may have started one after Deactivate.
        foreach (var c in go.Components)
        {
            c.IsDead = true;
            if (c is Behaviour b) Coroutines.StopAll(b);
        }
        if (!go.IsDead) ObjectCount--;
        go.IsDead = true;
    }

    /// <summary>
    /// Copied because DestroyObjects removes roots from the scene as it goes.
    /// </summary>
    internal void UnloadScene(Scene scene) => DestroyObjects(scene.Roots.ToArray());

    /// <summary>
    /// Dead behaviours can stay listed until the end of Tick, because RunEach skips them through
    /// isActiveAndEnabled.
    /// </summary>
    private void Compact()
    {
        _needsCompaction = false;
        _behaviours.RemoveAll(static b => b.IsDead);
        _updaters.RemoveAll(static b => b.IsDead);
        _lateUpdaters.RemoveAll(static b => b.IsDead);
        Rendering.RemoveDead();
    }
}
