using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Scenes;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Languages;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Startup;

namespace StageFrenzy.Game.Scenes;

/// <summary>"Loader": a progress bar while the game's content is made and the target scene loads.</summary>
public static class LoaderScene
{
    /// <summary>Long enough for the bar to be seen, short enough that a later start (the content read
    /// back from its caches) takes presses on the home screen within a second.</summary>
    public const float DelayBeforeLoad = 0.1f;

    public static void Register() => SceneManager.Register(GameConsts.Skenes.Loader, Build);

    public static void Build()
    {
        GameContent.StartLoading();
        var art = GameContent.Art;
        StageBackdrop.Build(art);
        var canvas = UiKit.Canvas("Canvas");
        var root = canvas.transform;
        StageBackdrop.Logo(root);
        var bar = UiKit.Slider("Progress", root, Box.At(Anchors.BottomCenter, 0f, 420f, 820f, 90f), ArtNames.SliderFillGig);
        var hint = UiKit.Label("Hint", root, Box.At(Anchors.BottomCenter, 0f, 300f, 900f, 80f), GameText.Get(LoaderProgress.Hints[0]), 50f, Palette.TextSecondary,
            TextStyle.Body);
        var progress = new GameObject("LoaderProgress").AddComponent<LoaderProgress>();
        progress.slider = bar;
        progress.txtHint = hint;
        progress.startUp = new GameObject("StartUp").AddComponent<StartUp>();
        progress.startUp.delayBeforeLoad = DelayBeforeLoad;
    }
}
