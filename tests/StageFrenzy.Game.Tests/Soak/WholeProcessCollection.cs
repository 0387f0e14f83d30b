namespace StageFrenzy.Game.Tests.Soak;

/// <summary>Tests that measure the whole process (its memory): they run on their own, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WholeProcessCollection
{
    public const string Name = "Whole process";
}
