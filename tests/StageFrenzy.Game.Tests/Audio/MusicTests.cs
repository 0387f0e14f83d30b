/*
 * Tests the music player, the scene track chooser, the menu music and the clip player against a
 * sound manager that holds the music setting. The constructor builds that manager before a test
 * creates its players, because they follow its MusicOn value. Tests then trigger a change and
 * advance the host by exact amounts of time, checking volumes and flags part-way through a fade as
 * well as at its end. Dispose closes the host, so players from one test do not reach the next.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Audio;

namespace StageFrenzy.Game.Tests.Audio;

public sealed class MusicTests : IDisposable
{
    // A binary fraction of a second, so that fades add up exactly.
    private const float Step = 1f / 64;
    private readonly HeadlessHost _host = new(step: Step);
    private readonly AudioManager _manager;

    /// <summary>
    /// Field initialisers run before the constructor body, so the host is already there when the
    /// manager is built in it.
    /// </summary>
    public MusicTests() => _manager = AudioRig.SoundManager();

    public void Dispose() => _host.Dispose();

    private static AudioSource SourceOf(Component c) => c.GetComponent<AudioSource>()!;

    [Fact]
    public void ThePlayerStartsTheMainMenuTrackAndASecondPlayerRemovesItself()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        Assert.True(source.isPlaying);
        Assert.Equal("Theme", source.clip!.name);

        var second = AudioRig.MusicPlayer();
        // The duplicate is gone after a frame has run, while GameMusicScript.instance still refers
        // to the first player.
        _host.Frame();
        Assert.False(second.IsAlive());
        Assert.Same(music, GameMusicScript.instance);
    }

    [Fact]
    public void BackgroundMusicObeysTheSettingAndStopsForNone()
    {
        _manager.MusicOn = false;
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        Assert.False(source.isPlaying);

        // Turning the setting on restarts the player without another call to it, so the player
        // must be listening for the change.
        _manager.MusicOn = true;
        Assert.True(source.isPlaying);
        Assert.Equal("Theme", source.clip!.name);

        music.PlayBackgroundMusic(MusicClips.GamePlay, false);
        Assert.Equal("Quiet", source.clip!.name);
        music.PlayBackgroundMusic(MusicClips.None, false);
        Assert.False(source.isPlaying);

        // A request made while music is off must not start the source, even though it names a real
        // track.
        _manager.MusicOn = false;
        music.PlayBackgroundMusic(MusicClips.MainMenu, false);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// The list holds one clip and so has no gameplay entry. Asking for that track must keep the
    /// current clip instead of failing on a missing index.
    /// </summary>
    [Fact]
    public void ATrackListWithoutTheGameplayTrackIsLeftAlone()
    {
        var music = AudioRig.MusicPlayer(true, AudioRig.Clip("Only"));
        music.PlayBackgroundMusic(MusicClips.GamePlay, false);
        Assert.Equal("Only", SourceOf(music).clip!.name);
    }

    /// <summary>
    /// The change has three stages: volume falls from 1 to 0 in one second, the new clip plays
    /// muted for the 0.5 s delay, then volume rises at 0.8 a second, which takes 1 / 0.8 = 1.25 s.
    /// </summary>
    [Fact]
    public void AFadedChangeFallsInOneSecondWaitsMutedThenRisesIn125Seconds()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        var next = AudioRig.Clip("Next", 10f);
        music.ChangeAudioTrack(next, 0.5f);

        _host.Seconds(0.5f);
        Assert.Equal(0.5f, source.volume, 3);
        Assert.Equal("Theme", source.clip!.name);
        _host.Seconds(0.5f);
        Assert.Same(next, source.clip);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.volume);

        _host.Seconds(0.5f);
        Assert.Equal(0f, source.volume);
        // Stops two frames short of the full rise: 78 steps of 0.0125 give about 0.975, so the
        // change must still be running.
        _host.Seconds(1.25f - 2 * Step);
        Assert.True(music.bChangeOngoing);
        // Steps of 0.8/64 do not add up to exactly 1, so the last one lands a frame later.
        _host.Frame(3);
        Assert.Equal(1f, source.volume);
        Assert.False(music.bChangeOngoing);
        Assert.False(music.bFadeIn || music.bFadeOut);
    }

    /// <summary>
    /// Four frames of 0.25 s at speed 1 add up to exactly 1 with no rounding. The fade must
    /// therefore end when the volume equals 1, not just when it passes it. The player is silent at
    /// the start, so the change goes straight to fading in.
    /// </summary>
    [Fact]
    public void AFadeInWhoseStepLandsExactlyOnFullVolumeEnds()
    {
        var music = AudioRig.MusicPlayer(playOnAwake: false);
        music.fadeInSpeed = 1f;
        music.ChangeAudioTrack(AudioRig.Clip("Next"), 0f);
        Assert.True(music.bFadeIn);
        for (int i = 0; i < 4; i++) _host.FrameOf(0.25f);
        Assert.Equal(1f, SourceOf(music).volume);
        Assert.False(music.bChangeOngoing);
    }

    [Fact]
    public void ChangingToTheCurrentTrackDoesNothingAndSwappingToItsNameOnlyMakesItPlay()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        var theme = source.clip!;
        music.ChangeAudioTrack(theme, 0f);
        Assert.False(music.bChangeOngoing);

        source.Stop();
        // A different clip object with the same name: SwapAudioTrack compares names, so it keeps
        // the old clip and just starts it again. The delay is stored even though no swap happens.
        var sameName = AudioRig.Clip("Theme");
        music.SwapAudioTrack(sameName, 3f);
        Assert.Same(theme, source.clip);
        Assert.True(source.isPlaying);
        Assert.Equal(3f, music.swapDelay);

        music.SwapAudioTrack(sameName, 0f);
        Assert.True(source.isPlaying);

        var other = AudioRig.Clip("Other");
        music.SwapAudioTrack(other, 0f);
        Assert.Same(other, source.clip);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void WithMusicOffAChangeStillFadesAndSwapsButPlaysOnlyOnceMusicIsOn()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        _manager.MusicOn = false;
        Assert.False(source.isPlaying);

        var next = AudioRig.Clip("Next");
        music.ChangeAudioTrack(next, 0f);
        // A change without delay needs 1 s down and 1.25 s up, 2.25 s in total, so 3 s is enough
        // for it to finish.
        _host.Seconds(3f);
        Assert.Same(next, source.clip);
        Assert.False(source.isPlaying);
        Assert.False(music.bChangeOngoing);

        _manager.MusicOn = true;
        Assert.True(source.isPlaying);
        Assert.Same(next, source.clip);
    }

    /// <summary>
    /// audioStoppedOnPause remembers that the pause itself stopped the track. Without it, the
    /// resume would also start music that had been stopped before the pause, which the None case at
    /// the end checks.
    /// </summary>
    [Fact]
    public void APauseStopsTheTrackAndTheResumeRestartsOnlyWhatThePauseStopped()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        _host.Runtime.SendApplicationPause(true);
        Assert.False(source.isPlaying);
        Assert.True(music.audioStoppedOnPause);
        _host.Runtime.SendApplicationPause(false);
        Assert.True(source.isPlaying);
        Assert.False(music.audioStoppedOnPause);

        music.PlayBackgroundMusic(MusicClips.None, false);
        _host.Runtime.SendApplicationPause(true);
        _host.Runtime.SendApplicationPause(false);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void AfterQuittingTheSettingNoLongerReachesThePlayer()
    {
        var music = AudioRig.MusicPlayer();
        _host.Runtime.SendApplicationQuit();
        Assert.False(SourceOf(music).isPlaying);
        // Toggling off and on would restart a player that still listened to the setting, as the
        // earlier test shows, so silence here proves that quitting ended that link.
        _manager.MusicOn = false;
        _manager.MusicOn = true;
        Assert.False(SourceOf(music).isPlaying);
    }

    [Fact]
    public void ASceneTrackChooserSwapsOrFadesToItsTrackUnlessItAlreadyPlays()
    {
        var music = AudioRig.MusicPlayer();
        var source = SourceOf(music);
        var calm = AudioRig.Clip("Calm");
        var chooser = AudioRig.Build(() =>
        {
            var c = new GameObject("Chooser").AddComponent<GameMusicManagerScript>();
            c.NewMusic = calm;
            return c;
        });
        // The chooser acts when the frame runs, not while it is being built; with fadeSwap unset
        // it replaces the clip at once.
        _host.Frame();
        Assert.Same(calm, source.clip);

        var fader = AudioRig.Build(() =>
        {
            var c = new GameObject("Fader").AddComponent<GameMusicManagerScript>();
            c.NewMusic = AudioRig.Clip("Storm");
            c.fadeSwap = true;
            c.delaySwap = 2f;
            return c;
        });
        // With fadeSwap set, the same frame just begins the fade-out and hands delaySwap on as the
        // player's swapDelay.
        _host.Frame();
        Assert.True(music.bFadeOut);
        Assert.Equal(2f, music.swapDelay);
        Assert.True(chooser.IsAlive() && fader.IsAlive());
    }

    /// <summary>
    /// The object is switched off before its components are added, so nothing starts during the
    /// build and the test decides when enabling happens. With playOnAwake off, playback has to come
    /// from MenuMusic itself.
    /// </summary>
    private MenuMusic Menu() => AudioRig.Build(() =>
    {
        var go = new GameObject("MenuMusic");
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = AudioRig.Clip("Menu", 30f);
        source.playOnAwake = false;
        var menu = go.AddComponent<MenuMusic>();
        menu.m_AudioSource = source;
        return menu;
    });

    [Fact]
    public void MenuMusicFadesInToItsVolumeAndOutToOff()
    {
        var menu = Menu();
        var source = menu.m_AudioSource!;
        menu.gameObject.SetActive(true);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.volume);
        _host.Seconds(0.5f);
        Assert.Equal(0.4f, source.volume, 3);
        _host.Seconds(0.5f);
        Assert.Equal(0.8f, source.volume, 3);
        Assert.False(menu.m_FadeIn);

        menu.StopPlaying();
        _host.Seconds(0.5f);
        // A second stop half-way must not restart the fade: the volume stays at 0.4 and the object
        // still switches off one second after the first call.
        menu.StopPlaying();
        Assert.Equal(0.4f, source.volume, 3);
        _host.Seconds(0.5f);
        Assert.False(menu.gameObject.activeSelf);
        Assert.False(source.isPlaying);
    }

    /// <summary>
    /// After 0.25 s the volume has risen to just 0.2, yet the fade-out is computed from the full
    /// 0.8. One frame of 1/64 s later it is 0.8 * 63/64 = 0.7875, so the volume jumps up before it
    /// falls.
    /// </summary>
    [Fact]
    public void MenuMusicStoppedDuringItsFadeInFadesOutFromFull()
    {
        var menu = Menu();
        menu.gameObject.SetActive(true);
        _host.Seconds(0.25f);
        menu.StopPlaying();
        _host.Frame();
        Assert.Equal(0.8f * (1 - Step), menu.m_AudioSource!.volume, 3);
    }

    [Fact]
    public void MenuMusicSwitchedOnWhileMusicIsOffSwitchesItselfOff()
    {
        _manager.MusicOn = false;
        var menu = Menu();
        menu.gameObject.SetActive(true);
        Assert.False(menu.gameObject.activeSelf);
        Assert.False(menu.m_AudioSource!.isPlaying);
    }

    /// <summary>
    /// Building the object counts as its first enabling, which silenceAwake mutes. Switching it off
    /// and on gives the second, and the sound then shows up among the manager's playing sources.
    /// </summary>
    [Fact]
    public void AClipPlayerWithASilentAwakeningPlaysFromItsSecondEnabling()
    {
        var player = AudioRig.Build(() =>
        {
            var p = new GameObject("Sparkle").AddComponent<AudioClipPlay>();
            p.clip = AudioRig.Clip("Sparkle", 0.2f);
            p.silenceAwake = true;
            return p;
        });
        Assert.Equal(0, AudioRig.Playing(_manager));
        player.gameObject.SetActive(false);
        player.gameObject.SetActive(true);
        Assert.Equal(1, AudioRig.Playing(_manager));
    }
}
