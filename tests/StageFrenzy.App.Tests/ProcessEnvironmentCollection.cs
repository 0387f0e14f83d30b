namespace StageFrenzy.App.Tests;

/// <summary>Tests that set the process's environment variables, or read settings through them: the
/// environment is one per process, so these run on their own, after the others.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessEnvironmentCollection
{
    public const string Name = "Process environment";
}
