using StageFrenzy.Engine.Core;

namespace StageFrenzy.Engine.UI;

/// <summary>Finds the texts on screen that do not fit their boxes even at the smallest size they
/// may take (the readable floor), for the screenshot tour to report.</summary>
public static class TextFitCheck
{
    /// <summary>Each shown text that overflows: its object path and its text.</summary>
    public static List<string> Overflowing(EngineRuntime runtime)
    {
        var found = new List<string>();
        foreach (var scene in new[] { runtime.Scenes.Active, runtime.Scenes.Kept })
            foreach (var root in scene.Roots)
                if (root.activeInHierarchy) Walk(root.transform, found);
        return found;
    }

    private static void Walk(Transform t, List<string> found)
    {
        foreach (var c in t.gameObject.Components)
            if (c is Text text && text.isActiveAndEnabled && text.color.a > 0f && text.text.Length > 0 && text.overflows)
                found.Add($"{PathOf(t)} ({text.fittedFontSize:0} of {text.fontSize:0}): \"{text.text.Replace('\n', ' ')}\"");
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i);
            if (child.gameObject.activeSelf) Walk(child, found);
        }
    }

    private static string PathOf(Transform t) => t.parent == null ? t.gameObject.name : PathOf(t.parent) + "/" + t.gameObject.name;
}
