using StageFrenzy.Engine.Core;
using StageFrenzy.Engine.Hosting;
using StageFrenzy.Engine.UI;

namespace StageFrenzy.Engine.Tests.UI;

public sealed class TextMeshTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public TextMeshTests() => _host.Runtime.DefaultFont = TestFonts.Regular;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_text_block_is_measured_in_world_units_and_again_after_a_change()
    {
        var mesh = new GameObject("Speech").AddComponent<TextMesh>();
        mesh.fontSize = 0.2f;
        mesh.text = "Knock,";
        var one = mesh.textSize;

        mesh.text = "Knock,\nknock!";
        var two = mesh.textSize;
        Assert.True(one.X > 0.2f && one.X < 2f, $"width {one.X}");
        Assert.Equal(2f * one.Y, two.Y, 0.01f);

        // A wrap width breaks the long line; the block is never wider than it.
        mesh.text = "Who Hangs around with musicians?";
        float unwrapped = mesh.textSize.X;
        mesh.wrapWidth = 1.2f;
        Assert.True(unwrapped > 1.2f);
        Assert.True(mesh.textSize.X <= 1.2f && mesh.textSize.Y > one.Y * 1.5f);

        // The transform's scale does not change the measure.
        mesh.transform.localScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        Assert.True(mesh.textSize.X <= 1.2f && mesh.textSize.Y > one.Y * 1.5f);
    }
}
