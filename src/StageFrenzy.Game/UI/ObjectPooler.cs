using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.UI;

/// <summary>
/// A reusable set of objects made from one template, as children of the pooler. Callers take an
/// inactive one with <see cref="GetPooledObject"/>, place it and activate it; when all are in use the
/// pool may grow.
/// </summary>
public class ObjectPooler : Behaviour
{
    public int id;
    public Template? pooledObject;
    public int pooledAmount = 10;
    public bool willGrow = true;
    public bool preWarm;
    public Transform? preWarmPosition;
    /// <summary>The largest pool size reached.</summary>
    public int maxCount;
    public List<GameObject>? pooledObjects;
    public int i1;

    protected override void Start()
    {
        maxCount = 0;
        pooledObjects = new List<GameObject>();
        CreatePool();
    }

    public void CreatePool()
    {
        pooledObjects ??= new List<GameObject>();
        for (int i = 0; i < pooledAmount; i++)
        {
            var go = Make();
            if (go == null) break;
            go.SetActive(preWarm);
            pooledObjects.Add(go);
        }
        maxCount = Math.Max(maxCount, pooledObjects.Count);
    }

    /// <summary>The first object whose own active flag is off, not activated; else a new one when the
    /// pool may grow; else null.</summary>
    public GameObject? GetPooledObject()
    {
        pooledObjects ??= new List<GameObject>();
        for (i1 = 0; i1 < pooledObjects.Count; i1++)
        {
            var go = pooledObjects[i1];
            if (go != null && go.IsAlive() && !go.activeSelf) return go;
        }
        if (!willGrow) return null;
        var grown = Make();
        if (grown == null) return null;
        pooledObjects.Add(grown);
        maxCount = Math.Max(maxCount, pooledObjects.Count);
        return grown;
    }

    public virtual void DisableAllObjects()
    {
        if (pooledObjects == null) return;
        foreach (var go in pooledObjects)
            if (go != null && go.IsAlive() && go.activeSelf) go.SetActive(false);
    }

    public void ClearPool()
    {
        if (pooledObjects == null) return;
        foreach (var go in pooledObjects)
            if (go != null && go.IsAlive()) Destroy(go);
        pooledObjects.Clear();
    }

    public void InitPool(Template go, int startCount)
    {
        pooledObject = go;
        pooledAmount = startCount;
        ClearPool();
        CreatePool();
    }

    private GameObject? Make()
    {
        if (pooledObject == null) return null;
        var go = Instantiate(pooledObject);
        go.transform.SetParent(transform, false);
        if (preWarm && preWarmPosition != null) go.transform.position = preWarmPosition.position;
        return go;
    }
}
