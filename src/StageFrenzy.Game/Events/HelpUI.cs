/*
 * Holds the hint label's text as a catalogue key, so that a language change can write the same
 * hint again. The Change methods select a key and refresh the label at once; they do not fire the
 * animator's triggers, so a caller has to do both to show a hint.
 */
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Languages;

namespace StageFrenzy.Game.Events;

/// <summary>The help panel's text and its animation, whose triggers point the way to each hint's
/// button ("TapUpgrade", "IdleUpgrade", "TapProgress", "BuySpotlight") or hide it ("Disable").</summary>
public sealed class HelpUI : Behaviour
{
    private const string TapUpgradeKey = "help.tap_upgrade";
    private const string IdleUpgradeKey = "help.idle_upgrade";
    private const string TapProgressKey = "help.tap_progress";
    private const string BuySpotlightKey = "help.buy_spotlight";

    /// <summary>
    /// These four properties look the text up on every read, so a result kept by a caller does not
    /// follow a later language change.
    /// </summary>
    public static string TapUpgradeText => GameText.Get(TapUpgradeKey);
    public static string IdleUpgradeText => GameText.Get(IdleUpgradeKey);
    public static string TapProgressText => GameText.Get(TapProgressKey);
    public static string BuySpotlightText => GameText.Get(BuySpotlightKey);

    public Text? txtHelp;
    public Animator? anim;

    /// <summary>
    /// Empty until the first Change call; until then Relabel leaves the label as it is.
    /// </summary>
    private string _key = "";

    public void ChangeBuyTap() => SetText(TapUpgradeKey);

    public void ChangeBuyIdle() => SetText(IdleUpgradeKey);

    public void ChangeTapProgressTxt() => SetText(TapProgressKey);

    public void ChangeBuySpotlight() => SetText(BuySpotlightKey);

    protected override void OnEnable() => TextCatalog.Of(gameObject.runtime).Changed += Relabel;

    protected override void OnDisable() => TextCatalog.Of(gameObject.runtime).Changed -= Relabel;

    private void SetText(string key)
    {
        // The key must be stored first, because Relabel reads it from the field.
        _key = key;
        Relabel();
    }

    private void Relabel()
    {
        if (txtHelp != null && _key.Length > 0) txtHelp.text = GameText.Get(_key);
    }
}
