/*
 * Checks the picture library by its pixels. Ordinary pictures are rendered to a square of 64 and
 * read as four bytes per pixel, with alpha last; pixel art is read cell by cell through GetPixel.
 * SolidPixels serves the tests on grey pictures and silhouettes, which judge opaque pixels alone.
 */
namespace Lumora.Art.Tests;

public class PictureTests
{
    private const int Side = 64;

    [Theory]
    [InlineData("apple", "red-apple")]
    [InlineData("watermellon", "watermelon")]
    public void AnUnknownNameSuggestsNearOnes(string asked, string meant)
    {
        Assert.False(Pictures.Has(asked));
        Assert.Contains(meant, Assert.Throws<ArgumentException>(() => Pictures.Get(asked)).Message);
    }

    [Fact]
    public void AMirroredAliasIsItsParentTurnedOver()
    {
        var left = Pictures.Trimmed("backhand-index-pointing-left").Texture.Render(Side, Side);
        var right = Pictures.Trimmed("backhand-index-pointing-right").Texture.Render(Side, Side);
        // Keeps the row and turns the column over: 0 becomes 63, and 65, the second pixel of the
        // second row, becomes 126.
        int Mirror(int i) => i / Side * Side + Side - 1 - i % Side;

        // Without this, a symmetrical picture returned for both names would pass the comparison
        // below.
        Assert.NotEqual(left, right);
        // Compares alpha alone, so the outline counts and not the colours. An average difference
        // below 2 out of 255 allows for small differences along the edges.
        Assert.True(
            Enumerable.Range(0, Side * Side).Average(i => Math.Abs(left[i * 4 + 3] - right[Mirror(i) * 4 + 3])) < 2
        );
    }

    [Fact]
    public void SetsHoldEnoughDistinctPicturesThatStayBrightInGrey() =>
        Assert.All(
            PictureSets.All,
            set =>
            {
                Assert.True(set.Count >= 24);
                Assert.Distinct(set.Select(picture => picture.Name));
                Assert.Distinct(set.Select(picture => picture.Word));
                Assert.All(
                    set,
                    picture =>
                    {
                        var solid = SolidPixels(picture.Grey);
                        Assert.True(solid.All(pixel => pixel[0] == pixel[1] && pixel[1] == pixel[2]));
                        // The average is taken over opaque pixels, so the empty surround cannot
                        // darken it. A picture with no opaque pixel fails too, since Average
                        // throws on an empty list.
                        Assert.InRange(solid.Average(pixel => pixel[0]), 165, 255);
                    }
                );
            }
        );

    [Theory]
    [InlineData("black-cat")]
    [InlineData("panda")]
    [InlineData("watermelon")]
    public void GreyKeepsInnerDetailAndASilhouetteDoesNot(string name)
    {
        var greys = SolidPixels(Pictures.Grey(name)).Select(pixel => pixel[0]).ToList();

        Assert.True(greys.Max() - greys.Min() > 80);
        // All four bytes of the pixels go into one list, so a single distinct value of 255 means
        // pure white throughout.
        Assert.Equal([255], SolidPixels(Pictures.Silhouette(name)).SelectMany(pixel => pixel).Distinct());
    }

    /// <summary>
    /// Pixels on a soft edge are partly transparent and are left out, so that they do not affect
    /// the checks on colour.
    /// </summary>
    private static List<byte[]> SolidPixels(Sprite sprite) =>
        [.. sprite.Texture.Render(Side, Side).Chunk(4).Where(pixel => pixel[3] == 255)];

    [Theory]
    [InlineData("cat-face", 24, 6)]
    [InlineData("tropical-fish", 40, 10)]
    public void PixelArtIsSolidOrClearInFewColoursWithNoWhiteAndAGreyTwin(string name, int side, int colours)
    {
        var picture = PixelArt.Of(name, side, colours);
        var cells = Enumerable.Range(0, side * side).Select(i => (X: i % side, Y: i / side)).ToArray();
        var shades = cells.Select(cell => picture.Colour.GetPixel(cell.X, cell.Y)).ToArray();
        var solid = shades.Where(shade => shade.A > 0).ToArray();

        Assert.Equal((side, false), (picture.Side, picture.Colour.Smooth));
        // Alpha must be exactly 0 or 1, as a half-clear cell would blur the edge of the blocks.
        Assert.All(shades, shade => Assert.True(shade.A is 0 or 1));
        Assert.InRange(solid.Distinct().Count(), 3, colours);
        // At least a third of the cells must be filled: for a side of 24, 192 of 576.
        Assert.InRange(solid.Length, side * side / 3, side * side);
        Assert.DoesNotContain(Color.White, solid);
        Assert.All(
            cells,
            cell =>
            {
                var grey = picture.Grey.GetPixel(cell.X, cell.Y);
                Assert.Equal(picture.Colour.GetPixel(cell.X, cell.Y).A, grey.A);
                Assert.True(grey.R == grey.G && grey.G == grey.B);
            }
        );
        // Asking again with the same arguments must return the very same object, not an equal
        // copy.
        Assert.Same(picture, PixelArt.Of(name, side, colours));
    }
}
