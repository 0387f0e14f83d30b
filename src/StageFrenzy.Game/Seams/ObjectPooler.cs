using StageFrenzy.Engine.Core;

namespace StageFrenzy.Game.Seams;

/// <summary>Stand-in for the object pool until the UI layer lands: hands out the first inactive
/// object, growing when all are in use.</summary>
public sealed class ObjectPooler : Behaviour
{
    public Template? pooledObject;
    public int pooledAmount = 10;
    public bool willGrow = true;
    public List<GameObject> pooledObjects = new();

    protected override void Start()
    {
        pooledObjects = new List<GameObject>(pooledAmount);
        for (int i = 0; i < pooledAmount; i++) Make().SetActive(false);
    }

    public GameObject? GetPooledObject()
    {
        foreach (var go in pooledObjects)
            if (!go.activeSelf) return go;
        return willGrow ? Make() : null;
    }

    private GameObject Make()
    {
        var go = pooledObject!.Instantiate(transform);
        pooledObjects.Add(go);
        return go;
    }
}
