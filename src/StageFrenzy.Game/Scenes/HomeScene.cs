using StageFrenzy.Engine.Scenes;

namespace StageFrenzy.Game.Scenes;

/// <summary>The scene the whole game is played in.</summary>
public static class HomeScene
{
    public const string Name = "Home";

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build() => HomeSceneBuilder.Build();
}
