/*
 * Checks the tints that each pair of glasses gives to the two lenses, by property, by index and by
 * asking for the opposite of a colour.
 */
namespace Lumora.Training;

public sealed class FilterColoursTests
{
    // Red (1, 0, 0, 1) with blue (0, 0, 1, 1) or green (0, 1, 0, 1); without glasses white, which tints nothing.
    [Theory]
    [InlineData(Glasses.RedBlue, 0f, 0f, 1f)]
    [InlineData(Glasses.RedGreen, 0f, 1f, 0f)]
    public void The_lenses_pass_pure_red_and_pure_blue_or_green(Glasses glasses, float r, float g, float b)
    {
        var (red, other) = (new Color(1, 0, 0, 1), new Color(r, g, b, 1));

        Assert.Equal((red, other), (glasses.FirstTint, glasses.SecondTint));
        // Indexes 0 to 3 must alternate, even ones red and odd ones the other colour.
        Assert.Equal([red, other, red, other], Enumerable.Range(0, 4).Select(index => glasses.Tint(index)));
        // The second colour is passed at half alpha and must still be answered with opaque red.
        Assert.Equal((other, red), (glasses.OtherTint(red), glasses.OtherTint(other.WithAlpha(0.5f))));
    }

    [Fact]
    public void Without_glasses_every_tint_is_white()
    {
        var white = new Color(1, 1, 1, 1);
        Assert.Equal((white, white, white), (Glasses.None.FirstTint, Glasses.None.SecondTint, Glasses.None.Tint(1)));
    }
}
