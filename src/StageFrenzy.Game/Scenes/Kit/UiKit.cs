using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes.Kit;

/// <summary>
/// The one kit screens are built with, in the house style: canvases, placed nodes and pictures
/// here; texts, controls, panels and dialogs in the other parts. Every element is placed by a
/// <see cref="Box"/>; colours come from <see cref="Palette"/>; pictures are named by
/// <see cref="ArtNames"/>.
/// </summary>
public static partial class UiKit
{
    /// <summary>A root canvas spanning the game view, taking input.</summary>
    public static Canvas Canvas(string name, int sortingOrder = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>();
        var canvas = go.AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
        return canvas;
    }

    /// <summary>Above every dialog and below the ads.</summary>
    public const int FocusRingOrder = 1000;

    /// <summary>The focus ring of a screen: its own canvas, above every canvas that takes presses
    /// (by default on top), taking no input itself.</summary>
    public static FocusRing FocusRing(int sortingOrder = FocusRingOrder)
    {
        var go = new GameObject("FocusRing");
        go.AddComponent<RectTransform>();
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        var ring = go.AddComponent<FocusRing>();
        ring.imgRing = Image("Ring", go.transform, new Box(0f, 0f, 200f, 200f), ArtNames.FocusRing);
        ring.imgRing.gameObject.SetActive(false);
        return ring;
    }

    /// <summary>A canvas inside another one, spanning it, drawn by its own order, with its own input switch.</summary>
    public static Canvas NestedCanvas(string name, Transform parent, int sortingOrder)
    {
        var rt = Stretched(name, parent);
        OwnCanvas(rt.gameObject, sortingOrder);
        return rt.gameObject.GetComponent<Canvas>()!;
    }

    /// <summary>Gives an element its own drawing order and input switch.</summary>
    public static void OwnCanvas(GameObject go, int sortingOrder)
    {
        var canvas = go.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = sortingOrder;
        go.AddComponent<GraphicRaycaster>();
    }

    /// <summary>An empty element in its place.</summary>
    public static GameObject Node(string name, Transform parent, Box box)
    {
        var go = new GameObject(name, parent);
        go.AddComponent<RectTransform>().Place(box.Anchor, box.Size, box.Position);
        return go;
    }

    /// <summary>An empty element spanning its parent, less the given margins.</summary>
    public static RectTransform Stretched(string name, Transform parent, float margin = 0f)
    {
        var rt = RectTransform.Create(name, parent);
        rt.Stretch(margin, margin, margin, margin);
        return rt;
    }

    /// <summary>A picture of the art by name, tinted; a picture with a border is nine-sliced.</summary>
    public static Image Image(string name, Transform parent, Box box, string art, Color? tint = null) =>
        Image(name, parent, box, HomeArt.Find(art), tint);

    /// <summary>A picture of a sprite made elsewhere (none: nothing until one is set).</summary>
    public static Image Image(string name, Transform parent, Box box, Sprite? sprite, Color? tint = null)
    {
        var image = Node(name, parent, box).AddComponent<Image>();
        image.sprite = sprite;
        image.type = sprite is { HasBorder: true } ? ImageType.Sliced : ImageType.Simple;
        image.color = tint ?? Color.White;
        image.raycastTarget = false;
        return image;
    }

    /// <summary>A flat rectangle of one colour.</summary>
    public static Image Flat(string name, Transform parent, Box box, Color color) => Image(name, parent, box, (Sprite?)null, color);

    /// <summary>A flat colour spanning its parent (backdrops, shades).</summary>
    public static Image Fill(string name, Transform parent, Color color)
    {
        var image = Flat(name, parent, Box.FullScreen, color);
        image.rectTransform.Stretch();
        return image;
    }

    /// <summary>A shade over the screen from the bottom up to <paramref name="top"/> (canvas units),
    /// under a parent placed at <paramref name="parentBox"/>, that keeps presses from what lies below.</summary>
    public static Image Blocker(Transform parent, Box parentBox, float alpha, float top = Box.CanvasHeight)
    {
        var area = Box.OnCanvas(Box.CanvasWidth / 2f, top / 2f, Box.CanvasWidth, top);
        var shade = Flat("Shade", parent, area.Moved(-parentBox.X, -parentBox.Y), Palette.Black.WithAlpha(alpha));
        shade.raycastTarget = true;
        return shade;
    }

    /// <summary>Whether the art has a picture of that name.</summary>
    internal static bool TryArt(string name, out Sprite? sprite) => GameContent.Art.Atlas.TryGetSprite(name, out sprite);
}
