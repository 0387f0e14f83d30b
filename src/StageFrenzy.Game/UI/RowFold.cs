using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>Closes the gap an optional row leaves while it is hidden: the elements below it move up
/// by <see cref="gap"/> and the frame's bottom edge comes up with them.</summary>
public sealed class RowFold : Behaviour
{
    public GameObject? goOptional;
    public RectTransform?[] below = [];
    /// <summary>The window whose bottom edge follows the rows.</summary>
    public RectTransform? frame;
    /// <summary>Canvas units the rows move when the optional row is hidden.</summary>
    public float gap;

    private bool _folded;

    /// <summary>Whether the optional row is hidden and the rows below it have moved up.</summary>
    public bool IsFolded => _folded;

    // Late, so a row its owner hides in its first frame is folded before that frame is drawn.
    protected override void LateUpdate()
    {
        bool fold = goOptional != null && !goOptional.activeSelf;
        if (fold == _folded) return;
        _folded = fold;
        float up = fold ? gap : -gap;
        foreach (var rt in below)
            if (rt != null) rt.anchoredPosition += new Vector2(0f, up);
        if (frame == null) return;
        frame.sizeDelta -= new Vector2(0f, up);
        frame.anchoredPosition += new Vector2(0f, up / 2f);
    }
}
