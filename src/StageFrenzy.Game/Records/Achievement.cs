namespace StageFrenzy.Game.Records;

/// <summary>One achievement: unlocked once its measure reaches <see cref="Target"/>. Its texts are
/// the string-table keys <c>records.achievement.KEY.name</c> and <c>.description</c>.</summary>
public sealed class Achievement(AchievementId id, AchievementGroup group, string key, long target,
    Func<AchievementContext, long> measure, int tier = 0, bool counts = true)
{
    public AchievementId Id { get; } = id;
    public AchievementGroup Group { get; } = group;
    public string Key { get; } = key;
    public long Target { get; } = target;
    /// <summary>1 to 3 for the steps of a counted series (drawn on the icon), 0 for a single goal.</summary>
    public int Tier { get; } = tier;
    public bool Secret => Group == AchievementGroup.Secret;
    /// <summary>Worth a progress bar: a count beyond a single step (a venue's number is no count).</summary>
    public bool Counted { get; } = counts && target > 1;

    public string NameKey { get; } = "records.achievement." + key + ".name";
    public string DescriptionKey { get; } = "records.achievement." + key + ".description";
    /// <summary>The sprite the art code paints for it.</summary>
    public string IconName { get; } = "Achievement_" + key;

    public long Measure(in AchievementContext context) => Math.Max(0, measure(context));

    public bool Met(in AchievementContext context) => Measure(context) >= Target;

    /// <summary>0 to 1, how far the measure is toward the target.</summary>
    public float Progress(in AchievementContext context) => Math.Min(1f, (float)((double)Measure(context) / Target));
}
