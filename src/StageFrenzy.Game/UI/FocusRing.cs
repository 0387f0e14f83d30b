using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Game.UI;

/// <summary>The ring around the control with the keyboard or gamepad focus, on its own canvas above
/// every dialog. It shows only while the player steers with keys or a gamepad, so pointer players
/// never see it; not while a full-screen ad has the keys, nor while the control is scrolled out of
/// its list's window.</summary>
public sealed class FocusRing : Behaviour
{
    /// <summary>The ring's picture, straight under the ring's canvas.</summary>
    [Required] public Image? imgRing;
    /// <summary>How far the ring stands out from the control's edges, in canvas units.</summary>
    public float padding = 16f;
    /// <summary>A screen drawn over every control (the list of keys): while it shows, no ring does.</summary>
    public GameObject? goCover;

    protected override void LateUpdate()
    {
        if (imgRing == null) return;
        var events = EventSystem.current;
        bool covered = goCover != null && goCover.activeInHierarchy;
        var target = events is { focusVisible: true, selectedInView: true } && !Overlays.TakesKeys && !covered ? events.selected : null;
        bool show = target != null && target.IsAlive() && target.isActiveAndEnabled;
        if (imgRing.gameObject.activeSelf != show) imgRing.gameObject.SetActive(show);
        if (!show) return;

        Span<Vector3> corners = stackalloc Vector3[4];
        target!.rectTransform.GetWorldCorners(corners);
        var space = (RectTransform)imgRing.transform.parent!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var local = space.ScreenToLocal(new Vector2(c.X, c.Y));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }
        var ring = imgRing.rectTransform;
        ring.anchoredPosition = (min + max) * 0.5f;
        ring.sizeDelta = max - min + new Vector2(2f * padding);
    }
}
