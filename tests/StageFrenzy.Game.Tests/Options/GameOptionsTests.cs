/*
 * Checks how options are loaded, validated, changed and stored. Most tests load them from an
 * in-memory store, and loading again from the same store stands for a restart. A bad stored value
 * or a failing store must lead to a usable value and a warning that names the key.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Options;

public sealed class GameOptionsTests
{
    /// <summary>
    /// Above 800, the greatest height at which the first start still picks the larger text.
    /// </summary>
    private const int TallView = 960;

    [Fact]
    public void EveryOptionAndKeySurvivesARestart()
    {
        var store = new MemoryPreferencesStore();
        var first = GameOptions.Load(store, TallView);
        var options = first.All.Concat(first.Keys.All).ToList();
        // Each to the last value that is not its default (keys: distinct letters, so none clash).
        for (int i = 0; i < options.Count; i++)
        {
            var option = options[i];
            // Key options accept only the letter at their own position in the list, which keeps
            // them distinct. Adding options shifts these letters, and Last throws if one falls on
            // a key's default or is not allowed.
            int value = option.Values.Last(v => v != option.Default && (option.Key.StartsWith("Key.", StringComparison.Ordinal) ? v == (int)KeyCode.A + i : true));
            Assert.True(option.Set(value), option.Key);
        }

        var again = GameOptions.Load(store, TallView);

        Assert.Equal(options.Select(o => (o.Key, o.Value)), again.All.Concat(again.Keys.All).Select(o => (o.Key, o.Value)));
        // Without this check, options that had never left their defaults would pass the comparison
        // above too.
        Assert.All(options, o => Assert.NotEqual(o.Default, o.Value));
    }

    /// <summary>
    /// A value can be refused for lying between the allowed steps, as 55 does, as well as for lying
    /// past an end, as 110 does. Escape is a real key but may not be bound.
    /// </summary>
    [Theory]
    [InlineData("EffectsVolume", 55)]
    [InlineData("MusicVolume", 110)]
    [InlineData("TextSize", 200)]
    [InlineData("ReduceMotion", 2)]
    [InlineData("ConfirmDiamondPurchases", -1)]
    [InlineData("Key.Tap", (int)KeyCode.Escape)]
    public void AStoredValueOutOfRangeGivesTheDefaultAndAWarningNamingTheKey(string key, int stored)
    {
        var store = new MemoryPreferencesStore();
        store.SetInt(key, stored);
        using var log = new LogCapture();

        var options = GameOptions.Load(store, TallView);

        var option = options.All.Concat(options.Keys.All).Single(o => o.Key == key);
        Assert.Equal(option.Default, option.Value);
        Assert.True(log.Has($"'{key}'"), string.Join("\n", log.Lines));
    }

    [Fact]
    public void AValueOfAnotherKindCountsAsOutOfRange()
    {
        var store = new MemoryPreferencesStore();
        store.SetString("MusicVolume", "loud");
        using var log = new LogCapture();

        // Text under a numeric key is handled like a bad number: the volume falls back to its
        // default of 100.
        Assert.Equal(100, GameOptions.Load(store, TallView).MusicVolume.Value);
        Assert.True(log.Has("'MusicVolume'"));
    }

    [Theory]
    [InlineData(800, 125)]
    [InlineData(720, 125)]
    [InlineData(801, 100)]
    public void TheFirstStartPicksTheTextSizeForTheViewAndKeepsIt(int viewHeight, int expected)
    {
        var store = new MemoryPreferencesStore();

        Assert.Equal(expected, GameOptions.Load(store, viewHeight).TextSize.Value);
        // The second load passes another height to show that the stored size wins. After 800, a
        // height of 2000 would pick 100 by itself; after 801, a height of 400 would pick 125.
        Assert.Equal(expected, GameOptions.Load(store, viewHeight == 800 ? 2000 : 400).TextSize.Value);
    }

    [Fact]
    public void SettingAValueThatIsNotOneOfTheValuesChangesNothing()
    {
        var options = GameOptions.Load(new MemoryPreferencesStore(), TallView);
        int changes = 0;
        options.EffectsVolume.Changed += () => changes++;

        Assert.False(options.EffectsVolume.Set(45));
        // Steps past the lowest value stop at 0. The two steps raise one change each and the
        // refused Set raises none, which gives 2.
        Assert.True(options.EffectsVolume.Step(-3));
        Assert.True(options.EffectsVolume.Step(-100));

        Assert.Equal(0, options.EffectsVolume.Value);
        Assert.Equal(2, changes);
    }

    [Fact]
    public void AFailingStoreKeepsTheValueForTheRun()
    {
        var store = new FlakyPreferencesStore { Failing = true };
        var options = GameOptions.Load(store, TallView);
        using var log = new LogCapture();

        // Set still reports success because the value is held in memory; only the warning shows
        // that it could not be stored.
        Assert.True(options.ReduceMotion.Set(true));

        Assert.True(options.ReduceMotion.IsOn);
        Assert.True(log.Has("'ReduceMotion'"));
    }
}
