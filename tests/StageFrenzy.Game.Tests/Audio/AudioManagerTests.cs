/*
 * Tests AudioManager: its sound and music settings, how they are stored and shown, and its pool of
 * sources for effects. xUnit makes a new instance of the class for each test, so every test gets
 * its own host, preferences store and change counter. AudioRig builds the manager. Stored values
 * must be written before that, because the manager reads them as it is created, and later changes
 * are followed through the store, the labels and the notification count.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Tests.Support;

namespace StageFrenzy.Game.Tests.Audio;

public sealed class AudioManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FlakyPreferencesStore _prefs = new();
    private int _musicChanges;

    public AudioManagerTests()
    {
        // The field initialisers have already made the host, so this store is the one in use when
        // a test builds its manager.
        PlayerPrefs.Store = _prefs;
        AudioManager.OnMusicSettingChanged += CountMusicChange;
    }

    public void Dispose()
    {
        // The event is static, so a counter left subscribed would be kept alive and called by
        // later tests.
        AudioManager.OnMusicSettingChanged -= CountMusicChange;
        _host.Dispose();
    }

    private void CountMusicChange() => _musicChanges++;

    [Fact]
    public void AFirstRunHasSoundsAndMusicOnWithTheMarksHidden()
    {
        var manager = AudioRig.SoundManager();
        _host.Frame();
        Assert.True(manager.SoundsOn);
        Assert.True(manager.MusicOn);
        // The marks are shown when a setting is off, so they are inactive while it is on.
        Assert.False(manager.goSoundsDisable!.activeSelf);
        Assert.False(manager.goMusicDisable!.activeSelf);
        Assert.Equal("SOUNDS ON", manager.soundsButtonTxt!.text);
        Assert.Equal("MUSIC ON", manager.musicButtonTxt!.text);
        Assert.Same(manager, AudioManager.Instance);
    }

    /// <summary>
    /// Only 0 means off. Other numbers, negative ones included, read as on.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    public void AStoredSettingIsOnWhenNotZero(int stored, bool on)
    {
        PlayerPrefs.SetInt(AudioManager.SoundsKey, stored);
        PlayerPrefs.SetInt(AudioManager.MusicKey, stored);
        var manager = AudioRig.SoundManager();
        Assert.Equal(on, manager.SoundsOn);
        Assert.Equal(on, manager.MusicOn);
    }

    [Fact]
    public void WithoutTheStoreBothAreOnAndNothingIsWritten()
    {
        // The stored 0 would switch sounds off if it were read, so SoundsOn being true shows that
        // the store was ignored.
        PlayerPrefs.SetInt(AudioManager.SoundsKey, 0);
        var manager = AudioRig.SoundManager(prefs: false);
        Assert.True(manager.SoundsOn);
        manager.ToggleMusic();
        // The music key is checked because the test itself wrote the sounds key.
        Assert.False(PlayerPrefs.HasKey(AudioManager.MusicKey));
        Assert.Equal(0, _prefs.Saves);
    }

    [Fact]
    public void TogglingSoundsWritesAndSavesAndRaisesNothing()
    {
        var manager = AudioRig.SoundManager();
        _host.Frame();
        manager.ToggleSounds();
        // The fallback 9 tells a stored 0 from a missing key. The save count of 1 also shows that
        // building the manager saves nothing.
        Assert.Equal(0, PlayerPrefs.GetInt(AudioManager.SoundsKey, 9));
        Assert.Equal(1, _prefs.Saves);
        Assert.True(manager.goSoundsDisable!.activeSelf);
        Assert.Equal("SOUNDS OFF", manager.soundsButtonTxt!.text);
        Assert.Equal(0, _musicChanges);
    }

    [Fact]
    public void TogglingMusicRaisesTheNotificationOnceAndTheSameValueDoesNothing()
    {
        var manager = AudioRig.SoundManager();
        manager.ToggleMusic();
        Assert.Equal(1, _musicChanges);
        Assert.Equal(0, PlayerPrefs.GetInt(AudioManager.MusicKey, 9));
        Assert.Equal("MUSIC OFF", manager.musicButtonTxt!.text);

        int saves = _prefs.Saves;
        // Both values equal the current ones: music was just toggled off and sounds were never
        // changed. Neither may save or notify again.
        manager.MusicOn = false;
        manager.SoundsOn = true;
        Assert.Equal(1, _musicChanges);
        Assert.Equal(saves, _prefs.Saves);
    }

    [Fact]
    public void AFailingStoreKeepsTheNewSettingForTheRun()
    {
        var manager = AudioRig.SoundManager();
        // The store fails only once the manager is built. The toggle must not throw, and both the
        // setting and its mark must change even though nothing can be kept.
        _prefs.Failing = true;
        manager.ToggleSounds();
        Assert.False(manager.SoundsOn);
        Assert.True(manager.goSoundsDisable!.activeSelf);
    }

    [Fact]
    public void ASecondManagerRemovesItself()
    {
        var first = AudioRig.SoundManager();
        var second = AudioRig.SoundManager();
        // The second manager is gone after this frame, and the first must remain the Instance.
        _host.Frame();
        Assert.Same(first, AudioManager.Instance);
        Assert.False(second.IsAlive());
    }

    [Theory]
    [InlineData(true, 6, 6)]
    [InlineData(false, 5, 5)]
    public void SixEffectsAtOnceGrowThePoolOnlyWhenItMay(bool grow, int pool, int playing)
    {
        var manager = AudioRig.SoundManager(pooled: 5, grow: grow);
        // No frame passes between the calls, so no effect can end and free its source. The sixth
        // call finds all five busy: it adds a source when the pool may grow and is dropped
        // otherwise.
        for (int i = 0; i < 6; i++) manager.PlayClip(AudioSX.Button);
        Assert.Equal(pool, manager.pooledObjects.Count);
        Assert.Equal(playing, AudioRig.Playing(manager));
    }

    [Fact]
    public void WithSoundsOffNothingPlaysAndThePoolStays()
    {
        var manager = AudioRig.SoundManager(pooled: 2);
        manager.SoundsOn = false;
        // Six requests go to a pool of two through three different calls. The settings check has
        // to come before a source is taken, or the pool could be used up or grow for silent
        // effects.
        for (int i = 0; i < 4; i++) manager.PlayButtonClick();
        manager.PlayClip(AudioSX.TouchOk);
        manager.PlayClip(AudioRig.Clip("x"));
        Assert.Equal(2, manager.pooledObjects.Count);
        Assert.Equal(0, AudioRig.Playing(manager));
    }

    [Fact]
    public void AnEffectPlaysOnTheFirstFreeSourceAtItsPointAndVolume()
    {
        var manager = AudioRig.SoundManager(pooled: 3);
        manager.audioVolume = 0.4f;
        manager.PlayClip(AudioSX.DialogClose);
        var clip = AudioRig.Clip("Boom", 1f);
        manager.PlayClipAtPoint(clip, new Vector3(1, 2, 3));

        var first = manager.pooledObjects[0].GetComponent<AudioSource>()!;
        var second = manager.pooledObjects[1].GetComponent<AudioSource>()!;
        Assert.Equal("DialogClose", first.clip!.name);
        // An effect played without a point sits at the origin.
        Assert.Equal(Vector3.Zero, manager.pooledObjects[0].transform.position);
        Assert.Same(clip, second.clip);
        Assert.Equal(new Vector3(1, 2, 3), manager.pooledObjects[1].transform.position);
        Assert.Equal(0.4f, second.volume);

        // Once the first effect is over its source is the first free one again.
        _host.Seconds(0.5f);
        // Had the search gone on from the last used source instead of starting at the front, this
        // clip would land on the third one.
        manager.PlayClip(AudioSX.Button);
        Assert.Equal("Button", first.clip!.name);
    }

    [Fact]
    public void MissingSlotsAndClipsPlayNothing()
    {
        var manager = AudioRig.SoundManager(pooled: 1);
        // Slots outside the clip list, above or below, are ignored instead of throwing, and so are
        // a null clip and an effect whose slot has no clip.
        manager.PlayClipAtPoint(7, Vector3.One);
        manager.PlayClipAtPoint(-1, Vector3.One);
        manager.PlayClip((AudioClip?)null);
        manager.PlayDialogOpen();
        Assert.Equal(0, AudioRig.Playing(manager));
    }

    [Fact]
    public void TheManagerAndItsPoolSurviveASceneChange()
    {
        StageFrenzy.Engine.Scenes.SceneManager.Register("Next", () => new GameObject("Marker"));
        var manager = AudioRig.SoundManager(pooled: 2);
        _host.LoadScene("Next");
        Assert.True(manager.IsAlive());
        // The pooled objects must survive along with the manager, or its list would hold destroyed
        // sources in the next scene.
        Assert.All(manager.pooledObjects, pooled => Assert.True(pooled.IsAlive()));
    }
}
