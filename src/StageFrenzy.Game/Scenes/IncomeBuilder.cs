/*
 * Creates the objects that turn taps and idle time into coins and connects them to the stage.
 * Build makes one coin pool for ClickerControl and another for IdleManager, each with its own coin
 * template, and returns all four so a caller can reach them. Both pools send their coins to the
 * same target on the stage.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Income;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes;

/// <summary>The income loop: tap input, idle ticks and their two coin pools.</summary>
internal static class IncomeBuilder
{
    public const int CoinOrder = 500;

    public sealed record Result(ClickerControl Clicker, IdleManager Idle, PopUpCoinPool TapPool, PopUpCoinPool IdlePool);

    public static Result Build(StageBuilder.Result stage, AudioClip? tapSound, AudioClip? coinSound, AudioClip? idleCoinSound)
    {
        var root = new GameObject("Income");
        var tapPool = Pool("TapCoinPool", root.transform, stage, CoinTemplate("TapCoin", coinSound, Color.White));
        var idlePool = Pool("IdleCoinPool", root.transform, stage, CoinTemplate("IdleCoin", idleCoinSound, Color.FromHex("#FFC93C")));

        var clicker = root.AddComponent<ClickerControl>();
        clicker.coinPool = tapPool;
        clicker.trBottom = stage.Bottom;
        clicker.trTop = stage.Top;
        clicker.cam = stage.Camera;
        clicker.acTap = tapSound;

        var idle = root.AddComponent<IdleManager>();
        idle.idleCoinPool = idlePool;
        return new Result(clicker, idle, tapPool, idlePool);
    }

    /// <summary>
    /// The pool is given a template and not a finished coin, so coins are made when the template is
    /// asked for one.
    /// </summary>
    private static PopUpCoinPool Pool(string name, Transform parent, StageBuilder.Result stage, Template coin)
    {
        var pool = new GameObject(name, parent).AddComponent<PopUpCoinPool>();
        pool.pooledObject = coin;
        pool.trCoinTarget = stage.CoinTarget;
        return pool;
    }

    /// <summary>
    /// The lambda builds a fresh coin on each call; sound and label colour are captured from the
    /// arguments, which is how tap and idle coins differ.
    /// </summary>
    private static Template CoinTemplate(string name, AudioClip? sound, Color labelColor) => new(name, () =>
    {
        var go = new GameObject(name);
        // Switched off before its parts are added, so a new coin stays unseen until it is
        // activated.
        go.SetActive(false);
        var coin = go.AddComponent<PopupCoin>();
        SceneKit.Sprite("Coin", go.transform, HomeArt.Find(ArtNames.CoinWorld), -0.35f, 0f, CoinOrder);
        var label = go.AddComponent<TextMesh>();
        label.color = labelColor;
        coin.txtPrice = label;
        coin.coinAudio = sound;
        return go;
    });
}
