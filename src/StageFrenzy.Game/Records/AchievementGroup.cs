namespace StageFrenzy.Game.Records;

/// <summary>The groups of the achievements list, in the order it shows them.</summary>
public enum AchievementGroup
{
    Journey,
    Fingers,
    Takings,
    Crew,
    Stage,
    Luck,
    Time,
    Secret,
}
