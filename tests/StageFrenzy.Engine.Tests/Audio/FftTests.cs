/*
 * Checks the fast Fourier transform against the plain sum that defines it, and its two entry
 * points against each other. Forward takes points in natural order, while ForwardReordered expects
 * them already placed through BitReversed. Both work in place on separate real and imaginary
 * arrays, so the input is kept apart for the comparison.
 */
using System.Numerics;
using StageFrenzy.Engine.Audio;

namespace StageFrenzy.Engine.Tests.Audio;

public sealed class FftTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(16)]
    [InlineData(1024)]
    public void TheTransformMatchesTheDiscreteFourierSum(int size)
    {
        // Seeding with the size gives the same points on each run.
        var random = new Random(size);
        var input = new Vector2[size];
        for (int i = 0; i < size; i++) input[i] = new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);
        var fft = new Fft(size);
        var real = input.Select(v => v.X).ToArray();
        var imaginary = input.Select(v => v.Y).ToArray();
        fft.Forward(real, imaginary);
        // Points placed in the transform's own order give the same result without the reordering.
        var placedReal = new float[size];
        var placedImaginary = new float[size];
        for (int i = 0; i < size; i++)
        {
            // With 8 points, index 1 (binary 001) goes to place 4 (100).
            placedReal[fft.BitReversed[i]] = input[i].X;
            placedImaginary[fft.BitReversed[i]] = input[i].Y;
        }
        fft.ForwardReordered(placedReal, placedImaginary);
        // Compared without tolerance: both routes must do the same arithmetic.
        Assert.Equal(real, placedReal);
        Assert.Equal(imaginary, placedImaginary);

        double worst = 0;
        for (int k = 0; k < size; k++)
        {
            var sum = Complex.Zero;
            for (int n = 0; n < size; n++) sum += new Complex(input[n].X, input[n].Y) * Complex.FromPolarCoordinates(1, -2 * Math.PI * k * n / size);
            worst = Math.Max(worst, (sum - new Complex(real[k], imaginary[k])).Magnitude);
        }
        // Single precision: a few units in the last place of sums that reach about the square root of the size.
        Assert.True(worst < 1e-5 * size, $"off by {worst}");
    }

    /// <summary>
    /// 1 is refused too, although it is 2 to the power 0.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(12)]
    public void OnlyPowersOfTwoAreTaken(int size) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => new Fft(size));
}
