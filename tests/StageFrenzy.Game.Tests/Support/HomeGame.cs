using System.Numerics;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.Storage;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Ads;
using StageFrenzy.Game.Ads.Networks;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Scenes;
using StageFrenzy.Game.Services;
using StageFrenzy.Game.Tests.Ads;

namespace StageFrenzy.Game.Tests.Support;

/// <summary>The real home scene on the test host, over a data folder that may outlive it, so a
/// second game on the same folder is the next start of the same installation.</summary>
internal sealed class HomeGame : IDisposable
{
    /// <param name="ads">Changes to the quick simulated ad networks the game starts with.</param>
    public HomeGame(string dataFolder, Action<AdSettings>? ads = null)
    {
        Host = new TestWorld { DataFolder = dataFolder, Ads = ads }.Start();
        HomeScene.Register();
        Host.LoadScene(HomeScene.Name);
        // The scene is built at the end of the loading frame; its first frame runs next. The ad
        // networks start and load meanwhile.
        Host.Frame();
        Seconds(1f);
    }

    public HeadlessHost Host { get; }
    public PlayerData Player => GameManager.Instance.playerData;
    public Camera Camera => Camera.main!;

    public static GameObject Find(string path) => GameObject.FindByPath(path) ?? throw new InvalidOperationException($"No object at '{path}'.");

    public static T Get<T>(string path) where T : class =>
        Find(path).GetComponent<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} on '{path}'.");

    /// <summary>A game-view pixel at fractions of the view (from the bottom-left).</summary>
    public Vector2 ViewPoint(float x, float y) => new(x * Camera.pixelWidth, y * Camera.pixelHeight);

    /// <summary>A tap in the middle of the stage band.</summary>
    public void TapStage() => Host.Tap(ViewPoint(0.5f, 0.5f));

    public void Seconds(float s) => Host.Seconds(s);

    /// <summary>Presses a UI element by path as a player would, then lets panels finish moving.</summary>
    public void Click(string path, float settle = 0.5f)
    {
        Host.Click(path);
        Seconds(settle);
    }

    public HomeManager Home => HomeManager.Instance!;
    public Tienistit Ads => Tienistit.Instance!;
    public string CameraShot => Camera.GetComponent<Animator>()!.CurrentState ?? "";

    /// <summary>Coins worth the rest of the meter land; the gig button shows on the next frame.</summary>
    public void FillMeter()
    {
        Player.IncMoney(Math.Max(0, Home.levelManager.NeededGigCoins() - Player.GigCoins), true);
        Host.Frame();
    }

    /// <summary>Presses the gig button and waits out the change of view.</summary>
    public void PlayGig() => Click("Canvas/ShowGig/PlayGig", 1.2f);

    /// <summary>Waits until the gig's song has played through and the band is home again.</summary>
    public void LetTheGigEnd()
    {
        for (int i = 0; i < 200 && Home.gameState == HomeManager.GameStates.Gig; i++) Seconds(1f);
        Seconds(1.2f);
    }

    public void AcceptBonus() => Click("Canvas/GigRewardDlg/Accept");

    public static string TextAt(string path) => Get<Text>(path).text;

    public static bool IsActive(string path) => Find(path).activeSelf;

    /// <summary>Ends the run as closing the window does: the quit hooks (the last save), then the end.</summary>
    public void Quit() => Host.Runtime.SendApplicationQuit();

    /// <summary>The full-screen ad on show, if any.</summary>
    public static FullScreenAdView? FullScreenAd => SimulatedAdDevice.Existing?.FullScreen;

    /// <summary>Waits out the full-screen ad's countdown and closes it (a rewarded video then counts as watched).</summary>
    public void WatchAd()
    {
        Seconds((FullScreenAd?.Remaining ?? 0f) + 0.1f);
        CloseAd();
    }

    /// <summary>Presses the full-screen ad's close control (before the countdown ends a video counts as skipped).</summary>
    public void CloseAd()
    {
        var close = new FullScreenAdLayout(Engine.Platform.Screen.width, Engine.Platform.Screen.height).Close;
        Host.Tap(new Vector2(close.X + close.W / 2f, Engine.Platform.Screen.height - (close.Y + close.H / 2f)));
        Seconds(0.5f);
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
