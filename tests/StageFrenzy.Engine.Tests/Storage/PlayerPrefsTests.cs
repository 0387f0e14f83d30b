/*
 * Checks that the static PlayerPrefs calls work on whichever store is assigned to
 * PlayerPrefs.Store, so a value set through the facade can be read from the MemoryPreferencesStore
 * directly.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Storage;

namespace StageFrenzy.Engine.Tests.Storage;

public sealed class PlayerPrefsTests : IDisposable
{
    private readonly EngineRuntime _runtime = new();

    public void Dispose() => _runtime.Dispose();

    [Fact]
    public void TheFacadeReadsAndWritesTheCurrentStore()
    {
        var store = new MemoryPreferencesStore();
        PlayerPrefs.Store = store;

        PlayerPrefs.SetInt("TOS_Agreed", 1);
        PlayerPrefs.SetFloat("f", 1.5f);
        PlayerPrefs.SetString("s", "x");
        PlayerPrefs.Save();

        Assert.Equal(1, store.GetInt("TOS_Agreed"));
        Assert.True(PlayerPrefs.HasKey("TOS_Agreed"));
        Assert.Equal(1.5f, PlayerPrefs.GetFloat("f"));
        Assert.Equal("x", PlayerPrefs.GetString("s"));
        // Nothing set AutoSignIn, so the default passed in comes back.
        Assert.Equal(1, PlayerPrefs.GetInt("AutoSignIn", 1));
        PlayerPrefs.DeleteKey("s");
        Assert.Equal("", PlayerPrefs.GetString("s"));
    }
}
