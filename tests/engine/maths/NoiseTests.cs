/*
 * Checks that the noise is repeatable, stays within 0 to 1 and changes gradually, by walking a
 * slanted line of sample points.
 */
namespace Lumora.Engine.Tests;

public sealed class NoiseTests
{
    [Fact]
    public void Noise_is_smooth_spread_over_zero_to_one_and_the_same_for_the_same_point()
    {
        var values = new List<float>();
        for (var i = 0; i < 4000; i++)
        {
            // The steps are uneven fractions, so samples fall all over the noise cells, from (0,
            // 3) to about (54.8, 31.4).
            var (x, y) = (i * 0.0137f, i * 0.0071f + 3);
            var value = Noise.Perlin(x, y);
            Assert.InRange(value, 0, 1);
            Assert.InRange(MathF.Abs(Noise.Perlin(x + 0.001f, y) - value), 0, 0.01f);
            values.Add(value);
        }
        Assert.Equal(Noise.Perlin(12.34f, 5.6f), Noise.Perlin(12.34f, 5.6f));
        Assert.InRange(values.Average(), 0.4f, 0.6f);
        Assert.True(values.Max() - values.Min() > 0.4f);
    }
}
