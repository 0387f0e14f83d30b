namespace StageFrenzy.Game.Tests.Support;

/// <summary>Tests that change or measure what the whole process shares (its memory, the stored ad
/// ids): they run on their own, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcessCollection
{
    public const string Name = "Whole process";
}
