using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Platform;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Game.Options;

/// <summary>The player's options of one runtime, each kept under its own key in the preferences
/// store and read once, on first use. The rules of the game stay the defaults: full volume, one
/// press one tap, plain digits, purchases without a question.</summary>
public sealed class GameOptions
{
    /// <summary>The view height at and below which the first start picks the larger text, so no
    /// capital is drawn under 9 pixels.</summary>
    public const int SmallViewHeight = 800;

    public Option EffectsVolume { get; } = Option.Steps("EffectsVolume", 0, 100, 10, 100);
    public Option MusicVolume { get; } = Option.Steps("MusicVolume", 0, 100, 10, 100);
    /// <summary>Per cent of the texts' designed size.</summary>
    public Option TextSize { get; } = new("TextSize", 100, 100, 125, 150);
    public Option ReduceMotion { get; } = Option.Switch("ReduceMotion");
    public Option ComfortTapping { get; } = Option.Switch("ComfortTapping");
    public Option DigitGrouping { get; } = Option.Switch("DigitGrouping");
    public Option ConfirmDiamondPurchases { get; } = Option.Switch("ConfirmDiamondPurchases");
    /// <summary>A pop-up for every achievement unlocked.</summary>
    public Option AchievementToasts { get; } = Option.Switch("AchievementToasts", defaultOn: true);
    public KeyBindings Keys { get; } = new();

    /// <summary>Every option, in the order the options page shows them.</summary>
    public IReadOnlyList<Option> All { get; }

    public GameOptions() =>
        All = [EffectsVolume, MusicVolume, TextSize, ReduceMotion, ComfortTapping, DigitGrouping, ConfirmDiamondPurchases, AchievementToasts];

    /// <summary>Reads every option from <paramref name="store"/>; from then on a change is stored at
    /// once. A first start (no text size stored) picks the text size for a view
    /// <paramref name="viewHeight"/> pixels tall; the next save keeps it.</summary>
    public static GameOptions Load(IPreferencesStore store, int viewHeight)
    {
        var options = new GameOptions();
        bool firstStart = !store.HasKey(options.TextSize.Key);
        foreach (var option in options.All) option.Load(store);
        options.Keys.Load(store);
        // Kept in the store for the next save: a start itself writes no preferences, so a second
        // game refused on a folder in use finds it as it was.
        if (firstStart) options.TextSize.Adopt(viewHeight <= SmallViewHeight ? 125 : 100);
        return options;
    }

    /// <summary>The options of <paramref name="runtime"/>, read from its preferences the first time.</summary>
    public static GameOptions Of(EngineRuntime runtime)
    {
        // Asked every frame by some: found without making anything.
        if (runtime.Services.TryGet<GameOptions>(out var options)) return options;
        options = Load(PlayerPrefs.Store, Screen.height);
        runtime.Services.Set(options);
        OptionsInForce.Attach(runtime, options);
        return options;
    }

    public static GameOptions Of(Component component) => Of(component.gameObject.runtime);

    /// <summary>The options of the runtime running now.</summary>
    public static GameOptions Current => Of(EngineRuntime.Current);
}
