using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.UI;

/// <summary>A reusable set of objects made from one template. Callers place and activate what
/// <see cref="GetPooledObject"/> hands out; deactivating an object gives it back.</summary>
public class ObjectPooler : Behaviour
{
    /// <summary>A number for the scene's own use.</summary>
    public int id;
    public Template? pooledObject;
    public int pooledAmount = 10;
    public bool willGrow = true;
    /// <summary>Created objects stay active, placed at <see cref="preWarmPosition"/>.</summary>
    public bool preWarm;
    public Transform? preWarmPosition;
    /// <summary>The largest pool size reached.</summary>
    public int maxCount;
    public List<GameObject>? pooledObjects;
    /// <summary>Index reached by the last search.</summary>
    public int i1;

    protected override void Start() => SetUp();

    /// <summary>The first-frame set-up.</summary>
    protected virtual void SetUp()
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

    /// <summary>The first inactive object in pool order (not activated), a new one when all are in
    /// use and the pool may grow, else null.</summary>
    public GameObject? GetPooledObject()
    {
        pooledObjects ??= new List<GameObject>();
        for (i1 = 0; i1 < pooledObjects.Count; i1++)
        {
            var go = pooledObjects[i1];
            if (go.IsAlive() && !go.activeSelf) return go;
        }
        if (!willGrow) return null;
        var made = Make();
        if (made == null) return null;
        pooledObjects.Add(made);
        maxCount = Math.Max(maxCount, pooledObjects.Count);
        return made;
    }

    public virtual void DisableAllObjects()
    {
        if (pooledObjects == null) return;
        foreach (var go in pooledObjects)
            if (go.IsAlive() && go.activeSelf) go.SetActive(false);
    }

    public void ClearPool()
    {
        if (pooledObjects == null) return;
        foreach (var go in pooledObjects)
            if (go.IsAlive()) Destroy(go);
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
        var go = Instantiate(pooledObject, transform);
        if (preWarm && preWarmPosition != null) go.transform.position = preWarmPosition.position;
        return go;
    }
}
