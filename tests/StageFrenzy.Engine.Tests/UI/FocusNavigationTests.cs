/*
 * Exercises keyboard, gamepad and pointer focus on a canvas of real buttons, with the shared host
 * feeding input and running frames. A test lays out a scene with Grid, Dialog or List, sends
 * presses through Key and Button, then compares Focused, the visibility flag, the recorded clicks
 * or the scroll offset. Input that arrives while the focus is hidden only reveals it, so tests
 * spend one press on that before they count moves. Expected names follow from the coordinates
 * given to Make, so moving a control in a layout changes the results of the tests that use it.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Input;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class FocusNavigationTests : UiFixture
{
    /// <summary>
    /// Holds the names of clicked buttons in click order, so one comparison checks which control
    /// fired, how often and in what sequence.
    /// </summary>
    private readonly List<string> _clicks = new();

    private Button Make(string name, Transform parent, float x, float y, float w = 200f, float h = 120f) =>
        MakeButton(name, parent, new Vector2(x, y), new Vector2(w, h), () => _clicks.Add(name));

    private EventSystem Events => EventSystem.current!;
    private string? Focused => Events.selected?.name;

    /// <summary>
    /// The tests that need a key kept down go to Host.Runtime.Input instead and run the frames
    /// themselves.
    /// </summary>
    private void Key(KeyCode key) => Host.PressKey(key);

    private void Button(GamepadButton button) => Host.PressButton(button);

    // A 2 × 2 grid, a wide button under it and a close button in the top corner.
    private void Grid()
    {
        // At y 860 this is the highest control, yet lastResort puts it behind the others: the
        // first focus skips it, Tab reaches it last, and Up from A finds it because nothing else
        // lies above.
        Make("Close", Canvas.transform, 440f, 860f, 120f, 120f).navigation = new Navigation { lastResort = true };
        Make("A", Canvas.transform, -200f, 300f);
        Make("B", Canvas.transform, 200f, 300f);
        Make("C", Canvas.transform, -200f, 0f);
        Make("D", Canvas.transform, 200f, 0f);
        Make("Wide", Canvas.transform, 0f, -300f, 700f);
        Host.Frame();
    }

    [Fact]
    public void TheFirstKeyShowsTheFocusOnTheFirstControlAndTheNextOnesMoveIt()
    {
        Grid();
        Assert.False(Events.focusVisible);
        Key(KeyCode.DownArrow);
        // The close button comes first in reading order, but only as a last resort.
        Assert.Equal(("A", true), (Focused, Events.focusVisible));
        Assert.Empty(_clicks);

        (KeyCode Key, string To)[] moves =
        [
            (KeyCode.RightArrow, "B"), (KeyCode.RightArrow, "B"), (KeyCode.DownArrow, "D"), (KeyCode.LeftArrow, "C"),
            (KeyCode.DownArrow, "Wide"), (KeyCode.UpArrow, "C"), (KeyCode.UpArrow, "A"), (KeyCode.UpArrow, "Close"),
        ];
        // The second RightArrow has nothing to the right of B, so the focus must stay rather than
        // wrap. Wide is centred between C and D, and Up from it is expected to settle on C.
        foreach (var (key, to) in moves)
        {
            Key(key);
            Assert.Equal(to, Focused);
        }
    }

    [Fact]
    public void TabStepsInReadingOrderAndWrapsAndShiftTabStepsBack()
    {
        Grid();
        // This first Tab only reveals the focus on A, which is why the recorded order starts at B.
        Key(KeyCode.Tab);
        var order = new List<string?>();
        for (int i = 0; i < 6; i++)
        {
            Key(KeyCode.Tab);
            order.Add(Focused);
        }
        // Six steps visit the six controls once and end back on A, with Close after Wide despite
        // its place at the top.
        Assert.Equal(["B", "C", "D", "Wide", "Close", "A"], order);
        // Shift is pressed on the input itself and not released, so it is still down when Tab
        // arrives. Stepping back from A then wraps to Close, the end of the order.
        Host.Runtime.Input.PressKey(KeyCode.LeftShift);
        Key(KeyCode.Tab);
        Assert.Equal("Close", Focused);
    }

    [Fact]
    public void ExplicitNeighboursWinOverTheNearestUnlessTheyCannotTakeTheFocus()
    {
        Grid();
        var a = GameObject.FindByPath("Canvas/A")!.GetComponent<Button>()!;
        var wide = GameObject.FindByPath("Canvas/Wide")!.GetComponent<Button>()!;
        // By position, Down from A would reach C; the explicit link must override that.
        a.navigation = new Navigation { selectOnDown = wide };
        Key(KeyCode.Tab);
        Key(KeyCode.DownArrow);
        Assert.Equal("Wide", Focused);
        // Two presses are needed to get back to A: Wide to C, then C to A. The link is set on A
        // alone and does not work in reverse.
        Key(KeyCode.UpArrow);
        Key(KeyCode.UpArrow);
        // With its explicit target unable to take the focus, Down falls back to the nearest
        // control below A, which is C.
        wide.interactable = false;
        Key(KeyCode.DownArrow);
        Assert.Equal("C", Focused);
    }

    [Fact]
    public void ReturnSpaceAndTheSouthButtonPressTheFocusedControlOncePerPress()
    {
        Grid();
        // The focus is still hidden here, so this press only shows it and must not click A.
        Button(GamepadButton.South);
        Assert.Empty(_clicks);
        Key(KeyCode.Return);
        Key(KeyCode.Space);
        Button(GamepadButton.South);
        Assert.Equal(["A", "A", "A"], _clicks);

        // Held down for a second: still one press.
        Host.Runtime.Input.PressKey(KeyCode.Return);
        // Sixty frames are long enough for a held direction to repeat, so this shows that a submit
        // key does not. The total becomes 4: three earlier presses and this one.
        Host.Frame(60);
        Host.Runtime.Input.ReleaseKey(KeyCode.Return);
        Host.Frame();
        Assert.Equal(4, _clicks.Count);
    }

    [Fact]
    public void AControlThatStopsTakingPressesKeepsTheFocusAndTabGoesOnFromItsPlace()
    {
        Grid();
        var b = GameObject.FindByPath("Canvas/B")!.GetComponent<Button>()!;
        // The listener disables B from inside its own click, so the second Return meets a focused
        // control that no longer accepts presses and must add nothing to the list.
        b.onClick.AddListener(() => b.interactable = false);
        Key(KeyCode.Tab);
        Key(KeyCode.Tab);
        Key(KeyCode.Return);
        Key(KeyCode.Return);
        Assert.Equal(["B"], _clicks);
        Assert.Equal("B", Focused);
        // The disabled B still serves as the starting point: the next control in reading order is
        // C, not the first one again.
        Key(KeyCode.Tab);
        Assert.Equal("C", Focused);
        Key(KeyCode.UpArrow);
        Assert.Equal("A", Focused);
    }

    [Fact]
    public void TheDPadMovesAndTheStickMovesOncePerPushUntilItIsHeld()
    {
        Grid();
        // Any button shows the focus: a gamepad player has no pointer to hide it for.
        Button(GamepadButton.Start);
        Assert.Equal(("A", true), (Focused, Events.focusVisible));
        // The second push to the right finds no neighbour, so B keeps the focus.
        Button(GamepadButton.DPadRight);
        Button(GamepadButton.DPadRight);
        Assert.Equal("B", Focused);
        var input = Host.Runtime.Input;
        input.LeftStick = new Vector2(0f, -1f);
        // Twenty frames are about a third of a second, shorter than the pause before a held
        // direction repeats. A repeat would have carried the focus on from D to Wide.
        Host.Frame(20);
        Assert.Equal("D", Focused);
        // Not back to rest yet: no second move.
        input.LeftStick = new Vector2(0f, -0.4f);
        Host.Frame();
        input.LeftStick = new Vector2(0f, -0.9f);
        Host.Frame();
        Assert.Equal("D", Focused);
        // Only a return to rest arms the stick again; the next push then counts as a new one.
        input.LeftStick = Vector2.Zero;
        Host.Frame();
        // The larger component decides the direction: -0.8 across outweighs 0.2 up, so the focus
        // goes left from D to C.
        input.LeftStick = new Vector2(-0.8f, 0.2f);
        Host.Frame();
        Assert.Equal("C", Focused);
        // A stick reading that is not a number must neither move the focus nor throw.
        input.LeftStick = new Vector2(float.NaN, float.NaN);
        Host.Frame(3);
        Assert.Equal("C", Focused);
    }

    [Theory]
    [InlineData("arrow")]
    [InlineData("d-pad")]
    [InlineData("stick")]
    public void ADirectionHeldDownMovesAgainAfterAPause(string way)
    {
        Grid();
        Key(KeyCode.Tab);
        Assert.Equal("A", Focused);
        var input = Host.Runtime.Input;
        // Each way only starts the hold and does not release it, so the frames run below see one
        // continuous push. A theory string other than the first two falls through to the stick.
        Action hold = way switch
        {
            "arrow" => () => input.PressKey(KeyCode.DownArrow),
            "d-pad" => () => input.PressButton(GamepadButton.DPadDown),
            _ => () => input.LeftStick = new Vector2(0f, -1f),
        };
        hold();
        Host.Frame();
        Assert.Equal("C", Focused);
        // The two waits bracket the repeat delay: no second move 0.3 s after the first, but one by
        // 0.5 s. Wide is the lowest control, so any further repeat would not show here.
        Host.Seconds(0.3f);
        Assert.Equal("C", Focused);
        Host.Seconds(0.2f);
        Assert.Equal("Wide", Focused);
    }

    [Fact]
    public void APointerPressHidesTheFocusAndLeavesItOnThePressedControl()
    {
        Grid();
        Key(KeyCode.Tab);
        Host.Click("Canvas/D");
        Assert.Equal(("D", false), (Focused, Events.focusVisible));
        // After a pointer press the first arrow only reveals the focus where it is, on D; the
        // second one moves it.
        Key(KeyCode.LeftArrow);
        Assert.Equal(("D", true), (Focused, Events.focusVisible));
        Key(KeyCode.LeftArrow);
        Assert.Equal("C", Focused);
    }

    // A dialog on its own canvas over the screen: a shade that stops presses and its buttons.
    private RectTransform Dialog(string name, int order, string[] buttons, string? startsFocus = null)
    {
        // Built as a scene builds it: the canvas wakes with its sorting already set.
        Host.Runtime.BeginBuild();
        var dialog = RectTransform.Create(name, Canvas.transform);
        dialog.Stretch();
        var canvas = dialog.gameObject.AddComponent<Canvas>();
        canvas.overrideSorting = true;
        canvas.sortingOrder = order;
        dialog.gameObject.AddComponent<GraphicRaycaster>();
        RectTransform.Create("Shade", dialog).Stretch();
        dialog.Find("Shade")!.gameObject.AddComponent<Image>();
        Make("X", dialog, 400f, 500f, 100f, 100f).navigation = new Navigation { lastResort = true };
        // Buttons sit 300 units apart from x -150, in array order. With startsFocus null no name
        // matches, so no button asks for the focus and the first in reading order gets it.
        for (int i = 0; i < buttons.Length; i++)
            Make(buttons[i], dialog, -150f + 300f * i, 0f).navigation = new Navigation { startsFocus = buttons[i] == startsFocus };
        Host.Runtime.EndBuild();
        Host.Frame(2);
        return dialog;
    }

    [Fact]
    public void ADialogTakesTheFocusToItsFirstControlAndGivesItBackWhenItCloses()
    {
        Grid();
        Key(KeyCode.Tab);
        Key(KeyCode.RightArrow);
        Assert.Equal("B", Focused);

        // Yes comes first in reading order, so the focus on No proves that startsFocus takes
        // precedence.
        var dialog = Dialog("Dialog", 10, ["Yes", "No"], startsFocus: "No");
        Assert.Equal("No", Focused);
        Key(KeyCode.LeftArrow);
        Key(KeyCode.Return);
        Assert.Equal(["Yes"], _clicks);

        dialog.gameObject.SetActive(false);
        // Closing the dialog must bring back B, which had the focus before it opened, and not the
        // first control of the grid.
        Host.Frame(2);
        Assert.Equal("B", Focused);
    }

    [Fact]
    public void ADialogWhoseButtonsComeBackAMomentAfterTheOneAboveItClosedGetsItsFocusBack()
    {
        Grid();
        // As the dialog manager does: the screen below takes no presses while a dialog is open.
        Raycaster.enabled = false;
        var settings = Dialog("Settings", 10, ["Sound", "Export"]);
        // The dialog has already put the focus on Sound; Tab only makes it visible, and RightArrow
        // then moves to Export.
        Key(KeyCode.Tab);
        Key(KeyCode.RightArrow);
        Assert.Equal("Export", Focused);
        // The list over it hides its rows while it shows; they come back two frames after the list went.
        var list = Dialog("List", 20, []);
        var export = settings.Find("Export")!.gameObject;
        export.SetActive(false);
        Host.Frame(2);
        Assert.Equal("X", Focused);
        list.gameObject.SetActive(false);
        // Export is still inactive at this point, so the focus falls to Sound for now. The earlier
        // choice must be remembered, because the focus returns to Export once that button is
        // active again.
        Host.Frame(2);
        Assert.Equal("Sound", Focused);
        export.SetActive(true);
        Host.Frame(2);
        Assert.Equal("Export", Focused);
    }

    /// <summary>
    /// Builds a 600-unit window over 2000 units of content, so the scroll offset runs from 0 to
    /// 1400. Row i covers 10 + 200i to 190 + 200i units from the top; row 3, for instance, covers
    /// 610 to 790.
    /// </summary>
    private RectTransform List()
    {
        var view = RectTransform.Create("List", Canvas.transform);
        view.sizeDelta = new Vector2(600f, 600f);
        view.gameObject.AddComponent<Image>();
        view.gameObject.AddComponent<RectMask>();
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        var content = RectTransform.Create("Content", view);
        content.Place(new Vector2(0.5f, 1f), new Vector2(600f, 2000f), Vector2.Zero, new Vector2(0.5f, 1f));
        scroll.content = content;
        for (int i = 0; i < 10; i++)
        {
            var row = Make("Row" + i, content, 0f, 0f, 500f, 180f);
            row.rectTransform.Place(new Vector2(0.5f, 1f), new Vector2(500f, 180f), new Vector2(0f, -10f - 200f * i), new Vector2(0.5f, 1f));
        }
        Host.Frame();
        return content;
    }

    [Fact]
    public void AListScrollsToTheRowTheFocusMovesTo()
    {
        var content = List();
        Key(KeyCode.DownArrow);
        Assert.Equal("Row0", Focused);
        // The press before this loop only showed the focus on Row0, so three more reach Row3.
        for (int i = 0; i < 3; i++) Key(KeyCode.DownArrow);
        Assert.Equal("Row3", Focused);
        // Row 3 (790 units down) ends at the viewport's lower edge.
        Assert.Equal(190f, content.anchoredPosition.Y, 1);
        // Six presses reach Row9, whose lower edge at 1990 needs an offset of 1390. The other
        // three find no row below and scroll on until the limit of 1400.
        for (int i = 0; i < 9; i++) Key(KeyCode.DownArrow);
        Assert.Equal(("Row9", 1400f), (Focused, MathF.Round(content.anchoredPosition.Y)));
        Key(KeyCode.Return);
        Assert.Equal(["Row9"], _clicks);
        // Tab wraps to Row0, and the list scrolls back just far enough to align that row's top
        // edge, 10 units down, with the window's.
        Key(KeyCode.Tab);
        Assert.Equal(("Row0", 10f), (Focused, MathF.Round(content.anchoredPosition.Y)));
    }

    [Fact]
    public void WhereNoRowBelowTakesTheFocusTheArrowsScrollTheListAThirdAtATime()
    {
        var content = List();
        // Leaves Row0 as the only row able to take the focus, so an arrow has nowhere to go but to
        // scroll.
        for (int i = 1; i < 10; i++) GameObject.FindByPath("Canvas/List/Content/Row" + i)!.GetComponent<Button>()!.interactable = false;
        Key(KeyCode.DownArrow);
        Key(KeyCode.DownArrow);
        Key(KeyCode.DownArrow);
        // The first press shows the focus and the other two scroll 200 units each, a third of the
        // 600-unit window.
        Assert.Equal(("Row0", 400f), (Focused, MathF.Round(content.anchoredPosition.Y)));
        // Scrolled out of the window, it keeps the focus without showing it.
        Assert.False(Events.selectedInView);
        // Ten more steps would reach 2400; the offset must stop at 1400.
        for (int i = 0; i < 10; i++) Key(KeyCode.DownArrow);
        Assert.Equal(1400f, content.anchoredPosition.Y, 1);
        Key(KeyCode.UpArrow);
        Assert.Equal(("Row0", 1200f), (Focused, MathF.Round(content.anchoredPosition.Y)));
        // Six steps of 200 bring the offset from 1200 to 0, where Row0 is inside the window again.
        for (int i = 0; i < 6; i++) Key(KeyCode.UpArrow);
        Assert.True(Events.selectedInView);
    }
}
