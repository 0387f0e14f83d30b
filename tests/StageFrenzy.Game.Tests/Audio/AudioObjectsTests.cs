/*
 * Builds the game's audio objects through AudioObjects inside a headless host and checks how they
 * behave together as frames pass. xUnit creates a new instance for each test, so _host exists
 * before the test body builds anything and is disposed afterwards. The tests take their clips from
 * GeneratedSounds.Shared, advance time with Frame or Seconds, and then read clip, volume and play
 * state from the sources.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Tests.Content.Sound;

namespace StageFrenzy.Game.Tests.Audio;

public sealed class AudioObjectsTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheSoundManagerGetsEveryEffectInSlotOrder()
    {
        var manager = AudioObjects.CreateSoundManager(GeneratedSounds.Shared);
        // Enum.GetNames returns names ordered by value, so a clip that is missing, renamed or out
        // of place against AudioSX fails here.
        Assert.Equal(Enum.GetNames<AudioSX>(), manager.clips.Select(c => c!.name));
        Assert.Equal(SoundNames.BackButton, manager.audioBackButton!.name);
        Assert.Equal(5, manager.pooledObjects.Count);
        manager.PlayBackButtonClick();
        Assert.Equal(SoundNames.BackButton, manager.pooledObjects[0].GetComponent<AudioSource>()!.clip!.name);
    }

    [Fact]
    public void InTheHomeSceneOnlyOneMusicTrackIsHeardEvenAfterTurningMusicOffAndOn()
    {
        var manager = AudioObjects.CreateSoundManager(GeneratedSounds.Shared);
        var background = AudioObjects.CreateMusicManager(GeneratedSounds.Shared).GetComponent<AudioSource>()!;
        Assert.Equal(SoundNames.MenuLoop, background.clip!.name);
        Assert.True(background.isPlaying);

        // The home scene starts: its chooser quiets the background player, the home view's music fades in.
        AudioObjects.CreateHomeTrackChooser(GeneratedSounds.Shared);
        var menu = AudioObjects.CreateMenuMusic(GeneratedSounds.Shared);
        // A frame passes before the menu music is enabled, so the chooser can act on the
        // background player first.
        _host.Frame();
        menu.gameObject.SetActive(true);
        // The menu fade reaches 0.8 after one second, so 1.5 seconds leaves room for it to finish.
        _host.Seconds(1.5f);
        Assert.Equal(SoundNames.Silence, background.clip!.name);
        Assert.Equal(SoundNames.MenuLoop, menu.m_AudioSource!.clip!.name);
        Assert.Equal(0.8f, menu.m_AudioSource.volume, 3);

        // The settings dialog's music switch: off stops both, on brings back the menu music alone.
        manager.ToggleMusic();
        menu.StopPlaying();
        _host.Seconds(1.5f);
        Assert.False(background.isPlaying);
        Assert.False(menu.gameObject.activeSelf);
        manager.ToggleMusic();
        menu.gameObject.SetActive(true);
        Assert.Equal(SoundNames.Silence, background.clip!.name);
        Assert.True(menu.m_AudioSource.isPlaying);
    }

    private sealed class Lights : IBeatListener
    {
        public int Frames;
        public float Brightest;
        public void OnBeat() { }
        public void OnSpectrum(float[] spectrum)
        {
            Frames++;
            // Keeps the maximum of one spectrum bin over the run, so a single strong frame is
            // enough for the brightness check.
            Brightest = Math.Max(Brightest, spectrum[5]);
        }
    }

    [Fact]
    public void TheBeatDetectorMovesTheLightsWithTheGigSong()
    {
        var song = AudioRig.Build(() =>
        {
            var source = new StageFrenzy.Engine.Core.GameObject("Effects").AddComponent<AudioSource>();
            source.clip = GeneratedSounds.Shared[SoundNames.GigStadium];
            source.loop = true;
            return source;
        });
        var lights = new Lights();
        AudioObjects.CreateBeatDetector(song).Register(lights);
        _host.Seconds(3f);
        // Three seconds at 60 frames a second give 180 spectrum calls; one frame either way is
        // allowed for rounding of the step.
        Assert.InRange(lights.Frames, 179, 181);
        Assert.True(lights.Brightest >= 0.12f);
    }
}
