/*
 * Fills one row of the achievements list from the index set on it. Show looks up that index both
 * in Achievements.All and in Unlocks, and tells three states apart: unlocked, hidden (secret and
 * still locked) and openly locked. It keeps no state between calls, so a row shows a new unlock or
 * count only when Show is called again.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Records;

/// <summary>One achievement in the list: its medal, name and line, and either when it was
/// unlocked or, dimmed, how far it has come. A secret one still locked shows "???".</summary>
public sealed class AchievementRowView : Behaviour
{
    private static readonly Color Dimmed = new(0.55f, 0.52f, 0.68f, 0.6f);

    public int index;
    [Required] public Image? imgIcon;
    [Required] public Text? txtName;
    [Required] public Text? txtDescription;
    [Required] public Text? txtStatus;
    [Required] public Slider? progress;

    public void Show(in AchievementContext context, Unlocks unlocks)
    {
        var a = Achievements.All[index];
        bool unlocked = unlocks.IsUnlocked(index);
        bool hidden = a.Secret && !unlocked;
        imgIcon!.sprite = HomeArt.Find(hidden ? AchievementIconPainter.SecretIcon : a.IconName);
        imgIcon.color = unlocked ? Color.White : Dimmed;
        txtName!.text = GameText.Get(hidden ? "records.achievement.secret" : a.NameKey);
        txtName.color = unlocked ? Palette.Text : Palette.TextSecondary;
        txtDescription!.text = GameText.Get(hidden ? "records.achievement.secret" : a.DescriptionKey);
        // Of the locked goals in the open, "gigs-10" gets a bar, but "first-gig" (target 1) and
        // the venues do not, as their Counted is false.
        bool bar = !unlocked && !hidden && a.Counted;
        progress!.gameObject.SetActive(bar);
        if (bar) progress.value = a.Progress(context);
        // An unlock found on loading has no known time, hence the second text. The count is capped
        // at the target, so 12 gigs toward 10 would read as 10.
        txtStatus!.text = unlocked
            ? unlocks.At(index) > 0
                ? GameText.Format("records.achievement.unlocked-at", ("when", StatLine.Moment(unlocks.At(index))))
                : GameText.Get("records.achievement.unlocked-unknown")
            : bar
                ? GameText.Format("records.achievement.progress",
                    ("count", Math.Min(a.Measure(context), a.Target).ToString(CultureInfo.InvariantCulture)), ("target", a.Target.ToString(CultureInfo.InvariantCulture)))
                : "";
    }
}
