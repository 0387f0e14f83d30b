/*
 * Switches between the two tabs of the records screen and fills the one that shows from the record
 * in play. Enabling the dialog, a tab button or a shoulder button leads to Show, which sets the
 * visible list, the tab sprites and the texts together. After that Update reads only the
 * statistics again; the achievements stay as they were when their tab was last shown.
 * RecordsDlgBuilder fills the public fields, and Show needs them set before the dialog is first
 * enabled.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Records;

/// <summary>The records screen: a Statistics tab (every counter, refreshed once a second while it
/// shows) and an Achievements tab (the recent unlocks, then every achievement by group).</summary>
public sealed class RecordsDlg : Behaviour
{
    private const float RefreshSeconds = 1f;

    [Required] public Image? imgTabStatistics;
    [Required] public Image? imgTabAchievements;
    [Required] public GameObject? goStatistics;
    [Required] public GameObject? goAchievements;
    [Required] public ScrollRect? statisticsList;
    [Required] public ScrollRect? achievementsList;
    [Required] public Text? txtUnlocked;
    /// <summary>The value text of each line of <see cref="StatLine.All"/> (null for headings).</summary>
    public Text?[] statValues = [];
    [Required] public AchievementRowView[] rows = [];
    [Required] public Image[] recent = [];
    /// <summary>Says so while nothing has been unlocked in play yet.</summary>
    [Required] public GameObject? goNoneRecent;
    public Sprite? sprTabOn;
    public Sprite? sprTabOff;

    private float _sinceRefresh;
    /// <summary>
    /// Kept while the dialog is closed, so it opens again on the tab last shown.
    /// </summary>
    private bool _achievements;

    protected override void OnEnable() => Show(_achievements);

    public void ShowStatistics() => Show(achievements: false);

    public void ShowAchievements() => Show(achievements: true);

    protected override void Update()
    {
        // The shoulder buttons switch the tabs, as they switch the shops.
        if (!Overlays.TakesKeys && (Input.GetGamepadButtonDown(GamepadButton.LeftShoulder) || Input.GetGamepadButtonDown(GamepadButton.RightShoulder)))
            Show(!_achievements);
        _sinceRefresh += Time.unscaledDeltaTime;
        // On the achievements tab the time simply runs on past the limit; Show sets it back to 0
        // when the statistics return.
        if (_sinceRefresh < RefreshSeconds || _achievements) return;
        _sinceRefresh = 0f;
        RefreshStatistics();
    }

    private void Show(bool achievements)
    {
        _achievements = achievements;
        goStatistics!.SetActive(!achievements);
        goAchievements!.SetActive(achievements);
        imgTabStatistics!.sprite = achievements ? sprTabOff : sprTabOn;
        imgTabAchievements!.sprite = achievements ? sprTabOn : sprTabOff;
        if (achievements) RefreshAchievements();
        else RefreshStatistics();
        _sinceRefresh = 0f;
    }

    private void RefreshStatistics()
    {
        // With no record in play the texts keep what they last showed.
        if (Tally.Current is not { } records) return;
        var lines = StatLine.All;
        // Line i of StatLine.All writes to statValues[i], so the two must keep the same order. A
        // heading has neither text nor value and is passed over; the length check covers an array
        // not yet filled.
        for (int i = 0; i < lines.Count && i < statValues.Length; i++)
            if (statValues[i] is { } value && lines[i].Value is { } read) value.text = read(records);
    }

    private void RefreshAchievements()
    {
        if (Tally.Current is not { } records || GameManager.Instance.playerData is not { } player) return;
        var unlocks = records.Unlocks;
        var context = new AchievementContext(records.Stats, player, records.FullHistory);
        foreach (var row in rows) row.Show(context, unlocks);
        txtUnlocked!.text = GameText.Format("records.achievements.count",
            ("count", unlocks.UnlockedCount.ToString(CultureInfo.InvariantCulture)), ("total", Achievements.All.Count.ToString(CultureInfo.InvariantCulture)));
        goNoneRecent!.SetActive(unlocks.RecentLength == 0);
        // Newest first.
        for (int i = 0; i < recent.Length; i++)
        {
            // With 3 recent unlocks, icon 0 shows Recent(2), icon 1 Recent(1) and icon 2
            // Recent(0); icons from 3 on are switched off.
            bool shown = i < unlocks.RecentLength;
            recent[i].gameObject.SetActive(shown);
            if (shown) recent[i].sprite = HomeArt.Find(Achievements.All[unlocks.Recent(unlocks.RecentLength - 1 - i)].IconName);
        }
    }
}
