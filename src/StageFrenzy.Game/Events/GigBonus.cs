using System.Collections;
using System.Globalization;
using StageFrenzy.Engine.Animation;
using StageFrenzy.Engine.Audio;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Audio;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Events;

/// <summary>A "+n" pop-up played by its own animation, whose events pay the amount with the bonus
/// sound (<see cref="PlaySound"/>) and switch the pop-up off (<see cref="DeactiveteGO"/>).</summary>
public sealed class GigBonus : Behaviour
{
    public Text? txtBonus;
    public Animator? anim;
    public AudioClip? acGigBonus;
    /// <summary>What the pop-up pays; 0 until an amount is set.</summary>
    public long bonusCount;

    // The animator keeps its place when switched off; every showing plays the pop-up from its start.
    protected override void OnEnable()
    {
        if (anim?.controller?.DefaultState is { } pop) anim.Play(pop);
    }

    public void SetGigBonus(long val)
    {
        bonusCount = val;
        if (txtBonus != null) txtBonus.text = "+" + Digits.Text(val);
    }

    /// <summary>Animation event: pays the amount (no gig coins) and plays the bonus sound.</summary>
    public void PlaySound()
    {
        GameManager.Instance.playerData.IncMoney(bonusCount, false);
        AudioManager.Instance?.PlayClip(acGigBonus);
    }

    /// <summary>Animation event: switches the pop-up off once this frame has been drawn.</summary>
    public void DeactiveteGO() => StartCoroutine(DeactivateAfterFrame());

    private IEnumerator DeactivateAfterFrame()
    {
        yield return new WaitForEndOfFrame();
        gameObject.SetActive(false);
    }
}
