using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.Events;

/// <summary>The help panel's text and its animation, whose triggers point the way to each hint's
/// button ("TapUpgrade", "IdleUpgrade", "TapProgress", "BuySpotlight") or hide it ("Disable").</summary>
public sealed class HelpUI : Behaviour
{
    public const string TapUpgradeText = "Buy Tap Upgrades";
    public const string IdleUpgradeText = "Buy Idle Upgrades";
    public const string TapProgressText = "Tap To Make Progress";
    public const string BuySpotlightText = "Buy Spotlight";

    public Text? txtHelp;
    public Animator? anim;

    public void ChangeBuyTap() => SetText(TapUpgradeText);

    public void ChangeBuyIdle() => SetText(IdleUpgradeText);

    public void ChangeTapProgressTxt() => SetText(TapProgressText);

    public void ChangeBuySpotlight() => SetText(BuySpotlightText);

    private void SetText(string text)
    {
        if (txtHelp != null) txtHelp.text = text;
    }
}
