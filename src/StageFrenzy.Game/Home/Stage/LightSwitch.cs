using StageFrenzy.Engine.Rendering;

namespace StageFrenzy.Game.Home.Stage;

/// <summary>Switches the objects of a set of light sprites.</summary>
internal static class LightSwitch
{
    public static void Set(SpriteRenderer?[]? lights, bool on)
    {
        if (lights == null) return;
        foreach (var light in lights) light?.gameObject.SetActive(on);
    }
}
