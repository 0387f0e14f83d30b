using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Scenes;

/// <summary>The scenes a player meets, by name, for the executable to register.</summary>
public static class GameScenes
{
    public static IReadOnlyList<(string Name, Action Build)> All { get; } =
    [
        (StartScene.Name, StartScene.Build),
        (GameConsts.Skenes.Loader, LoaderScene.Build),
        (HomeScene.Name, HomeScene.Build),
    ];
}
