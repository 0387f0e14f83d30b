namespace StageFrenzy.Game.Scenes;

/// <summary>Builds the home scene: services, camera and stage, the income loop, the home screen.</summary>
internal static class HomeSceneBuilder
{
    public static void Build()
    {
        ServicesBuilder.Ensure();
        var stage = StageBuilder.Build();
        GaragePlaceholderBuilder.Build();
        IncomeBuilder.Build(stage, null, null);
    }
}
