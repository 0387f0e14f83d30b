using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.DevTools;

/// <summary>A hidden developer panel that jumps straight to a gig at a chosen venue level. It hides
/// itself when created; the scene decides how it is shown.</summary>
public sealed class DevOptions : Behaviour
{
    private const int CapacityItems = 8;
    private const int TestSubLevel = 5;
    private const int TestFame = 1000;

    public Text? tmpDevLevelTxt;
    /// <summary>An ads switch with no effect.</summary>
    public Toggle? toggleDisableAds;
    /// <summary>The venue level (0–7) the next test gig is played at.</summary>
    public int devLevel;

    protected override void Awake() => gameObject.SetActive(false);

    protected override void Start()
    {
        if (toggleDisableAds != null) toggleDisableAds.isOn = false;
        ShowLevel();
    }

    public void DevIncLevel()
    {
        devLevel = Math.Min(devLevel + 1, GameConsts.maxLevel);
        ShowLevel();
    }

    public void DevDecLevel()
    {
        devLevel = Math.Max(devLevel - 1, 0);
        ShowLevel();
    }

    /// <summary>Gives the record every stage gear item, the chosen level, sub-level 5 and full fame,
    /// then presses the gig button.</summary>
    public void ShowGig()
    {
        var player = GameManager.Instance.playerData;
        for (int id = 0; id < CapacityItems; id++) player.AddCapacity(id);
        player.SetLevel(devLevel);
        player.SetSubLevel(TestSubLevel);
        player.SetFamous(TestFame);
        HomeManager.Instance?.SeeGigButtonPressed();
    }

    public void ResetButton()
    {
        GameManager.Instance.ResetGame();
        HomeManager.Instance?.ResetButton();
    }

    public void DevSetLevel() { }

    public void ToggleDisableAds() { }

    private void ShowLevel()
    {
        if (tmpDevLevelTxt != null) tmpDevLevelTxt.text = devLevel.ToString(CultureInfo.InvariantCulture);
    }
}
