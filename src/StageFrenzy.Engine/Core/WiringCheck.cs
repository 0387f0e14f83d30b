using System.Text;
using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Engine.Core;

/// <summary>Walks every object of the loaded scenes, inactive ones too, and lists each reference a
/// component declares required (<see cref="IRequiresReferences"/>) that is still unset.</summary>
public static class WiringCheck
{
    /// <summary>One line per unset reference: the object's path, the component type and the name.</summary>
    public static IReadOnlyList<string> Problems(EngineRuntime runtime)
    {
        var problems = new List<string>();
        var required = new RequiredReferences();
        foreach (var scene in runtime.LoadedScenes)
            foreach (var root in scene.Roots)
                if (!root.IsDead) Walk(root.transform, required, problems);
        return problems;
    }

    private static void Walk(Transform t, RequiredReferences required, List<string> problems)
    {
        foreach (var component in t.gameObject.Components)
        {
            if (component.IsDead || component is not IRequiresReferences wired) continue;
            required.Clear();
            wired.DeclareRequired(required);
            foreach (string name in required.Unset) problems.Add($"{PathOf(t)}: {component.GetType().Name}.{name} is not set");
        }
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (!child.IsDead) Walk(child, required, problems);
        }
    }

    private static string PathOf(Transform t)
    {
        var path = new StringBuilder(t.gameObject.name);
        for (var p = t.parent; p != null; p = p.parent) path.Insert(0, p.gameObject.name + "/");
        return path.ToString();
    }
}
