using Lumora.Desktop;

namespace Lumora.Engine.Tests.Drawing;

public sealed class HalvingTests
{
    [Theory]
    // At 0.54 of its size a picture is still drawn from itself, as the graphics card would.
    [InlineData(320, 320, 320, 0)]
    [InlineData(172, 320, 320, 0)]
    [InlineData(153, 320, 320, 1)]
    [InlineData(45, 320, 320, 2)]
    // A draw that covers no pixels halves no further than the shortest side allows.
    [InlineData(0, 320, 320, 4)]
    [InlineData(0, 640, 20, 0)]
    public void A_picture_is_halved_until_the_next_half_would_be_drawn_smaller_than_the_card_samples_it(
        float drawnWidth,
        int width,
        int height,
        int halvings
    ) => Assert.Equal(halvings, Halving.CountFor(drawnWidth, width, height));

    [Fact]
    public void Each_halving_takes_the_rounded_mean_of_two_by_two_pixels_and_leaves_an_odd_rim_out()
    {
        var (width, height) = (9, 5);
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = (byte)(i * 37 % 256);
        var into = new byte[pixels.Length / 4];

        Halving.Halve(pixels, width, height, 2, into);

        var once = MeanOfBlocks(pixels, width, height);
        var twice = MeanOfBlocks(once, width / 2, height / 2);
        Assert.Equal((2, 1), Halving.SizeAfter(2, width, height));
        Assert.Equal(twice, into[..twice.Length]);
    }

    [Fact]
    public void A_mipmap_level_below_a_side_of_one_pixel_keeps_it_and_takes_the_mean_along_the_other()
    {
        // Premultiplied pixels of one grey level each: 4 wide and 2 high, then 2 by 1, then 1 by 1.
        byte[] Grey(params int[] levels) =>
            [.. levels.SelectMany(level => new[] { (byte)level, (byte)level, (byte)level, (byte)255 })];
        var pixels = Grey(0, 40, 100, 200, 20, 60, 100, 0);
        var level = new byte[2 * 4];
        var last = new byte[4];

        Halving.HalveLevel(pixels, 4, 2, level);
        Halving.HalveLevel(level, 2, 1, last);

        Assert.Equal((2, 1), Halving.LevelBelow(4, 2));
        Assert.Equal((1, 1), Halving.LevelBelow(2, 1));
        Assert.Equal((1, 1), Halving.LevelBelow(1, 1));
        Assert.Equal(Grey(30, 100), level);
        Assert.Equal(Grey(65), last);
    }

    [Theory]
    // Upper pair, lower pair, the level's one pixel: each pair's mean rounded up from a half, then theirs, as the
    // software renderer makes its levels, and not the rounded mean of all four.
    [InlineData(new byte[] { 0, 1, 0, 0 }, 1)]
    [InlineData(new byte[] { 1, 0, 1, 2 }, 2)]
    [InlineData(new byte[] { 10, 20, 30, 40 }, 25)]
    [InlineData(new byte[] { 255, 255, 255, 254 }, 255)]
    [InlineData(new byte[] { 0, 0, 0, 0 }, 0)]
    public void A_coverage_level_rounds_each_pair_then_the_pairs(byte[] block, byte level)
    {
        var into = new byte[1];

        Halving.HalveCoverageLevel(block, 2, 2, into);

        Assert.Equal(level, into[0]);
    }

    [Fact]
    public void A_coverage_level_below_a_side_of_one_pixel_keeps_it_and_halves_along_the_other()
    {
        var row = new byte[2];
        var column = new byte[2];

        Halving.HalveCoverageLevel([0, 40, 100, 200], 4, 1, row);
        Halving.HalveCoverageLevel([7, 8, 200, 100], 1, 4, column);

        Assert.Equal(new byte[] { 20, 150 }, row);
        Assert.Equal(new byte[] { 8, 150 }, column);
    }

    private static byte[] MeanOfBlocks(byte[] pixels, int width, int height)
    {
        var (halfWidth, halfHeight) = (width / 2, height / 2);
        var means = new byte[halfWidth * halfHeight * 4];
        for (var y = 0; y < halfHeight; y++)
        for (var x = 0; x < halfWidth; x++)
        for (var channel = 0; channel < 4; channel++)
        {
            int At(int dx, int dy) => pixels[((2 * y + dy) * width + 2 * x + dx) * 4 + channel];
            means[(y * halfWidth + x) * 4 + channel] = (byte)((At(0, 0) + At(1, 0) + At(0, 1) + At(1, 1) + 2) / 4);
        }
        return means;
    }
}
