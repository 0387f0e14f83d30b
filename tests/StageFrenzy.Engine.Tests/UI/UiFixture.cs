using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

/// <summary>A headless host with a root canvas (raycaster on) at the default 540 × 960 view, so one
/// canvas unit is half a pixel. It builds every frame's draw list unless told not to.</summary>
public class UiFixture : IDisposable
{
    public UiFixture(bool drawsFrames = true)
    {
        Host = new HeadlessHost { DrawsFrames = drawsFrames };
        Host.Runtime.DefaultFont = TestFonts.Regular;
        var go = new GameObject("Canvas");
        go.AddComponent<RectTransform>();
        Canvas = go.AddComponent<Canvas>();
        Raycaster = go.AddComponent<GraphicRaycaster>();
    }

    public HeadlessHost Host { get; }
    public Canvas Canvas { get; }
    public GraphicRaycaster Raycaster { get; }

    public virtual void Dispose() => Host.Dispose();

    /// <summary>A button with an image, centred at a canvas point, counting its clicks.</summary>
    public Button MakeButton(string name, Transform parent, Vector2 position, Vector2 size, Action? onClick = null)
    {
        var rt = RectTransform.Create(name, parent);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        rt.gameObject.AddComponent<Image>();
        var button = rt.gameObject.AddComponent<Button>();
        if (onClick != null) button.onClick.AddListener(onClick);
        return button;
    }
}
