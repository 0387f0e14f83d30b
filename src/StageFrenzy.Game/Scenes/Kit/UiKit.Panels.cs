using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.UI;
using StageFrenzy.Game.Content.Art;
using StageFrenzy.Game.UI;

namespace StageFrenzy.Game.Scenes.Kit;

public static partial class UiKit
{
    /// <summary>Panel move-in (ease-out-back) and move-out (ease-in) lengths as written; the GUI
    /// animation system runs at speed 4, so they take 0.35 s and 0.25 s.</summary>
    public const float MoveInSeconds = 1.4f;
    public const float MoveOutSeconds = 1.0f;

    /// <summary>The height the title bar takes at the top of a window.</summary>
    public const float TitleSpace = 150f;

    private const float TitleBarHeight = 130f;
    private const float TitleBarInset = 20f;
    private const float TitleBarTop = 14f;

    /// <summary>Gives an element the house motion of its kind.</summary>
    public static GuiAnim Animate(GameObject element, Motion motion)
    {
        var anim = element.AddComponent<GuiAnim>();
        switch (motion)
        {
            case Motion.Pop:
                anim.scaleIn = GuiScale.From(new Vector2(0.6f, 0.6f), MoveInSeconds, EasingCurve.EaseOutBack);
                anim.fadeIn = GuiFade.From(0f, MoveInSeconds * 0.6f, EasingCurve.EaseOutQuad);
                anim.scaleOut = GuiScale.From(new Vector2(0.8f, 0.8f), MoveOutSeconds, EasingCurve.EaseInQuad);
                anim.fadeOut = GuiFade.From(0f, MoveOutSeconds, EasingCurve.EaseInQuad);
                break;
            case Motion.Fade:
                anim.fadeIn = GuiFade.From(0f, MoveInSeconds, EasingCurve.EaseOutQuad);
                anim.fadeOut = GuiFade.From(0f, MoveOutSeconds, EasingCurve.EaseInQuad);
                break;
            default:
                var edge = Edge(motion);
                anim.moveIn = GuiMove.From(edge, MoveInSeconds, EasingCurve.EaseOutBack);
                anim.moveOut = GuiMove.From(edge, MoveOutSeconds, EasingCurve.EaseInQuad);
                break;
        }
        return anim;
    }

    /// <summary>A panel whose move-in and move-out end in the given operations (none: nothing, and
    /// the panel's own <see cref="QV_GUIPanel.Closed"/> after the move-out). It starts inactive
    /// unless <paramref name="active"/>.</summary>
    public static T Panel<T>(string name, Transform parent, Box box, Motion motion, Action? movedIn = null, Action? movedOut = null,
        bool active = false)
        where T : QV_GUIPanel, new()
    {
        var go = Node(name, parent, box);
        var panel = go.AddComponent<T>();
        var anim = Animate(go, motion);
        if (movedIn != null) anim.onMoveInDone.AddListener(movedIn);
        anim.onMoveOutDone.AddListener(movedOut ?? panel.Closed);
        go.SetActive(active);
        return panel;
    }

    /// <summary>
    /// A dialog of the dialog list: on a canvas of its own above the main one (so the main canvas can
    /// lose its input while the dialog keeps its), a shade up to <paramref name="shadeTop"/>, the
    /// house window with its title and, when <paramref name="closable"/>, a close button bound to
    /// <see cref="CommonDialog.Button_Close"/>. It pops in; the end of its move-out calls
    /// <see cref="QV_GUIPanel.WindowClosed"/>. Put the contents under it (its centre is the window's);
    /// <see cref="Body"/> is the room below the title. It starts inactive.
    /// </summary>
    public static CommonDialog Dialog(string name, Transform parent, Box box, string title, string titleArt, int order,
        bool closable = true, float shadeTop = Box.CanvasHeight)
    {
        CommonDialog? dialog = null;
        dialog = Panel<CommonDialog>(name, parent, box, Motion.Pop, movedOut: () => dialog!.WindowClosed());
        OwnCanvas(dialog.gameObject, order);
        var t = dialog.transform;
        Blocker(t, box, 0.55f, shadeTop);
        Frame(t, box.Inner, title, titleArt);
        if (closable) Button("Close", t, CloseBox(box.Inner), ArtNames.Close, dialog.Button_Close).navigation = new Navigation { lastResort = true };
        return dialog;
    }

    /// <summary>A window outside the dialog list (terms, consent, results): an element holding the
    /// house frame and its title; put the contents under it.</summary>
    public static RectTransform Window(string name, Transform parent, Box box, string title, string titleArt)
    {
        var window = Node(name, parent, box);
        var panel = Frame(window.transform, box.Inner, title, titleArt);
        panel.raycastTarget = true;
        return (RectTransform)window.transform;
    }

    /// <summary>The title of a dialog or window the kit built, for dialogs whose title changes.</summary>
    public static Text TitleOf(Component window) => Part<Text>(window, "TitleBar/Title");

    /// <summary>The window panel of a dialog the kit built, for dialogs that change their height.</summary>
    public static RectTransform PanelOf(Component dialog) => Part<Image>(dialog, "Panel").rectTransform;

    /// <summary>The close button of a dialog the kit built, for dialogs whose close does more than close.</summary>
    public static Button CloseButtonOf(Component dialog) => Part<Button>(dialog, "Close");

    /// <summary>Points the frame's close button at <paramref name="onClose"/>.</summary>
    public static void RebindClose(CommonDialog dialog, Action onClose)
    {
        var close = CloseButtonOf(dialog);
        close.onClick.RemoveAllListeners();
        close.onClick.AddListener(onClose);
    }

    /// <summary>The room of a dialog or window below its title bar, less a margin.</summary>
    public static Box Body(Box window, float margin = 40f) =>
        new(0f, -TitleSpace / 2f, window.W - 2f * margin, window.H - TitleSpace - 2f * margin);

    /// <summary>The house frame under <paramref name="parent"/>: the panel at <paramref name="box"/>,
    /// the title bar in the catalogue's colour across its top and the title. Gives the panel.</summary>
    private static Image Frame(Transform parent, Box box, string title, string titleArt)
    {
        var panel = Image("Panel", parent, box, ArtNames.PanelDialog);
        var bar = Image("TitleBar", parent, TitleBarBox(box), titleArt);
        Title("Title", bar.transform, new Box(0f, 8f, box.W - 240f, TitleBarHeight - 30f), title, 72f);
        return panel;
    }

    private static Box TitleBarBox(Box window) =>
        new(window.X, window.Y + window.H / 2f - TitleBarTop - TitleBarHeight / 2f, window.W - 2f * TitleBarInset, TitleBarHeight);

    private static Box CloseBox(Box window)
    {
        var bar = TitleBarBox(window);
        return new Box(bar.X + bar.W / 2f - 70f, bar.Y, 110f, 110f);
    }

    private static T Part<T>(Component window, string path) where T : Component =>
        window.transform.Find(path)?.gameObject.GetComponent<T>()
        ?? throw new InvalidOperationException($"{window.gameObject.name} has no {typeof(T).Name} at {path}: it was not built by the kit.");

    private static GuiEdge Edge(Motion motion) => motion switch
    {
        Motion.FromTop => GuiEdge.Top,
        Motion.FromBottom => GuiEdge.Bottom,
        Motion.FromLeft => GuiEdge.Left,
        _ => GuiEdge.Right,
    };
}
