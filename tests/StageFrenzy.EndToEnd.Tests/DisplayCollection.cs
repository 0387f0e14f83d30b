namespace StageFrenzy.EndToEnd.Tests;

/// <summary>The tests that open the game's window share one X display, started once.</summary>
[CollectionDefinition(Name)]
public sealed class DisplayCollection : ICollectionFixture<XvfbDisplay>
{
    public const string Name = "Display";
}
