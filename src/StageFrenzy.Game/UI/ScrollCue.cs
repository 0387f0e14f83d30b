using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Timing;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>Shows a cue under a list while rows lie below its window, bobbing gently so the eye
/// finds it; it goes once the list is scrolled to its end.</summary>
public sealed class ScrollCue : Behaviour
{
    public ScrollRect? scroll;
    /// <summary>The cue, outside the list's mask so it stays put while the rows move.</summary>
    public RectTransform? cue;
    /// <summary>How far the cue dips, canvas units.</summary>
    public float bob = 12f;
    /// <summary>Dips per second.</summary>
    public float rate = 1.2f;

    private Vector2 _rest;
    private bool _restKnown;

    /// <summary>Whether rows lie below the list's window.</summary>
    public bool MoreBelow
    {
        get
        {
            if (scroll?.content is not { } content || scroll.transform is not RectTransform view) return false;
            return content.rect.height > view.rect.height + 1f && scroll.verticalPosition < 0.98f;
        }
    }

    protected override void Update()
    {
        if (cue == null) return;
        if (!_restKnown)
        {
            _rest = cue.anchoredPosition;
            _restKnown = true;
        }
        bool show = MoreBelow;
        if (cue.gameObject.activeSelf != show) cue.gameObject.SetActive(show);
        if (!show) return;
        float dip = 0.5f - 0.5f * MathF.Cos(Time.unscaledTime * rate * MathF.Tau);
        cue.anchoredPosition = _rest - new Vector2(0f, bob * dip);
    }
}
