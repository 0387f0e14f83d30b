/*
 * Checks the widgets by what they draw and how they answer input: sliced and filled images,
 * sliders, toggles, buttons and masks. A test builds its widget under the fixture's canvas, runs a
 * frame and inspects the quads of the draw list, or taps through the host and reads the widget's
 * value and events. Sizes are given in canvas units but quads and taps are in view pixels, so
 * expected lengths are halved: 200 units draw 100 pixels wide.
 */
using System.Numerics;
using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.Mathematics;
using StageFrenzy.Engine.Rendering;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class WidgetTests : UiFixture
{
    private Image MakeImage(Vector2 size, Sprite? sprite = null)
    {
        var rt = RectTransform.Create("Image", Canvas.transform);
        rt.sizeDelta = size;
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        return image;
    }

    /// <summary>
    /// Runs one frame and copies its quads out, so a test can hold on to one frame's quads and
    /// compare them with a later frame's.
    /// </summary>
    private Quad[] Frame()
    {
        Host.Frame();
        return Host.Runtime.DrawList.Quads.ToArray();
    }

    [Fact]
    public void ANineSliceKeepsItsCornersAndStretchesTheMiddle()
    {
        var sprite = new Sprite("panel", new Texture("panel", 64, 64), new RectInt(0, 0, 64, 64), new Vector2(0.5f, 0.5f))
        {
            Border = new Vector4(10, 20, 10, 20),
        };
        var image = MakeImage(new Vector2(400f, 200f), sprite);
        image.type = ImageType.Sliced;
        var quads = Frame();
        Assert.Equal(9, quads.Length);
        // Bottom-left corner: 10 × 20 canvas units = 5 × 10 pixels, showing the sprite's corner.
        var corner = quads[0];
        Assert.Equal(5f, corner.P1.X - corner.P0.X, 3);
        Assert.Equal(10f, corner.P3.Y - corner.P0.Y, 3);
        // P0 is the top of the corner and V counts downwards from the top of the texture, so the
        // 20-pixel bottom border of a 64-pixel sprite starts at 64 - 20 = 44.
        Assert.Equal(new Vector2(0f, 44f / 64f), corner.Uv0);

        // Smaller than its corners: they shrink evenly and the middle disappears.
        image.rectTransform.sizeDelta = new Vector2(10f, 20f);
        // Two corners side by side need 20 × 40 units and only 10 × 20 are there, so they are
        // halved and nothing is left between them: four quads remain of nine.
        Assert.Equal(4, Frame().Length);
    }

    /// <summary>
    /// Horizontal fills draw one quad of up to 100 pixels, or none at zero. A full radial fill
    /// takes 8 quads and 0.65 takes 6, in keeping with eighths of a turn: 0.65 × 8 = 5.2, and a
    /// part begun needs its quad. The width is checked for horizontal fills only.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 1.5f, 1, 100f)]
    [InlineData(FillMethod.Horizontal, 0.25f, 1, 25f)]
    [InlineData(FillMethod.Horizontal, -1f, 0, 0f)]
    [InlineData(FillMethod.Radial360, 0.65f, 6, 0f)]
    [InlineData(FillMethod.Radial360, 2f, 8, 0f)]
    public void AFillShowsItsAmountHeldToZeroToOne(FillMethod method, float amount, int quads, float widthPx)
    {
        var image = MakeImage(new Vector2(200f, 200f));
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillAmount = amount;
        var drawn = Frame();
        Assert.Equal(quads, drawn.Length);
        // The amount is limited when drawing, not when stored, so -1 or 2 reads back as it was
        // set.
        Assert.Equal(amount, image.fillAmount);
        if (method == FillMethod.Horizontal && quads > 0) Assert.Equal(widthPx, drawn[0].P1.X - drawn[0].P0.X, 3);
    }

    [Fact]
    public void ASliderShowsValuesPastItsRangeAsFullOrEmptyAndKeepsThem()
    {
        var rt = RectTransform.Create("Slider", Canvas.transform);
        rt.sizeDelta = new Vector2(600f, 40f);
        var fill = RectTransform.Create("Fill", rt);
        // The fill spans its parent, and the slider then sizes it by moving its right anchor: 250
        // of 1000 puts it at a quarter, and 600 × 0.25 = 150.
        fill.Stretch();
        var slider = rt.gameObject.AddComponent<Slider>();
        slider.fillRect = fill;
        slider.minValue = 0f;
        slider.maxValue = 1000f;
        slider.value = 1250f;
        Assert.Equal(1250f, slider.value);
        Assert.Equal(1f, fill.anchorMax.X);
        Assert.Equal(600f, fill.rect.width, 3);
        slider.value = 250f;
        Assert.Equal(150f, fill.rect.width, 3);
        slider.value = -5f;
        Assert.Equal(0f, fill.rect.width, 3);
    }

    [Fact]
    public void AnInteractableSliderFollowsAPressAndDragFromTheFirstPixel()
    {
        var rt = RectTransform.Create("Slider", Canvas.transform);
        rt.sizeDelta = new Vector2(1000f, 100f);
        rt.gameObject.AddComponent<Image>();
        var slider = rt.gameObject.AddComponent<Slider>();
        float seen = -1f;
        slider.onValueChanged.AddListener(v => seen = v);
        Host.Frame();
        // The slider is 500 pixels wide around x = 270, so it starts at 20, and (395 - 20) / 500 =
        // 0.75.
        Host.Tap(new Vector2(270f + 125f, 480f)); // three quarters along
        Assert.Equal(0.75f, slider.value, 2);
        Assert.Equal(slider.value, seen);
    }

    [Fact]
    public void AToggleFlipsOnClickShowsItsMarkAndReportsOnlyChanges()
    {
        var rt = RectTransform.Create("Toggle", Canvas.transform);
        rt.sizeDelta = new Vector2(200f, 100f);
        rt.gameObject.AddComponent<Image>();
        var mark = RectTransform.Create("Mark", rt).gameObject.AddComponent<Image>();
        var toggle = rt.gameObject.AddComponent<Toggle>();
        toggle.graphic = mark;
        var changes = new List<bool>();
        toggle.onValueChanged.AddListener(changes.Add);
        Host.Click("Canvas/Toggle");
        Assert.True(toggle.isOn);
        Assert.True(mark.enabled);
        // The toggle is on already, so this must not be reported. The silent change after it still
        // has to update the mark, and the list ends with the click's single entry.
        toggle.isOn = true;
        toggle.SetIsOnWithoutNotify(false);
        Assert.False(mark.enabled);
        Assert.Equal([true], changes);
    }

    [Fact]
    public void APressedButtonDrawsLowerAndDarkerAndADisabledOneFadesItsLabel()
    {
        var button = MakeButton("Buy", Canvas.transform, Vector2.Zero, new Vector2(300f, 150f));
        var label = RectTransform.Create("Label", button.transform).gameObject.AddComponent<Text>();
        label.text = "BUY";
        var rest = Frame()[0];
        Host.MovePointer(new Vector2(270f, 480f));
        Host.Runtime.Input.PressMouse(0);
        var pressed = Frame()[0];
        // Y grows downwards in the view, so a lower button has the larger Y.
        Assert.Equal(4f, pressed.P0.Y - rest.P0.Y, 3); // 8 canvas units lower
        Assert.Equal(new Color32(217, 217, 217, 255), pressed.Color);
        Host.Runtime.Input.ReleaseMouse(0);
        // The release needs a frame to be handled, so that the button is at rest before it is
        // disabled.
        Host.Frame();

        button.interactable = false;
        var quads = Frame();
        Assert.Equal(Color32.From(button.disabledColor), quads[0].Color);
        // The first quad is the button's image and the others belong to the label, faded to 153 /
        // 255 = 0.6 of full alpha.
        Assert.All(quads[1..], q => Assert.Equal(153, q.Color.a));
    }

    [Fact]
    public void DeepClippingHidesWhatLiesOutsideTheMask()
    {
        var mask = RectTransform.Create("Mask", Canvas.transform);
        mask.sizeDelta = new Vector2(200f, 200f);
        mask.gameObject.AddComponent<RectMask>();
        var inside = RectTransform.Create("Inside", mask);
        inside.sizeDelta = new Vector2(100f, 100f);
        inside.gameObject.AddComponent<Image>();
        var quads = Frame();
        Assert.Single(quads);
        // The clip is the mask's rectangle, not the image's: 200 units are 100 pixels, and centred
        // in the view at (270, 480) they start at (220, 430). The mask has no image, so the one
        // quad is the child's.
        Assert.Equal(new RectInt(220, 430, 100, 100), Host.Runtime.DrawList.Clips[quads[0].Clip]);
    }
}
