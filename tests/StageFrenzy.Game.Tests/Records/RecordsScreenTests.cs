/*
 * Plays the home scene to see unlocks announced and the records screen filled in. The constructor
 * starts a game over a temporary folder and lets a second pass; Tap then earns the unlocks by
 * tapping the stage. Tests read the toast and the dialog from the scene, and compare them with the
 * current records held by the game manager.
 */
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Tests.Support;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Tests.Records;

/// <summary>The pop-ups and the records screen in the home scene, played as a player would.</summary>
public sealed class RecordsScreenTests : IDisposable
{
    private const string Dialog = "Canvas/" + DialogNames.Records;
    private readonly TempFolder _folder = new();
    private readonly HomeGame _game;

    public RecordsScreenTests()
    {
        _game = new HomeGame(_folder.Path);
        _game.Seconds(1f);
    }

    public void Dispose()
    {
        _game.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// Looked up in the scene at each use, so it needs a running game.
    /// </summary>
    private static AchievementToast Toast => HomeGame.Get<AchievementToast>("Canvas/AchievementToast");

    private static string ToastName => HomeGame.TextAt("Canvas/AchievementToast/Toast/Name");

    private void Tap(int times)
    {
        for (int i = 0; i < times; i++) _game.TapStage();
    }

    [Fact]
    public void UnlocksPopUpOneAtATimeInTheirOrderAndNeverTakeAPress()
    {
        Tap(100);
        // The toast needs a little game time to appear after the taps.
        _game.Seconds(0.3f);
        Assert.True(Toast.Showing);
        Assert.Equal("Stage Frenzy", ToastName);
        // Hidden parts are included, because a graphic that is a raycast target would catch
        // presses meant for the stage once it is shown.
        Assert.All(Toast.GetComponentsInChildren<Graphic>(includeInactive: true), g => Assert.False(g.raycastTarget));

        // Half a second more than the showing time lets one toast leave and the next take its
        // place.
        _game.Seconds(AchievementToast.ShowSeconds + 0.5f);
        Assert.Equal("First Taps", ToastName);
        _game.Seconds(AchievementToast.ShowSeconds + 0.5f);
        Assert.False(Toast.Showing);
        // Two toasts were seen and two unlocks are listed, so none was skipped or shown twice.
        Assert.Equal(2, GameManager.Instance.Records.Current.Unlocks.RecentLength);
    }

    [Fact]
    public void SwitchedOffTheyStayQuietButTheRecentListStillKeepsThem()
    {
        // Switched off before the taps, so that no toast is already up when the goal is reached.
        GameOptions.Of(_game.Host.Runtime).AchievementToasts.Set(false);
        Tap(100);
        _game.Seconds(1f);
        Assert.False(Toast.Showing);
        Assert.True(GameManager.Instance.Records.Current.Unlocks.IsUnlocked(Achievements.IndexOf(AchievementId.Taps100)));
    }

    [Fact]
    public void TheRecordsScreenShowsTheCountersAndTheAchievementsAndWorksFromTheKeysAndTheGamepad()
    {
        Tap(12);
        _game.Click("Canvas/TopPanel/More");
        _game.Click("Canvas/MoreButtons/Records");
        // The rows are named by their position in StatLine.All, so the position is looked up
        // instead of being fixed here.
        int taps = StatLine.All.ToList().FindIndex(l => l.Label == "records.stat.taps");
        long counted = GameManager.Instance.Records.Current.Stats.Taps;
        // One count above the 12 taps is allowed for. The exact value is read once and used for
        // both the statistics line and the progress text.
        Assert.InRange(counted, 12, 13);
        Assert.Equal(counted.ToString(System.Globalization.CultureInfo.InvariantCulture), HomeGame.TextAt($"{Dialog}/StatisticsList/Content/Line{taps}/Value"));

        // The first key shows the focus, the next moves it to the other tab.
        EventSystem.current!.SetSelected(HomeGame.Get<Button>($"{Dialog}/Statistics"));
        _game.Host.PressKey(KeyCode.RightArrow);
        _game.Host.PressKey(KeyCode.RightArrow);
        // Return presses the tab that the arrows have moved to.
        _game.Host.PressKey(KeyCode.Return);
        _game.Seconds(0.3f);
        Assert.False(HomeGame.Find($"{Dialog}/StatisticsList").activeSelf);
        string rows = $"{Dialog}/AchievementsList/Content/Achievement";
        int secret = Achievements.IndexOf(AchievementId.GarageForever);
        // A secret achievement hides its name until it is unlocked.
        Assert.Equal("???", HomeGame.TextAt($"{rows}{secret}/Name"));
        int taps100 = Achievements.IndexOf(AchievementId.Taps100);
        Assert.Equal($"{counted} / 100", HomeGame.TextAt($"{rows}{taps100}/Status"));
        Assert.True(HomeGame.Find($"{rows}{taps100}/Progress").activeSelf);

        // The shoulder button changes the tab from the gamepad, which brings the statistics back.
        _game.Host.PressButton(GamepadButton.RightShoulder);
        Assert.True(HomeGame.Find($"{Dialog}/StatisticsList").activeSelf);
        _game.Host.PressButton(GamepadButton.East);
        // The dialog becomes inactive only after its closing move, so time must pass before the
        // check.
        _game.Seconds(0.5f);
        Assert.False(HomeGame.Find(Dialog).activeSelf);
    }
}
