/*
 * Assembles the objects that turn taps and idle income into flying coins. Build makes one shared
 * CoinLabels, then a coin pool each for taps and staff, and hands the pools to ClickerControl and
 * IdleManager on the same root. The templates describe how a coin or ripple is put together, and
 * the pools make their objects from them.
 */
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.Content.Fonts;
using StageFrenzy.Game.Home;
using StageFrenzy.Game.Records;
using StageFrenzy.Game.Scenes.Kit;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Income;

/// <summary>The income loop: tap input, idle ticks and their two coin pools.</summary>
internal static class IncomeBuilder
{
    /// <summary>
    /// The layers hang on this number: ripples draw at 499, coins at 500 and the labels at 501.
    /// </summary>
    public const int CoinOrder = 500;

    public static void Build(StageBuilder.Result stage, AudioClip? tapSound, AudioClip? coinSound, AudioClip? idleCoinSound)
    {
        var root = new GameObject("Income");
        // Both pools share these labels, so a tap's +5 landing on an idle +3 shows +8, in the
        // colour of the label already there.
        var labels = new GameObject("CoinLabels", root.transform).AddComponent<CoinLabels>();
        labels.cam = stage.Camera;
        labels.font = HouseFonts.RoundedBold;
        labels.sortingOrder = CoinOrder + 1;
        labels.outlineColor = Palette.Outline;
        var tapPool = Pool("TapCoinPool", root.transform, stage, CoinTemplate("TapCoin", coinSound, Color.White), labels, Color.White);
        var idlePool = Pool("IdleCoinPool", root.transform, stage, CoinTemplate("IdleCoin", idleCoinSound, Palette.Coin), labels, Palette.Coin);

        var clicker = root.AddComponent<ClickerControl>();
        clicker.coinPool = tapPool;
        clicker.trBottom = stage.Bottom;
        clicker.trTop = stage.Top;
        clicker.cam = stage.Camera;
        clicker.acTap = tapSound;
        clicker.clickPressPool = PressPool(root.transform);

        var idle = root.AddComponent<IdleManager>();
        idle.idleCoinPool = idlePool;
        // A pool counts as Taps unless told otherwise. Staff also makes it work out the boost
        // share from the idle multiplier instead of the tap multiplier.
        idlePool.source = MoneySource.Staff;
    }

    /// <summary>Rings that mark where the finger left the stage; a few are made up front.</summary>
    private static ObjectPooler PressPool(Transform parent)
    {
        var pool = new GameObject("PressPool", parent).AddComponent<ObjectPooler>();
        pool.pooledAmount = 6;
        pool.pooledObject = new Template("PressRipple", () =>
        {
            var go = new GameObject("PressRipple");
            // Stays inactive until ClickerControl has placed it and switches it on.
            go.SetActive(false);
            var ripple = go.AddComponent<PressRipple>();
            ripple.ring = go.AddComponent<SpriteRenderer>();
            ripple.ring.sprite = HomeArt.Find(ArtNames.TapRipple);
            ripple.ring.sortingOrder = CoinOrder - 1;
            return go;
        });
        return pool;
    }

    /// <summary>
    /// The template and target must be set before the pool's Start fills it: making a coin without
    /// a template throws, and each coin takes its target when made, so a later change would not
    /// reach coins already there.
    /// </summary>
    private static PopUpCoinPool Pool(string name, Transform parent, StageBuilder.Result stage, Template coin, CoinLabels labels, Color labelColor)
    {
        var pool = new GameObject(name, parent).AddComponent<PopUpCoinPool>();
        pool.pooledObject = coin;
        pool.trCoinTarget = stage.CoinTarget;
        pool.labels = labels;
        pool.labelColor = labelColor;
        return pool;
    }

    /// <summary>
    /// PopupCoin must sit on the root object, because the pool looks for it there and throws if it
    /// is missing.
    /// </summary>
    private static Template CoinTemplate(string name, AudioClip? sound, Color labelColor) => new(name, () =>
    {
        var go = new GameObject(name);
        go.SetActive(false);
        var coin = go.AddComponent<PopupCoin>();
        WorldKit.Sprite("Coin", go.transform, HomeArt.Find(ArtNames.CoinWorld), -0.35f, 0f, CoinOrder);
        var label = go.AddComponent<TextMesh>();
        label.font = HouseFonts.Rounded;
        label.color = labelColor;
        // The pool's labels show the amount where taps come fast; this one keeps the coin's own state.
        label.enabled = false;
        coin.txtPrice = label;
        coin.coinAudio = sound;
        return go;
    });
}
