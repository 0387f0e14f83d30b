using StageFrenzy.Game.Services;

namespace StageFrenzy.Game.Scenes;

/// <summary>Every scene of the game by name, for the executable to register.</summary>
public static class GameScenes
{
    public static IReadOnlyList<(string Name, Action Build)> All { get; } =
    [
        (StartScene.Name, StartScene.Build),
        (GameConsts.Skenes.Loader, LoaderScene.Build),
        (HomeScene.Name, HomeScene.Build),
        (UiGalleryScene.Name, UiGalleryScene.Build),
        (AdTestScene.Name, AdTestScene.Build),
    ];
}
