/*
 * Checks the rules for binding keys to actions: which keys are refused, which clash, how a reset
 * works and what happens to stored bindings that conflict. Each test loads its bindings through
 * GameOptions from a store of its own, so changes do not carry over.
 */
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Options;

public sealed class KeyBindingsTests
{
    private static KeyBindings Fresh() => GameOptions.Load(new MemoryPreferencesStore(), 960).Keys;

    /// <summary>
    /// Save stands apart from the clash check: it may take T while Tap holds it, and by default it
    /// shares S with Screenshot. Tap, Screenshot and KeyList may not share a key.
    /// </summary>
    [Theory]
    [InlineData(KeyAction.Tap, KeyCode.S, BindResult.Clash)]
    [InlineData(KeyAction.Screenshot, KeyCode.F1, BindResult.Clash)]
    [InlineData(KeyAction.Tap, KeyCode.Space, BindResult.NotBindable)]
    [InlineData(KeyAction.KeyList, KeyCode.F11, BindResult.NotBindable)]
    [InlineData(KeyAction.Tap, KeyCode.UpArrow, BindResult.NotBindable)]
    [InlineData(KeyAction.Save, KeyCode.T, BindResult.Bound)]
    [InlineData(KeyAction.Tap, KeyCode.Alpha5, BindResult.Bound)]
    public void AKeyIsBoundOnlyWhenNoOtherPlainActionHasIt(KeyAction action, KeyCode key, BindResult expected)
    {
        var keys = Fresh();
        var before = keys[action];

        Assert.Equal(expected, keys.Bind(action, key));
        // A refused binding must leave the old key in place.
        Assert.Equal(expected == BindResult.Bound ? key : before, keys[action]);
    }

    [Fact]
    public void ResetGivesEveryActionItsFirstKey()
    {
        var keys = Fresh();
        keys.Bind(KeyAction.Tap, KeyCode.G);
        // T is free for Screenshot only because Tap moved to G on the line before.
        keys.Bind(KeyAction.Screenshot, KeyCode.T);
        keys.Bind(KeyAction.KeyList, KeyCode.F2);

        keys.ResetToDefaults();

        Assert.Equal([KeyCode.T, KeyCode.S, KeyCode.S, KeyCode.F1], Enum.GetValues<KeyAction>().Select(a => keys[a]));
    }

    [Fact]
    public void StoredKeysThatClashAllGoBackToTheirDefaults()
    {
        var store = new MemoryPreferencesStore();
        store.SetInt("Key.Tap", (int)KeyCode.G);
        store.SetInt("Key.KeyList", (int)KeyCode.G);
        using var log = new LogCapture();

        var keys = GameOptions.Load(store, 960).Keys;

        // Neither action wins the shared key: both return to their defaults, so the result does
        // not depend on load order.
        Assert.Equal(KeyCode.T, keys[KeyAction.Tap]);
        Assert.Equal(KeyCode.F1, keys[KeyAction.KeyList]);
        Assert.True(log.Has("'Key.Tap'"));
    }
}
