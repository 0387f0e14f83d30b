using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Catalogue;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Events;

namespace StageFrenzy.Game.Services;

/// <summary>The singletons the home scene relies on. The start-up scenes make them; a game started
/// straight in the home scene (a test, a screenshot run) gets them here. A second copy destroys
/// itself, so building them again is harmless.</summary>
internal static class ServicesBuilder
{
    public static void Ensure()
    {
        var art = GameContent.Art;
        if (!Alive(StaffManager.Instance)) Catalogue<StaffManager>(art.StaffIcons);
        if (!Alive(EquipManager.Instance)) Catalogue<EquipManager>(art.EquipmentIcons);
        if (!Alive(CapacityManager.Instance)) Catalogue<CapacityManager>(art.CapacityIcons);
        if (!Alive(PowerUpManager.Instance)) Catalogue<PowerUpManager>(art.PowerUpIcons);
        if (!Alive(GameManager.Instance)) new GameObject(nameof(GameManager)).AddComponent<GameManager>();
        if (!Alive(AudioManager.Instance)) AudioObjects.CreateSoundManager(GameContent.Sounds);
        if (!Alive(Tienistit.Instance)) new GameObject(nameof(Tienistit)).AddComponent<Tienistit>();
    }

    /// <summary>The boost-event table, made once and kept across scene loads.</summary>
    public static EventManager Events()
    {
        if (GameObject.Find(nameof(EventManager))?.GetComponent<EventManager>() is { } live) return live;
        return new GameObject(nameof(EventManager)).AddComponent<EventManager>();
    }

    private static void Catalogue<T>(IReadOnlyList<Sprite> icons) where T : ItemManager, new()
    {
        var manager = new GameObject(typeof(T).Name).AddComponent<T>();
        manager.sprArray = [.. icons];
    }

    private static bool Alive(EngineObject? o) => o != null && o.IsAlive();
}
