/*
 * Counts the sounds that dialogs and sliding elements play in a running home scene. A recording
 * device replaces the runtime's audio device once the scene is built, and tests ask it how often a
 * given clip was played. The counts keep adding up through a test, so each expected number
 * includes the earlier plays. Game time is run between steps to let the moves finish.
 */
using System.Numerics;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Sound;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Scenes;

/// <summary>The sounds panels play, heard on the real home scene's sound manager.</summary>
public sealed class HomeSceneSoundTests : IDisposable
{
    private const string Staff = "StaffDlgGE";

    private readonly TempFolder _folder = new();
    private readonly RecordingAudioDevice _sounds = new();
    private readonly HomeGame _game;

    public HomeSceneSoundTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Host.Runtime.AudioDevice = _sounds;
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// The total since the device was put in, not the number since the last check.
    /// </summary>
    private int BackClicks => _sounds.Count(AudioManager.Instance!.audioBackButton!);
    private DialogManager Dialogs => _game.Home.m_DialogManager!;

    [Fact]
    public void EveryDialogClosePlaysTheBackClickAndTheEndOfItsMoveOutLetsTapsThrough()
    {
        Dialogs.OpenDialog(Staff);
        _game.Seconds(1f);

        Dialogs.CloseDialog(Staff);
        // Checked before any time passes: the click belongs to the start of closing, not to its
        // end.
        Assert.Equal(1, BackClicks);
        _game.Seconds(1f);
        Assert.False(HomeGame.IsActive("Canvas/" + Staff));
        // Taps on the stage must be let through again once the dialog has gone.
        Assert.False(GameManager.Instance.tapDisabled);

        // The back key closes the open dialog; pressed again during the move-out, it closes it again.
        Dialogs.OpenDialog(Staff);
        _game.Seconds(1f);
        _game.Host.PressBack();
        Assert.Equal(2, BackClicks);
        // No time has passed since the first press, so the dialog is still moving out and the
        // second press gives a click of its own.
        _game.Host.PressBack();
        Assert.Equal(3, BackClicks);
        _game.Seconds(1f);
        Assert.False(HomeGame.IsActive("Canvas/" + Staff));

        // A second opening closes as loudly as the first.
        Dialogs.OpenDialog(Staff);
        _game.Seconds(1f);
        // This time the dialog is closed by its button, which must click once as well.
        _game.Click($"Canvas/{Staff}/Close");
        Assert.Equal(4, BackClicks);
    }

    [Fact]
    public void ASlidingElementPlaysItsMoveSoundWhenItStartsMovingInAndOut()
    {
        var whoosh = GameContent.Sounds[SoundNames.Whoosh];
        var runtime = _game.Host.Runtime;
        // The element gets its component and both moves before EndBuild, so the animation does not
        // start without its settings.
        runtime.BeginBuild();
        var element = UiKit.Flat("Slider", HomeGame.Find("Canvas").transform, new Box(0f, 0f, 200f, 100f), Color.White);
        var anim = element.gameObject.AddComponent<QVUIAnim>();
        anim.moveIn = new QVMove { enabled = true, moveAudio = whoosh, moveFrom = QVUIAnim.QVMoveFrom.LeftScreenEdge, duration = 0.3f };
        anim.moveOut = new QVMove { enabled = true, moveAudio = whoosh, moveFrom = QVUIAnim.QVMoveFrom.RightScreenEdge, duration = 0.3f };
        runtime.EndBuild();

        // Half a second covers the move of 0.3 seconds. The move in starts by itself, while the
        // move out has to be asked for.
        _game.Seconds(0.5f);
        Assert.Equal(1, _sounds.Count(whoosh));
        anim.MoveOut();
        _game.Seconds(0.5f);
        Assert.Equal(2, _sounds.Count(whoosh));
    }
}
