/*
 * Rewrites the diamond count at most once a frame: the change event only raises a flag, and Update
 * lowers it and writes the text.
 */
using System.Globalization;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Core;
using StageFrenzy.Game.Options;

namespace StageFrenzy.Game.Income;

/// <summary>The diamonds held.</summary>
public sealed class DiamondsInfo : Behaviour
{
    public Text? tmpDiamondCount;
    public bool _HandleOnDiamondsChangedPending;

    /// <summary>
    /// Kept in a field because unsubscribing needs the very instance that was added.
    /// </summary>
    private readonly Action _onDiamondsChanged;

    public DiamondsInfo() => _onDiamondsChanged = () => _HandleOnDiamondsChangedPending = true;

    protected override void OnEnable()
    {
        PlayerData.OnDiamondsChanged += _onDiamondsChanged;
        // Changes made while disabled went unheard, so enabling asks for a fresh write.
        _HandleOnDiamondsChangedPending = true;
    }

    protected override void OnDisable() => PlayerData.OnDiamondsChanged -= _onDiamondsChanged;

    protected override void Update()
    {
        if (!_HandleOnDiamondsChangedPending) return;
        _HandleOnDiamondsChangedPending = false;
        if (tmpDiamondCount != null && GameManager.Instance != null)
            tmpDiamondCount.text = Digits.Text(GameManager.Instance.playerData.Diamonds);
    }
}
