/*
 * Checks the size a TextMesh reports for its text, and that changing the characters through
 * SetText costs no memory once warm. The tests set a property and read textSize straight away
 * without running a frame, so the measure has to follow each change by itself. The host supplies
 * the runtime and its default font, which these meshes use.
 */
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
    public void TheTextBlockIsMeasuredInWorldUnitsAndAgainAfterAChange()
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
        // The wrapped block must be at least two lines high, hence more than one and a half times
        // the single line measured first.
        Assert.True(mesh.textSize.X <= 1.2f && mesh.textSize.Y > one.Y * 1.5f);

        // The transform's scale does not change the measure.
        mesh.transform.localScale = new System.Numerics.Vector3(0.5f, 0.5f, 1f);
        Assert.True(mesh.textSize.X <= 1.2f && mesh.textSize.Y > one.Y * 1.5f);
    }

    [Fact]
    public void CharactersSetWithoutAStringAreMeasuredReadBackAndMakeNothingOnceWarm()
    {
        var mesh = new GameObject("Coin").AddComponent<TextMesh>();
        mesh.text = "+5";
        float two = mesh.textSize.X;
        mesh.SetText("+5000");
        Assert.True(mesh.textSize.X > 2f * two);
        Assert.Equal("+5000", mesh.text);
        mesh.text = "+5";
        Assert.Equal(two, mesh.textSize.X, 4);

        // Twenty characters hold any long: up to 19 digits and a sign.
        Span<char> digits = stackalloc char[20];
        long allocated = 0;
        // Both rounds run the same sums (5, 20, 65, 200 and on). The first may fill caches and
        // grow buffers; its count is overwritten, so only the second round has to allocate
        // nothing.
        for (int round = 0; round < 2; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (long sum = 5; sum < 1_000_000_000; sum = sum * 3 + 5)
            {
                sum.TryFormat(digits, out int n, provider: System.Globalization.CultureInfo.InvariantCulture);
                mesh.SetText(digits[..n]);
                _ = mesh.textSize;
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0L, allocated);
    }
}
