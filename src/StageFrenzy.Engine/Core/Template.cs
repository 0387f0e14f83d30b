namespace StageFrenzy.Engine.Core;

/// <summary>A named builder of an object tree: instantiating it builds a fresh copy, so every
/// internal reference of the copy points into the copy.</summary>
public sealed class Template
{
    private readonly Func<GameObject> _build;

    public Template(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public GameObject Instantiate(Transform? parent = null)
    {
        var runtime = EngineRuntime.Current;
        runtime.BeginBuild();
        GameObject go;
        try
        {
            go = _build();
            if (parent != null) go.transform.SetParent(parent, false);
        }
        finally
        {
            runtime.EndBuild();
        }
        return go;
    }
}
